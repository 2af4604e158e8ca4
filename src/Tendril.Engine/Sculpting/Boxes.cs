/*
 * Builds each box round a core, the half size less the margin, and pushes its faces and edges out
 * by that margin, so the outer size stays as asked. Rounded wraps one sheet round the sides and
 * caps it; Bevelled lays separate facets for faces, edges and corners.
 */
namespace Tendril.Engine.Sculpting;

/// <summary>Makes the surfaces of boxes, centred on the origin.</summary>
internal static class Boxes
{
    private static readonly int[] Signs = [-1, 1];

    /// <summary>A box with smoothly rounded edges, each made of <paramref name="steps"/> strips.</summary>
    public static Surface Rounded(Vector3 size, float radius, int steps)
    {
        var core = Core(size, ref radius);
        var surface = new Surface();
        var quarter = steps + 1;

        // A sphere whose eight octants are pulled apart to the corners of the core.
        surface.Sheet(2 * quarter, 4 * quarter + 1, (row, column) =>
        {
            // With 2 steps, columns 0 to 2 turn through side 0's quarter circle; column 3 has the
            // same angle but side 1's corner, so the strip between is a flat wall. The last column
            // wraps to side 0 and closes the ring.
            var side = column / quarter % 4;
            var (sine, cosine) = float.SinCosPi((side + (float)(column % quarter) / steps) / 2);
            var (level, ring) = float.SinCosPi((row / quarter - 1 + (float)(row % quarter) / steps) / 2);
            var normal = new Vector3(cosine * ring, level, sine * ring);
            var corner = new Vector3(side is 0 or 3 ? 1 : -1, row < quarter ? -1 : 1, side < 2 ? 1 : -1);
            return (corner * core + normal * radius, normal);
        });
        // The sheet stops at the core's outline above and below, leaving two holes to close.
        foreach (var sign in Signs) AddFace(surface, core, radius, 1, sign);
        return surface;
    }

    /// <summary>A box with flat faces and flat chamfers.</summary>
    public static Surface Bevelled(Vector3 size, float bevel)
    {
        var core = Core(size, ref bevel);
        var surface = new Surface();
        for (var axis = 0; axis < 3; axis++)
        {
            foreach (var sign in Signs)
            {
                AddFace(surface, core, bevel, axis, sign);
                foreach (var other in Signs)
                {
                    var (u, v, w) = (Axis(axis) * sign, Axis(axis + 1) * other, Axis(axis + 2));
                    var (near, far) = ((u + v - w) * core, (u + v + w) * core);
                    surface.Facet(near + u * bevel, far + u * bevel, far + v * bevel, near + v * bevel);
                    // The first axis's four edges already end at all eight corners; later axes
                    // would repeat them.
                    if (axis > 0) continue;
                    surface.Facet(near + u * bevel, near + v * bevel, near - w * bevel);
                    surface.Facet(far + u * bevel, far + v * bevel, far + w * bevel);
                }
            }
        }

        return surface;
    }

    private static void AddFace(Surface surface, Vector3 core, float margin, int axis, int sign)
    {
        var middle = Axis(axis) * sign * (core + new Vector3(margin));
        var (u, v) = (Axis(axis + 1) * core, Axis(axis + 2) * core);
        surface.Facet(middle - u - v, middle + u - v, middle + u + v, middle - u + v);
    }

    private static Vector3 Core(Vector3 size, ref float margin)
    {
        // Capping at half the shortest side keeps the core from going negative, and the caller
        // gets the capped margin back: size (2, 1, 4) with 0.8 gives 0.5 and a core of (0.5, 0,
        // 1.5).
        margin = MathF.Min(margin, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        return size / 2 - new Vector3(margin);
    }

    private static Vector3 Axis(int index) => Vector3.Zero.WithElement(index % 3, 1);
}
