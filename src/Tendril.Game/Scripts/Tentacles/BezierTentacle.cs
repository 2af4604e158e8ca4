namespace Tentacles;

/// <summary>A tentacle that winds around a bow, revealed point by point as it grows.</summary>
public class BezierTentacle : Tentacle
{
    public required Node handlePoint;

    private Vector3[] _bends = [];

    /// <summary>Grows the tentacle. Its bend is fixed now; later moves of its ends shift only the axis.</summary>
    public override void Release()
    {
        base.Release();
        if (_bends.Length != numPoints) _bends = new Vector3[numPoints];
        for (var i = 0; i < numPoints; i++)
        {
            var t = (float)i / numPoints;
            _bends[i] = CalculateBezierPoint(t) - Vector3.Lerp(Start, End, t);
        }
    }

    protected static Vector3 Quadratic(Vector3 a, Vector3 b, Vector3 c, float t) =>
        Vector3.Lerp(Vector3.Lerp(a, b, t), Vector3.Lerp(b, c, t), t);

    protected virtual Vector3 CalculateBezierPoint(float t) => Quadratic(Start, handlePoint.Position, End, t);

    protected override Vector3 GetBezierDelta(int index) => _bends[index];

    protected override void Draw()
    {
        var height = GetHeight();
        var count = height > Vectors.Epsilon ? (int)(currentHeight / height * numPoints) : 0;
        if (count != 1 && count <= numPoints) DrawHelix(count);
    }
}
