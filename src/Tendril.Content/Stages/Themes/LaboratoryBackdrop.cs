/*
 * Builds the laboratory's backdrop from four layers, listed from back to front: a honeycomb wall,
 * tanks, hanging cables and racks. The wall is one picture that paints its own ground, and the
 * others are painters that Patterns.Row calls with a sketch and a random source. Pipes and cables
 * span exactly the spacing of their row, so neighbours connect. Change such a length and its
 * spacing together.
 */
namespace Tendril.Content.Stages;

/// <summary>
/// Where the deep sea's creatures are kept: a honeycomb wall, great glass tanks and banks of machines.
/// </summary>
internal static class LaboratoryBackdrop
{
    private static readonly Sky Light =
        new((-9, 0x9FB4E4), (-2.5f, 0x8CA0DC), (1, 0x6676C0), (5, 0x444E9C), (9, 0x333A80));

    // Lighter than the outlines of play, so the loops under the ceiling sit back behind drones and lasers.
    private static readonly Color Cable = Color.Hex(0x5461AA);

    public static BackdropLayer[] Layers() =>
    [
        new(0.02f, Sketch.Draw(PaintHoneycomb)),
        new(0.08f, Patterns.Row(-1.5f, -2.7f, 3.1f, PaintVat, Color.Hex(0x7686CC))),
        new(0.15f, Patterns.Row(0.6f, 5.4f, 2.6f, PaintCables)),
        new(0.26f, Patterns.Row(0, -3.9f, 1.15f, PaintRack, Color.Hex(0x44509A))),
    ];

    private static void PaintHoneycomb(Sketch sketch)
    {
        const float radius = 0.55f;
        Light.Paint(sketch);
        // Hexagons standing on a point are √3 radii wide, and their rows lie 1.5 radii apart, here
        // about 0.95 and 0.83. With staggered rows the points reach into the row above and below,
        // and the factor 0.94 leaves a thin seam.
        var pitch = new Vector2(radius * MathF.Sqrt(3), radius * 1.5f);
        foreach (var (cell, luck) in Patterns.Tiles(new(-9, -3, 11, 7), pitch, staggered: true))
        {
            sketch.Polygon(
                Light.Veil(Color.White, luck > 0.9f ? 0.2f : 0.05f + luck * 0.04f),
                [.. Enumerable.Range(0, 6).Select(
                    i => cell.Center + Sketch.Towards((i + 0.5f) * MathF.Tau / 6) * radius * 0.94f)]);
        }
    }

    private static void PaintVat(Sketch vat, RandomSource dice)
    {
        var (steel, rim, top) = (Color.Hex(0x5562AE), Color.Hex(0x8C9CDA), dice.Range(3.3f, 4.6f));
        var (brine, pale) = (Color.Hex(0x7FBAB0), Color.Hex(0xBFE8C4));
        vat.Rect(steel, new(-0.14f, top, 0.14f, 12));
        // As long as the row's spacing of 3.1, so it reaches the axis of the next tank, though at
        // a height that follows this tank's own top.
        vat.Line(steel, 0.12f, new(0, top + 0.9f), new(3.1f, top + 0.9f));
        vat.Gradient(pale, brine, new(-0.72f, 0.4f, 0.72f, top));
        vat.Gradient(Color.Hex(0xDDF7DC), Color.Hex(0x9FD0C4), new(-0.6f, 0.4f, -0.5f, top));
        TankEntry.Jellyfish(
            vat.At(new Vector2(dice.Range(-0.1f, 0.15f), top * dice.Range(0.55f, 0.7f)), 1.5f), Color.Hex(0x6A9AAE));
        // The ranges keep each bubble within the glass, which is 0.72 wide to either side, and
        // below the lid.
        for (var i = 0; i < 12; i++)
            vat.Disc(
                Color.Hex(0xD2F2D8),
                new(dice.Range(-0.4f, 0.6f), dice.Range(0.7f, top - 0.2f)),
                dice.Range(0.02f, 0.05f));
        vat.Polygon(
            steel,
            new(-0.85f, top),
            new(0.85f, top),
            new(0.85f, top + 0.2f),
            new(0.3f, top + 0.5f),
            new(-0.3f, top + 0.5f),
            new(-0.85f, top + 0.2f));
        vat.Rect(rim, new(-0.85f, top, 0.85f, top + 0.05f));
        // Drawn last, so the base covers the lower end of the glass at 0.4. Its bottom colour is
        // also the one given to the row.
        vat.Gradient(Color.Hex(0x7686CC), steel, new(-0.85f, 0, 0.85f, 0.5f));
        vat.Rect(rim, new(-0.85f, 0.45f, 0.85f, 0.5f));
    }

    private static void PaintCables(Sketch sketch, RandomSource dice)
    {
        const int links = 12;
        for (var cable = 0; cable < 2; cable++)
        {
            var sag = dice.Range(0.7f, 1.7f);
            // The counter is a float because whole numbers would make i / links cut to 0 and
            // collapse the curve.
            for (var i = 0f; i < links; i++)
                sketch.Line(Cable, 0.06f, At(i / links), At((i + 1) / links));
            // A parabola that is 0 at both ends and -sag in the middle, so cables meet at the same
            // height whatever their sag. With a sag of 1.2, t = 0.25 gives (0.65, -0.9).
            Vector2 At(float t) => new(t * 2.6f, -sag * 4 * t * (1 - t));
        }

        // The post covers the joint where the cables of two neighbours meet.
        sketch.Rect(Cable, new(-0.12f, -0.2f, 0.12f, 4));
    }

    private static void PaintRack(Sketch rack, RandomSource dice)
    {
        var top = dice.Range(0.7f, 1.6f);
        rack.Rect(Color.Hex(0x4C59A4), new(0, 0, 1.05f, top));
        rack.Rect(Color.Hex(0x7080C6), new(0, top - 0.04f, 1.05f, top));
        // Shelves are filled from the top down for as long as their lower edge is above 0: a top
        // of 0.7 gives two, at 0.42 and 0.2.
        for (var y = top - 0.28f; y > 0; y -= 0.22f)
        {
            rack.Rect(Color.Hex(0x3E4990), new(0.08f, y, 0.97f, y + 0.16f));
            for (var x = 0.16f; x < 0.5f; x += 0.1f)
                rack.Rect(
                    Color.Hex(dice.Chance(0.4f) ? 0xA8DC98 : 0x5E6CB4), new(x, y + 0.055f, x + 0.05f, y + 0.105f));
        }
    }
}
