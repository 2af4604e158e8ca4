namespace Tentacles;

/// <summary>A stabbing bundle that takes the shape of a bow.</summary>
public sealed class TentaclesBezierGroup : TentaclesStabbingGroup<BezierTentacle>
{
    /// <summary>The handle of a bow from start to end, off its middle by a random share of its length.</summary>
    public Vector3 GetHandlePosition(Vector3 start, Vector3 end) => (start + end) / 2 + GetBulge(start, end);

    protected override void SetHandlePosition(BezierTentacle tentacle, Vector3 start, Vector3 end) =>
        tentacle.handlePoint.Position = GetHandlePosition(start, end);
}
