/*
 * Works on closed outlines given as point lists, where the last point joins the first. Inset moves
 * the points inwards with the help of Outward, and Triangulate returns indices into the outline,
 * three for each triangle. Both rely on the outline running anticlockwise.
 */
namespace Tendril.Engine.Sculpting;

/// <summary>Plane geometry for outlines that run anticlockwise and do not cross themselves.</summary>
internal static class Polygons
{
    /// <summary>The area, which is negative for an outline that runs clockwise.</summary>
    public static float Area(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum() / 2;

    /// <summary>
    /// An edge along +x gives (0, -1), which is outside when the inside lies to its left.
    /// </summary>
    public static Vector2 Outward(Vector2 edge) => new Vector2(edge.Y, -edge.X).Normalized();

    public static List<Vector2> Inset(IReadOnlyList<Vector2> outline, float margin) =>
    [
        .. outline.Select((point, i) =>
        {
            var before = Outward(point - outline[(i + outline.Count - 1) % outline.Count]);
            var after = Outward(outline[(i + 1) % outline.Count] - point);
            // At a square corner this moves the point by `margin` along both normals: (0, 0) of a
            // unit square goes to (0.1, 0.1) for 0.1. The floor of 0.3 keeps sharp corners from
            // shooting far away. Count and order stay the same.
            return point - (before + after) * margin / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);
        }),
    ];

    /// <summary>Cuts the outline into triangles by clipping its ears.</summary>
    public static List<int> Triangulate(IReadOnlyList<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            // If no corner qualifies, this yields 0 and that corner is clipped, so the loop always
            // ends, with two triangles fewer than points.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange(Corner(ear - 1), Corner(ear), Corner(ear + 1));
            left.RemoveAt(ear);
        }

        return triangles;

        int Corner(int i) => left[(i + left.Count) % left.Count];

        bool IsEar(int i)
        {
            var (a, b, c) = (outline[Corner(i - 1)], outline[Corner(i)], outline[Corner(i + 1)]);
            // Reflex and straight corners fail the first test. Points equal to a corner are
            // ignored, so duplicates do not block an ear.
            return Vector2.Cross(b - a, c - b) > 0 && !left.Select(index => outline[index]).Any(p =>
                p != a && p != b && p != c &&
                Vector2.Cross(b - a, p - a) >= 0 && Vector2.Cross(c - b, p - b) >= 0 &&
                Vector2.Cross(a - c, p - c) >= 0);
        }
    }
}
