namespace Tentacles;

/// <summary>A stabbing bundle that takes the shape of a bow.</summary>
public sealed class TentaclesBezierGroup : TentaclesStabbingGroup<BezierTentacle>
{
    protected override void SetHandlePosition(BezierTentacle tentacle, Vector3 start, Vector3 end, Vector3 bulge) =>
        tentacle.handlePoint.Position = (start + end) / 2 + bulge;
}
