/*
 * Builds a storm as layers running from a still sky, through lightning, spires and mist, to rain
 * in front. Patterns.Row hands the bolt, spire and mist painters a sketch and dice for each item,
 * whereas PaintStorm and PaintRain cover the whole picture with dice of their own. Flash is the
 * shared light: it tints the eye, the lit sides of spires, the rims of mist and the rain.
 */
namespace Tendril.Content.Stages;

/// <summary>The eye of the storm: rings of cloud, far lightning, rain, and lesser spires in a sea of mist.</summary>
internal static class SpireBackdrop
{
    private static readonly Vector2 Eye = new(0.3f, 2.3f);
    private static readonly Color Flash = Color.Hex(0xE0D3FA);
    private static readonly Sky Sky = new((-9, 0x9C98C4), (-2, 0x8884B8), (1, 0x5C5894), (5, 0x3A386C), (9, 0x28264E));

    public static BackdropLayer[] Layers() =>
    [
        new(0, Sketch.Draw(PaintStorm)),
        new(0.04f, Patterns.Row(-1.9f, 1.6f, 4.1f, PaintBolt)),
        new(0.07f, Patterns.Row(-0.6f, -2.4f, 1.7f, (sketch, dice) => PaintSpire(sketch, dice, 0.7f, 0x68659C))),
        new(
            0.1f,
            Patterns.Row(0, -2.6f, 0.6f, (sketch, dice) => PaintMist(sketch, dice, 0x8F8BBC), Color.Hex(0x8F8BBC)),
            Drift: 3),
        new(0.16f, Patterns.Row(2.1f, -3.4f, 3.9f, (sketch, dice) => PaintSpire(sketch, dice, 1.25f, 0x464478))),
        new(
            0.24f,
            Patterns.Row(0, -3.7f, 0.75f, (sketch, dice) => PaintMist(sketch, dice, 0x6C689E), Color.Hex(0x6C689E)),
            Drift: -4),
        new(0.3f, Sketch.Draw(PaintRain), Drift: -6),
    ];

    private static void PaintStorm(Sketch sketch)
    {
        // The constant seed gives the same cloud edges at every start, and the order of rolls
        // matters to them.
        var dice = new RandomSource(2);
        Sky.Paint(sketch);
        // From the largest ring to the smallest, because each oval covers the middle of the one
        // before.
        for (var ring = 5; ring >= 1; ring--)
        {
            var radii = new Vector2(ring * 0.95f, ring * 0.5f);
            var tone = RingTone(ring);
            // Outer rings sit higher, up to 0.6 above the eye for ring 5, so the rings are not
            // concentric.
            var center = Eye + Vector2.UnitY * ring * 0.12f;
            sketch.Ellipse(tone, center, radii);
            // Puffs roughen the oval's edge. Dividing the step by the ring number keeps their
            // spacing even as the ring widens: ring 1 gets 11 and ring 5 gets 51.
            for (var angle = 0f; angle < MathF.Tau; angle += 0.62f / ring)
                sketch.Disc(tone, center + Sketch.Towards(angle) * radii, dice.Range(0.2f, 0.3f) + ring * 0.03f);
        }

        // The light in the eye glows out through the innermost cloud: one flat oval read as a hole in the picture.
        // It stays short of white, since the pale steel robots stand right in front of it.
        var inner = RingTone(1);
        // Widest and dimmest first, so each smaller, brighter oval stays visible. The radii shrink
        // from about 0.96 by 0.42 to 0.47 by 0.2.
        foreach (var (grow, glow) in new[] { (1.75f, 0.22f), (1.4f, 0.42f), (1.12f, 0.62f), (0.85f, 0.82f) })
            sketch.Ellipse(Color.Lerp(inner, Flash, glow), Eye + Vector2.UnitY * 0.06f, new Vector2(0.55f, 0.24f) * grow);
    }

    /// <summary>
    /// Ring 1 comes out about 0.72 of the way to the pale tone and ring 5 about 0.02. The divisor
    /// must stay above the largest ring number, since a negative base with this fractional power
    /// gives NaN.
    /// </summary>
    private static Color RingTone(int ring) =>
        Color.Lerp(Color.Hex(0x45427A), Color.Hex(0xB4A4E2), MathF.Pow(1 - ring / 5.6f, 1.7f));

    private static void PaintBolt(Sketch sketch, RandomSource dice)
    {
        var at = Vector2.Zero;
        // The width is also the loop's counter: about nine segments, each 0.005 thinner than the
        // last, and then the bolt ends.
        for (var width = 0.06f; width > 0.015f; width -= 0.005f)
        {
            // The step down is at least 0.25, so the bolt wanders sideways but never climbs.
            var next = at + new Vector2(dice.Range(-0.3f, 0.3f), -dice.Range(0.25f, 0.5f));
            sketch.Line(Color.Hex(0x8E86C2), width, at, next);
            if (dice.Chance(0.35f))
                sketch.Line(Color.Hex(0x8078B4), 0.016f, next, next + new Vector2(dice.Range(-0.6f, 0.6f), -0.4f));
            at = next;
        }
    }

    private static void PaintSpire(Sketch sketch, RandomSource dice, float scale, int rgb)
    {
        var (spire, stone) = (sketch.At(default, scale), Color.Hex(rgb));
        // The one roll here is the shaft's height, and the ledge, pinnacles, roof and windows are
        // all placed from it.
        var (lit, top) = (Color.Lerp(stone, Flash, 0.2f), dice.Range(0.9f, 2));
        spire.Rect(stone, new(-0.32f, -1, 0.32f, top));
        spire.Rect(lit, new(0.24f, -1, 0.32f, top));
        spire.Rect(stone, new(-0.42f, top - 0.12f, 0.42f, top));
        foreach (var x in new[] { -0.36f, 0.36f })
            spire.Polygon(stone, new(x - 0.06f, top), new(x + 0.06f, top), new(x, top + 0.45f));
        spire.Polygon(stone, new(-0.26f, top), new(0.26f, top), new(0, top + 1.4f));
        spire.Polygon(lit, new(0.15f, top), new(0.26f, top), new(0, top + 1.4f));
        // Windows step down from the top and stop before the base: a top of 2 gives three, at
        // 1.45, 0.9 and 0.35, and a top of 0.9 gives one.
        for (var y = top - 0.55f; y > 0; y -= 0.55f) spire.Rect(Color.Hex(0xD8C4F8), new(-0.04f, y, 0.04f, y + 0.24f));
    }

    private static void PaintMist(Sketch sketch, RandomSource dice, int rgb)
    {
        var (at, radius) = (new Vector2(0, dice.Range(-0.15f, 0.15f)), dice.Range(0.35f, 0.6f));
        // The lighter disc goes first and slightly up, so the second leaves only a thin bright rim
        // along its upper edge.
        sketch.Disc(Color.Lerp(Color.Hex(rgb), Flash, 0.25f), at + new Vector2(0.02f, 0.05f), radius);
        sketch.Disc(Color.Hex(rgb), at, radius);
    }

    private static void PaintRain(Sketch sketch)
    {
        var (extent, dice) = (BackdropLayer.Extent, new RandomSource(6));
        for (var i = 0; i < 700; i++)
        {
            var drop = new Vector2(dice.Range(extent.Left, extent.Right), dice.Range(extent.Bottom, extent.Top));
            // The tint starts from the sky's colour at the drop's own height, so a streak stays a
            // little off its background from top to bottom. The drop is the streak's lower end.
            sketch.Line(Color.Lerp(Sky.At(drop.Y), Flash, 0.22f), 0.012f, drop, drop + new Vector2(0.1f, 0.36f));
        }
    }
}
