namespace Tendril.Engine.Sculpting;

/// <summary>
/// Thins a fine net by folding away its least telling edges, so that a small budget of triangles goes to fingers
/// and fins rather than to flat backs.
/// </summary>
internal sealed class Simplifier
{
    /// <summary>
    /// The price of a long edge beside that of a change of shape. Even triangles bend and take paint well.
    /// </summary>
    private const float LengthCost = 0.012f;

    private const float LeastAgreement = 0.25f;

    private readonly List<SurfacePoint> _points;
    private readonly int[] _corners;
    private readonly List<int>[] _fans;
    private readonly Matrix4x4[] _planes;
    private readonly int[] _versions;
    private readonly int[] _marks;
    private readonly PriorityQueue<(int A, int B, int Version), float> _folds = new();
    private int _mark;

    private Simplifier(Surface net)
    {
        (_points, _corners) = (net.Points, [.. net.Indices]);
        _fans = [.. _points.Select(_ => new List<int>(8))];
        _planes = [.. _points.Select(TangentPlane)];
        (_versions, _marks) = (new int[_points.Count], new int[_points.Count]);
        for (var corner = 0; corner < _corners.Length; corner++)
        {
            _fans[_corners[corner]].Add(corner);
            if (_corners[corner] < Next(corner, 1)) Offer(_corners[corner], Next(corner, 1));
        }
    }

    /// <summary>The corners of the triangles that remain. The net's points are moved in place.</summary>
    public static List<int> Reduce(Surface net, int triangles)
    {
        var simplifier = new Simplifier(net);
        var left = net.Indices.Count / 3;
        while (left > triangles && simplifier._folds.TryDequeue(out var fold, out _))
        {
            if (simplifier.TryFold(fold.A, fold.B, fold.Version)) left -= 2;
        }

        return [.. simplifier._corners.Where(index => index >= 0)];
    }

    private void Offer(int a, int b)
    {
        // Points of different paints stay apart, or a narrow stripe could be lost inside a triangle.
        if (_points[a].Paint != _points[b].Paint) return;
        var (from, to) = (_points[a].Position, _points[b].Position);
        var middle = new Vector4((from + to) / 2, 1);
        var planes = _planes[a] + _planes[b];
        var count = planes.M11 + planes.M22 + planes.M33;
        var error = Vector4.Dot(Vector4.Transform(middle, planes), middle) / MathF.Max(count, 1);
        _folds.Enqueue((a, b, _versions[a] + _versions[b]), error + LengthCost * Vector3.DistanceSquared(from, to));
    }

    private bool TryFold(int a, int b, int version)
    {
        if (_versions[a] + _versions[b] != version || SharedNeighbours(a, b) != 2) return false;
        var (from, to) = (_points[a], _points[b]);
        var bulge = Vector3.Dot(to.Position - from.Position, to.Normal - from.Normal) / 8;
        var normal = (from.Normal + to.Normal).Normalized();
        var middle = (from.Position + to.Position) / 2 + normal * bulge;
        if (WouldCrease(a, b, middle) || WouldCrease(b, a, middle)) return false;

        foreach (var corner in _fans[b].ToArray())
        {
            if (Next(corner, 1) == a || Next(corner, 2) == a)
            {
                RemoveTriangle(corner - corner % 3);
                continue;
            }

            _corners[corner] = a;
            _fans[a].Add(corner);
        }

        _points[a] = _points[a] with { Position = middle, Normal = normal };
        _planes[a] += _planes[b];
        _versions[a]++;
        _versions[b]++;
        foreach (var corner in _fans[a]) Offer(a, Next(corner, 1));
        return true;
    }

    private void RemoveTriangle(int first)
    {
        for (var corner = first; corner < first + 3; corner++)
        {
            _fans[_corners[corner]].Remove(corner);
            _corners[corner] = -1;
        }
    }

    // An edge whose ends share more neighbours than its own two triangles would pinch the surface if folded.
    private int SharedNeighbours(int a, int b)
    {
        _mark++;
        var shared = 0;
        foreach (var corner in _fans[a]) _marks[Next(corner, 1)] = _mark;
        foreach (var corner in _fans[b]) shared += _marks[Next(corner, 1)] == _mark ? 1 : 0;
        return shared;
    }

    private bool WouldCrease(int moved, int other, Vector3 to)
    {
        foreach (var corner in _fans[moved])
        {
            if (Next(corner, 1) == other || Next(corner, 2) == other) continue;
            var (b, c) = (_points[Next(corner, 1)], _points[Next(corner, 2)]);
            var face = Vector3.Cross(b.Position - to, c.Position - to);
            var outward = _points[moved].Normal + b.Normal + c.Normal;
            if (Vector3.Dot(face, outward) < LeastAgreement * face.Length() * outward.Length()) return true;
        }

        return false;
    }

    private int Next(int corner, int steps) => _corners[corner - corner % 3 + (corner + steps) % 3];

    // The matrix that gives a point's squared distance from the plane; sums of them give sums of distances.
    private static Matrix4x4 TangentPlane(SurfacePoint point)
    {
        var plane = new Vector4(point.Normal, -Vector3.Dot(point.Normal, point.Position));
        return Matrix4x4.Create(plane * plane.X, plane * plane.Y, plane * plane.Z, plane * plane.W);
    }
}
