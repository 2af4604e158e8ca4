/*
 * Build lays a fine net over the clay, reduces it to about the wanted number of triangles, and
 * settles and paints the corners that remain. AddTriangle then splits each triangle whose corners
 * differ in paint, using Border to find the cuts, and Fill and Index write the parts to the shared
 * `_surface`. `_indices` lets neighbouring triangles share points.
 */
namespace Tendril.Engine.Sculpting;

/// <summary>
/// Turns clay into a painted, weighted surface. Triangles are cut where the paint changes, for clean borders.
/// </summary>
internal sealed class ClayMesher
{
    /// <summary>Grid cells on the faces of the clay's bounds for each triangle that is kept.</summary>
    private const float CellsPerTriangle = 8;

    /// <summary>
    /// Seven halvings narrow the search to about 1/128 of the edge.
    /// </summary>
    private const int BorderSearchSteps = 7;

    private readonly Clay _clay;
    private readonly float _cell;
    private readonly Surface _surface = new();
    private readonly Dictionary<(Vector3, Paint), int> _indices = [];

    private ClayMesher(Clay clay, float cell) => (_clay, _cell) = (clay, cell);

    public static Surface Build(Clay clay, int triangles)
    {
        var size = clay.Bounds.Size;
        var area = 2 * (size.X * size.Y + size.Y * size.Z + size.Z * size.X);
        // A cube of side 1 has an area of 6, so 1200 triangles give a cell of sqrt(6 / 9600) =
        // 0.025. The count must be above zero.
        var mesher = new ClayMesher(clay, MathF.Sqrt(area / (CellsPerTriangle * triangles)));
        var net = SurfaceNet.Over(clay, mesher._cell);
        var corners = Simplifier.Reduce(net, triangles);
        // Reducing may leave corners off the skin, so each is settled again, once, before its
        // paint is read.
        var points = corners.Distinct().ToDictionary(index => index, index =>
        {
            var position = mesher.Settled(net.Points[index].Position);
            return (position, clay.PaintAt(position));
        });
        for (var i = 0; i < corners.Count; i += 3)
            mesher.AddTriangle(points[corners[i]], points[corners[i + 1]], points[corners[i + 2]]);
        return mesher._surface;
    }

    private void AddTriangle((Vector3 At, Paint Paint) a, (Vector3 At, Paint Paint) b, (Vector3 At, Paint Paint) c)
    {
        if (a.Paint == b.Paint && b.Paint == c.Paint)
        {
            Fill(a.Paint, a.At, b.At, c.At);
            return;
        }

        // Turn the triangle until `a` is the odd one out.
        while (a.Paint == b.Paint || a.Paint == c.Paint) (a, b, c) = (b, c, a);
        // The turning above is cyclic and keeps the winding. With two paints the result is a
        // triangle and a quad, three triangles in all.
        var (ab, ac) = (Border(a.At, b.At), Border(a.At, c.At));
        Fill(a.Paint, a.At, ab, ac);
        if (b.Paint == c.Paint)
        {
            Fill(b.Paint, ab, b.At, c.At, ac);
            return;
        }

        // Three different paints need a third cut: one triangle for `a`, a quad for `b` and one
        // triangle for `c`, with `ac` shared by all three.
        var bc = Border(b.At, c.At);
        Fill(b.Paint, ab, b.At, bc, ac);
        Fill(c.Paint, bc, c.At, ac);
    }

    private Vector3 Border(Vector3 from, Vector3 to)
    {
        // Both triangles on an edge must find the very same point, whichever way they run along it.
        if ((from.X, from.Y, from.Z).CompareTo((to.X, to.Y, to.Z)) > 0) (from, to) = (to, from);
        // Read after the swap, as it must belong to `from`. That end keeps this paint throughout,
        // and a third paint met on the way counts as the far side.
        var paint = _clay.PaintAt(from);
        for (var step = 0; step < BorderSearchSteps; step++)
        {
            // Settling the first two middles bends the search towards curved skin; by then the
            // stretch is short enough to halve straight.
            var middle = step < 2 ? Settled((from + to) / 2) : (from + to) / 2;
            if (_clay.PaintAt(middle) == paint) from = middle;
            else to = middle;
        }

        return (from + to) / 2;
    }

    private void Fill(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        // A fan from the first corner: three corners make one triangle, four make two.
        for (var i = 2; i < corners.Length; i++)
            _surface.Triangle(Index(corners[0], paint), Index(corners[i - 1], paint), Index(corners[i], paint));
    }

    private int Index(Vector3 position, Paint paint)
    {
        // Positions must match exactly to be shared. The paint is part of the key, so a border
        // point exists once for each paint and colours do not blend across the cut.
        if (_indices.TryGetValue((position, paint), out var index)) return index;
        var point = new SurfacePoint(position, _clay.Normal(position, _cell / 2)) { Paint = paint };
        return _indices[(position, paint)] = _surface.Add(_clay.Weighted(point));
    }

    private Vector3 Settled(Vector3 point) => SurfaceNet.Settle(_clay, point, _cell).Position;
}
