namespace Tentacles;

/// <summary>A tentacle that winds around a bow, revealed point by point as it grows.</summary>
public class BezierTentacle : Tentacle
{
    public required Node handlePoint;

    private Vector3[] _heightPositions = [];
    private Vector3[] _bezierPositions = [];

    /// <summary>Grows the tentacle. Its bend is fixed now; later moves of its ends shift only the axis.</summary>
    public override void Release()
    {
        base.Release();
        _bezierPositions = GetBezierPositions();
        _heightPositions = GetHeightsPositions();
    }

    /// <summary>The points of the curve, from the start up to one step short of the end.</summary>
    public virtual Vector3[] GetBezierPositions() =>
        AlongCurve(t => CalculateBezierPoint(t, Start, handlePoint.Position, End));

    /// <summary>The same number of points along the straight line from the start toward the end.</summary>
    public Vector3[] GetHeightsPositions()
    {
        var (start, end) = (Start, End);
        return AlongCurve(t => Vector3.Lerp(start, end, t));
    }

    public static Vector3 CalculateBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2) =>
        Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);

    public static Vector3 CalculateBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        Vector3.Lerp(CalculateBezierPoint(t, p0, p1, p2), CalculateBezierPoint(t, p1, p2, p3), t);

    protected Vector3[] AlongCurve(Func<float, Vector3> point)
    {
        var points = new Vector3[numPoints];
        for (var i = 0; i < numPoints; i++) points[i] = point((float)i / numPoints);
        return points;
    }

    protected override Vector3 GetBezierDelta(int index) => _bezierPositions[index] - _heightPositions[index];

    protected override void Draw()
    {
        var height = GetHeight();
        var count = height > Vectors.Epsilon ? (int)(currentHeight / height * numPoints) : 0;
        if (count != 1 && count <= numPoints) DrawHelix(count);
    }
}
