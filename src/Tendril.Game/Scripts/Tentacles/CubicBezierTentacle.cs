namespace Tentacles;

/// <summary>A tentacle that winds around an S.</summary>
public sealed class CubicBezierTentacle : BezierTentacle
{
    public required Node handlePoint2;

    public override Vector3[] GetBezierPositions() =>
        AlongCurve(t => CalculateBezierPoint(t, Start, handlePoint.Position, handlePoint2.Position, End));
}
