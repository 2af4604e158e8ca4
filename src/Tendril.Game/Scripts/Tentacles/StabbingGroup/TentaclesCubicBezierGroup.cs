namespace Tentacles;

/// <summary>A stabbing bundle that takes the shape of an S.</summary>
public sealed class TentaclesCubicBezierGroup : TentaclesStabbingGroup<CubicBezierTentacle>
{
    protected override void SetHandlePosition(CubicBezierTentacle tentacle, Vector3 start, Vector3 end, Vector3 bulge)
    {
        tentacle.handlePoint.Position = Vector3.Lerp(start, end, 0.25f) + bulge;
        tentacle.handlePoint2.Position = Vector3.Lerp(start, end, 0.75f) - bulge;
    }
}
