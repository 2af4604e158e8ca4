namespace Tentacles;

/// <summary>A stabbing bundle that takes the shape of an S.</summary>
public sealed class TentaclesCubicBezierGroup : TentaclesStabbingGroup<CubicBezierTentacle>
{
    /// <summary>The two handles of an S from start to end, a quarter of the way in from each, on either side.</summary>
    public (Vector3 First, Vector3 Second) GetHandlePosition(Vector3 start, Vector3 end)
    {
        var bulge = GetBulge(start, end);
        return (Vector3.Lerp(start, end, 0.25f) + bulge, Vector3.Lerp(start, end, 0.75f) - bulge);
    }

    protected override void SetHandlePosition(CubicBezierTentacle tentacle, Vector3 start, Vector3 end) =>
        (tentacle.handlePoint.Position, tentacle.handlePoint2.Position) = GetHandlePosition(start, end);
}
