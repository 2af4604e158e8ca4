namespace Tendril.Engine.Sculpting;

/// <summary>Makes the surfaces that a line leaves when it is turned, pushed or led along a path.</summary>
internal static class Sweeps
{
    /// <summary>Corners that turn by more than 50° stay sharp.</summary>
    private const float SmoothCosine = 0.64f;

    /// <summary>Turns a profile of (radius, height), with the solid on its left, about the y axis.</summary>
    public static Surface Lathe(IReadOnlyList<Vector2> profile, int sides, float degrees = 360)
    {
        var rings = Shaded(profile, closed: false);
        var surface = new Surface();
        surface.Sheet(rings.Count, sides + 1, (row, column) =>
        {
            var (point, normal) = rings[row];
            var (x, z) = float.SinCosPi(((float)column / sides - 0.5f) * degrees / 180);
            return (new Vector3(x * point.X, point.Y, z * point.X), new Vector3(x * normal.X, normal.Y, z * normal.X));
        });
        return surface;
    }

    /// <summary>Gives an outline in x and y a depth in z, with a chamfer round both faces.</summary>
    public static Surface Extrusion(List<Vector2> outline, float depth, float bevel)
    {
        if (Polygons.Area(outline) < 0) outline.Reverse();
        var rim = Shaded(outline, closed: true);
        var inner = Polygons.Inset(outline, bevel);
        var surface = new Surface();
        var shoulder = depth / 2 - bevel;
        surface.Sheet(2, rim.Count, (row, i) => (rim[i].Point.WithZ(shoulder * (2 * row - 1)), rim[i].Normal.WithZ(0)));
        foreach (var side in (int[])[-1, 1])
        {
            surface.Sheet(2, rim.Count, (row, i) => (
                row == 0
                    ? rim[i].Point.WithZ(shoulder * side)
                    : inner[outline.IndexOf(rim[i].Point)].WithZ(depth / 2 * side),
                rim[i].Normal.WithZ(side)));
            var first = surface.Points.Count;
            foreach (var point in inner) surface.Add(point.WithZ(depth / 2 * side), Vector3.UnitZ * side);
            surface.Indices.AddRange(Polygons.Triangulate(inner).Select(index => first + index));
        }

        return surface;
    }

    /// <summary>A round-ended tube through the points of a path, tapering from one radius to another.</summary>
    public static Surface Tube(IReadOnlyList<Vector3> path, float startRadius, float endRadius, int sides)
    {
        const float Half = 0.7071f;
        var rings = new List<(Vector3 Centre, Vector3 Heading, float Radius, float Lean)>();
        for (var i = 0; i < path.Count; i++)
        {
            var heading = (path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]).Normalized();
            var radius = float.Lerp(startRadius, endRadius, (float)i / (path.Count - 1));
            float[] leans = i == 0 ? [-1, -Half, 0] : i == path.Count - 1 ? [0, Half, 1] : [0];
            rings.AddRange(leans.Select(lean => (path[i], heading, radius, lean)));
        }

        var frame = Quaternion.Identity;
        var surface = new Surface();
        surface.Sheet(rings.Count, sides + 1, (row, column) =>
        {
            var (centre, heading, radius, lean) = rings[row];

            // Each ring turns as little as it can from the last, so the tube never twists.
            if (column == 0) frame = Rotations.FromTo(Vector3.Transform(Vector3.UnitY, frame), heading) * frame;
            var (x, z) = float.SinCosPi(2f * column / sides);
            var width = MathF.Sqrt(1 - lean * lean);
            var normal = Vector3.Transform(new Vector3(x * width, lean, z * width), frame);
            return (centre + normal * radius, normal);
        });
        return surface;
    }

    /// <summary>A smooth curve through the points, with this many steps from each to the next.</summary>
    public static List<Vector3> Smoothed(IReadOnlyList<Vector3> points, int steps)
    {
        var curve = new List<Vector3>();
        for (var i = 0; i < (points.Count - 1) * steps; i++)
        {
            var (span, t) = (i / steps, (float)(i % steps) / steps);
            var (a, b, c, d) = (At(span - 1), At(span), At(span + 1), At(span + 2));
            curve.Add(b + (c - a + (2 * a - 5 * b + 4 * c - d + (3 * (b - c) + d - a) * t) * t) * t / 2);
        }

        return [.. curve, points[^1]];

        Vector3 At(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
    }

    // Gives each point of a line its outward normal; a sharp corner is listed twice, once for each side.
    private static List<(Vector2 Point, Vector2 Normal)> Shaded(IReadOnlyList<Vector2> line, bool closed)
    {
        var shaded = new List<(Vector2, Vector2)>();
        var count = line.Count;
        for (var i = 0; i < (closed ? count + 1 : count); i++)
        {
            var point = line[i % count];
            var arriving = closed || i > 0 ? point - line[(i + count - 1) % count] : line[1] - point;
            var leaving = closed || i < count - 1 ? line[(i + 1) % count] - point : arriving;
            var (before, after) = (Polygons.Outward(arriving), Polygons.Outward(leaving));
            if (!closed && point.X < Vectors.Epsilon && MathF.Abs(before.Y) > 0.9f)
                shaded.Add((point, Vector2.UnitY * MathF.Sign(before.Y)));
            else if (Vector2.Dot(before, after) > SmoothCosine)
                shaded.Add((point, (before * arriving.Length() + after * leaving.Length()).Normalized()));
            else
                shaded.AddRange((point, before), (point, after));
        }

        return shaded;
    }
}
