/*
 * Collects coloured triangles in two lists that become one mesh. Draw hands a fresh sketch to a
 * recipe and turns what was painted into mesh data afterwards. The shapes end in the Polygon that
 * takes a paint, which alone writes to the lists. Sketches made by At share those lists and differ
 * only in origin and scale, so the order of calls across them decides what covers what.
 */
namespace Tendril.Content.Stages;

/// <summary>
/// Paints flat shapes into one mesh, later ones over earlier ones, so that scenery costs a single draw.
/// </summary>
public sealed class Sketch
{
    private static readonly Material Flat = new(Shading.Unlit) { TwoSided = true };

    private readonly List<Vertex> _vertices;
    private readonly List<int> _indices;
    /// <summary>
    /// In mesh units, with the enclosing scales applied: At((2, 0), 0.5) and then At((1, 0)) give x
    /// = 2 + 1 * 0.5 = 2.5.
    /// </summary>
    private readonly Vector2 _origin;
    private readonly float _scale;

    private Sketch(List<Vertex> vertices, List<int> indices, Vector2 origin, float scale) =>
        (_vertices, _indices, _origin, _scale) = (vertices, indices, origin, scale);

    /// <summary>A mesh whose recipe runs when it is first drawn.</summary>
    public static Mesh Draw(Action<Sketch> recipe) => new(() =>
    {
        var sketch = new Sketch([], [], default, 1);
        recipe(sketch);
        return new MeshData([.. sketch._vertices], [.. sketch._indices])
        {
            Patches = MeshPatch.Cut(sketch._vertices, sketch._indices),
        };
    });

    public static MeshRenderer Show(Node node, Mesh mesh) =>
        node.Add(new MeshRenderer { Mesh = mesh, Material = Flat });

    public static Vector2 Towards(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>The same sketch, with its origin moved and its shapes scaled.</summary>
    public Sketch At(Vector2 origin, float scale = 1) =>
        new(_vertices, _indices, _origin + origin * _scale, _scale * scale);

    /// <summary>A convex shape whose colour is given for each corner.</summary>
    public void Polygon(Func<Vector2, Color> paint, params ReadOnlySpan<Vector2> corners)
    {
        var first = _vertices.Count;
        foreach (var corner in corners)
        {
            // The paint gets the corner before origin and scale are applied, so colours follow the
            // sketch's own coordinates.
            _vertices.Add(new Vertex((_origin + corner * _scale).WithZ(0), -Vector3.UnitZ, paint(corner)));
        }

        // A fan from the first corner, which is why the shape must be convex: five corners give
        // the triangles 0-1-2, 0-2-3 and 0-3-4.
        for (var i = 2; i < corners.Length; i++) _indices.AddRange(first, first + i - 1, first + i);
    }

    public void Polygon(Color color, params ReadOnlySpan<Vector2> corners) => Polygon(_ => color, corners);

    public void Rect(Func<Vector2, Color> paint, Box box)
    {
        if (!box.IsEmpty) Polygon(paint, box.Min, new(box.Right, box.Bottom), box.Max, new(box.Left, box.Top));
    }

    public void Rect(Color color, Box box) => Rect(_ => color, box);

    public void Gradient(Color bottom, Color top, Box box) => Rect(corner => corner.Y == box.Top ? top : bottom, box);

    public void Line(Color color, float width, Vector2 from, Vector2 to)
    {
        var along = (to - from).Normalized() * width / 2;
        var across = new Vector2(-along.Y, along.X);
        Polygon(color, from - across, to - across, to + across, from + across);
    }

    public void Ellipse(Func<Vector2, Color> paint, Vector2 center, Vector2 radii)
    {
        // Sides grow with the root of the larger scaled radius: 0.25 gives 36 * 0.5 = 18. The
        // limits take hold below about 0.05 and from 4 up.
        var sides = Math.Clamp((int)(36 * MathF.Sqrt(MathF.Max(radii.X, radii.Y) * _scale)), 8, 72);
        Polygon(paint, [.. Enumerable.Range(0, sides).Select(i => center + Towards(i * MathF.Tau / sides) * radii)]);
    }

    public void Ellipse(Color color, Vector2 center, Vector2 radii) => Ellipse(_ => color, center, radii);

    public void Disc(Color color, Vector2 center, float radius) => Ellipse(color, center, new Vector2(radius));

    /// <summary>A box whose left and right ends are half circles.</summary>
    public void Pill(Color color, Box box)
    {
        // The box must be at least as wide as it is high; if both are equal, only the discs
        // remain.
        var radius = box.Size.Y / 2;
        Rect(color, box with { Left = box.Left + radius, Right = box.Right - radius });
        Disc(color, box.Min + new Vector2(radius), radius);
        Disc(color, box.Max - new Vector2(radius), radius);
    }
}
