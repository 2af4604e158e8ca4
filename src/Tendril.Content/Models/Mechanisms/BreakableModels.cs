/*
 * Builds breakable things as lists of Fragments, each with a mesh about its own middle, a place in
 * the whole and a box for its body. The crate is put together by hand from three kinds of plank.
 * Slabs and panes come from Shatter, which cuts a rectangle into a crooked grid and lets Lump or
 * Shard sculpt each cell. Their results are kept by size, so things of equal size share the same
 * pieces.
 */
using System.Collections.Concurrent;

namespace Tendril.Content.Models;

/// <summary>Crates, cracked slabs and panes, as the pieces they fall into. A material colours them.</summary>
public static class BreakableModels
{
    public const float CrateSide = 0.7f;

    private const float Batten = 0.125f;
    private const float SlabDepth = 0.3f;
    private const float Crack = 0.014f;

    /// <summary>
    /// The arrays are handed out as they are, so a caller that changed one would change it for
    /// every user of that size. Two threads may both shatter a new size, but GetOrAdd keeps a
    /// single result.
    /// </summary>
    private static readonly ConcurrentDictionary<Vector2, Fragment[]> Slabs = new();
    private static readonly ConcurrentDictionary<Vector2, Fragment[]> Panes = new();

    /// <summary>About the middle of the crate.</summary>
    public static IReadOnlyList<Fragment> Crate { get; } = CratePlanks();

    public static Fragment[] Slab(Vector2 size) => Slabs.GetOrAdd(size, _ => Shatter(size, 0.48f, Lump));

    public static Fragment[] Pane(Vector2 size) => Panes.GetOrAdd(size, _ => Shatter(size, 0.36f, Shard));

    private static Color Grey(float light) => new(light, light, light);

    private static Fragment[] CratePlanks()
    {
        // Puts the middle of a batten at 0.2875, so that its outer edge lies at 0.35, on the side
        // of the crate.
        const float Rim = (CrateSide - Batten) / 2;
        // Three meshes serve all eight pieces, since the with-copies share them. The layers lie
        // 0.1 apart in z, just over the 0.09 depth of a plank's body, so the bodies don't overlap.
        var board = Plank(CrateSide - 0.06f, 0.22f, 0.72f, isNailed: false);
        var batten = Plank(CrateSide, Batten, 1, isNailed: true);
        var brace = Plank(0.74f, Batten, 0.92f, isNailed: false);
        return
        [
            .. new[] { -0.21f, 0, 0.21f }.Select(x => board with { At = new Vector3(x, 0, 0.12f), Roll = 90 }),
            brace with { At = new Vector3(0, 0, 0.02f), Roll = 45 },
            .. new[] { -Rim, Rim }.Select(x => batten with { At = new Vector3(x, 0, -0.08f), Roll = 90 }),
            .. new[] { -Rim, Rim }.Select(y => batten with { At = new Vector3(0, y, -0.18f) }),
        ];
    }

    private static Fragment Plank(float length, float width, float light, bool isNailed) => new(
        Model.Sculpt(m =>
        {
            // The dark box is wider but thinner than the one after it, so it shows as a rim of
            // 0.014 round the face.
            m.Box(Paint.Dull(Grey(0.22f)), (length, width, 0.06));
            m.Box(Paint.Dull(Grey(light)), (length - 0.028, width - 0.028, 0.08), bevel: 0.012);
            m.Box(Paint.Dull(Grey(light * 0.8f)), (length * 0.4, 0.012, 0.084)).At(length * 0.1, width * 0.12);
            // For a batten this comes to 0.2875 again, so the nails sit where battens cross at the
            // corners.
            if (isNailed) m.Sphere(Grey(0.3f), 0.02, 6).At((length - width) / 2, 0, -0.04).Mirrored();
        }),
        default,
        new Vector3(length, width, 0.09f));

    // A grid whose corners are pushed about, so that no crack runs straight.
    private static Fragment[] Shatter(Vector2 size, float grain, Action<Model, Vector2[], float> sculpt)
    {
        // The seed depends on the size alone. Draws are taken in order, all the corners and then
        // one shade for each piece, so an added draw would alter everything after it.
        var dice = new RandomSource((int)(size.X * 131 + size.Y * 17));
        // With a grain of 0.48, a slab of 2.4 by 0.5 gets 5 columns; its height rounds to 1 row
        // and is raised to 2.
        var (columns, rows) = (Cells(size.X), Cells(size.Y));
        var cell = size / new Vector2(columns, rows);
        var corners = new Vector2[columns + 1, rows + 1];
        for (var x = 0; x <= columns; x++)
        {
            for (var y = 0; y <= rows; y++)
            {
                // Corners are pushed once and shared by the cells around them, so neighbouring
                // pieces fit together exactly. Push gives 0 on the rim, which keeps the outer
                // shape a rectangle. Inside, the sign flips from one corner to the next, and at
                // most 0.28 of a cell each way keeps them from crossing.
                var push = new Vector2(Push(x, columns, y), Push(y, rows, x));
                corners[x, y] = (new Vector2(x, y) + push) * cell - size / 2;
            }
        }

        List<Fragment> fragments = [];
        for (var x = 0; x < columns; x++)
        {
            for (var y = 0; y < rows; y++)
            {
                Vector2[] outline = [corners[x, y], corners[x + 1, y], corners[x + 1, y + 1], corners[x, y + 1]];
                // The outline is taken relative to this middle, and the fragment's place adds it
                // back.
                var (middle, shade) = (outline.Aggregate(Vector2.Add) / outline.Length, dice.Range(0, 1));
                var mesh = Model.Sculpt(m => sculpt(m, [.. outline.Select(corner => corner - middle)], shade));
                fragments.Add(new Fragment(mesh, middle.WithZ(0), (cell * 0.75f).WithZ(SlabDepth)));
            }
        }

        return [.. fragments];

        // Two at the least, so that cracks run both ways; and few, since each piece is a body and three draws.
        int Cells(float length) => Math.Clamp((int)MathF.Round(length / grain), 2, 7);

        float Push(int index, int count, int across) =>
            index == 0 || index == count ? 0 : dice.Range(0.05f, 0.28f) * ((index + across) % 2 * 2 - 1);
    }

    private static void Lump(Model m, Vector2[] outline, float shade)
    {
        // The dark core keeps the full outline but is 0.08 shallower, while the light block is
        // drawn in by Crack. Two neighbours therefore show a dark line of about 0.028 between
        // them.
        m.Extrude(Paint.Dull(Grey(0.16f)), Inset(outline, 0), SlabDepth - 0.08);
        m.Extrude(Paint.Dull(Grey(0.82f + 0.18f * shade)), Inset(outline, Crack), SlabDepth, bevel: 0.03);
        // Reuses the shade to choose a corner: 0.33 gives 13, and 13 % 4 is corner 1. The split
        // runs from near there, over a sideways kink, to just past the middle of the -z face.
        var start = outline[(int)(shade * 40) % outline.Length] * 0.9f;
        var kink = start * 0.45f + new Vector2(start.Y, -start.X) * 0.18f;
        Point3[] split = [.. new[] { start, kink, -kink * 0.2f }.Select(at => (Point3)at.WithZ(-SlabDepth / 2))];
        m.Tube(Paint.Dull(Grey(0.3f)), split, 0.014, 0.003, sides: 4);
    }

    private static void Shard(Model m, Vector2[] outline, float shade)
    {
        // The white sheet is wider and thinner than the tinted one, so it shows as a bright edge
        // round the glass.
        m.Extrude(Paint.Glowing(Color.White), Inset(outline, 0), 0.04);
        var tint = Color.Lerp(Color.Hex(0x7FC4F0), Color.Hex(0xC9F0FF), shade);
        m.Extrude(Paint.Glowing(tint), Inset(outline, 0.01f), 0.06);
    }

    /// <summary>
    /// Moves each corner toward the middle by the same amount on both axes, going by the signs of
    /// its coordinates. That works only for an outline about its own middle. With 0 it merely
    /// converts the corners.
    /// </summary>
    private static (double X, double Y)[] Inset(Vector2[] outline, float by) =>
    [
        .. outline.Select(corner => corner - new Vector2(MathF.Sign(corner.X), MathF.Sign(corner.Y)) * by)
            .Select(corner => ((double)corner.X, (double)corner.Y)),
    ];
}
