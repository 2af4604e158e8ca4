namespace Tentacles;

/// <summary>A tentacle that winds around an S.</summary>
public sealed class CubicBezierTentacle : BezierTentacle
{
    public required Node handlePoint2;

    protected override Vector3 CalculateBezierPoint(float t)
    {
        var (first, second) = (handlePoint.Position, handlePoint2.Position);
        return Vector3.Lerp(Quadratic(Start, first, second, t), Quadratic(first, second, End, t), t);
    }
}
