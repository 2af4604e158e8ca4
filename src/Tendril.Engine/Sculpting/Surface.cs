namespace Tendril.Engine.Sculpting;

/// <summary>
/// Triangles in the making. Their winding is of no account: it is derived from the normals at the end.
/// </summary>
internal sealed class Surface
{
    public List<SurfacePoint> Points { get; } = [];
    public List<int> Indices { get; } = [];

    public int Add(SurfacePoint point)
    {
        Points.Add(point);
        return Points.Count - 1;
    }

    public int Add(Vector3 position, Vector3 normal) => Add(new SurfacePoint(position, normal.Normalized()));

    public void Triangle(int a, int b, int c) => Indices.AddRange(a, b, c);

    public void Quad(int a, int b, int c, int d) => Indices.AddRange(a, b, c, a, c, d);

    /// <summary>Adds a sheet of points, row by row, and joins neighbours.</summary>
    public void Sheet(int rows, int columns, Func<int, int, (Vector3 Position, Vector3 Normal)> pointAt)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (position, normal) = pointAt(row, column);
                var last = Add(position, normal);
                if (row > 0 && column > 0) Quad(last, last - 1, last - 1 - columns, last - columns);
            }
        }
    }

    /// <summary>Adds a flat convex face of a solid that surrounds the origin.</summary>
    public void Facet(params ReadOnlySpan<Vector3> corners)
    {
        var cross = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        if (cross == Vector3.Zero) return;
        var normal = Vector3.Normalize(Vector3.Dot(cross, corners[0]) < 0 ? -cross : cross);
        var first = Points.Count;
        foreach (var corner in corners) Add(corner, normal);
        for (var i = 2; i < corners.Length; i++) Triangle(first, first + i - 1, first + i);
    }

    public void Append(Surface other, Func<SurfacePoint, SurfacePoint> change)
    {
        var first = Points.Count;
        Points.AddRange(other.Points.Select(change));
        Indices.AddRange(other.Indices.Select(index => first + index));
    }
}
