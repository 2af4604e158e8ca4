/*
 * Builds the backdrop that FoundryTheme holds: haze, windows, clouds, furnaces, ladles and
 * machines, listed from back to front. Windows, furnaces, ladles and machines are painters that
 * Patterns.Row calls with a sketch and a random source, so their sizes vary within the ranges
 * drawn there. Some parts are as long as the spacing given to Row, which joins neighbours into one
 * run. Shapes drawn later cover earlier ones, and several joints rely on that.
 */
namespace Tendril.Content.Stages;

/// <summary>The depth of the casting hall: tall windows, furnace stacks, and ladles pouring in the haze.</summary>
internal static class FoundryBackdrop
{
    private static readonly Color Glow = Color.Hex(0xFFE0A6);
    private static readonly Sky Haze =
        new((-9, 0xE8AE7C), (-3, 0xE0A07A), (-0.8f, 0xA86C78), (2, 0x6E486E), (5, 0x46305A), (9, 0x2C2044));

    /// <summary>
    /// Where a row is given a colour, it is the one its painter uses low down: the furnace's foot,
    /// the ladle's trough and the machines' dark tone. Change both together.
    /// </summary>
    public static BackdropLayer[] Layers() =>
    [
        new(0, Sketch.Draw(Haze.Paint)),
        new(0.03f, Patterns.Row(0.2f, 0, 2.1f, PaintWindow)),
        new(
            0.05f,
            Sketch.Draw(sketch => Haze.PaintClouds(sketch, -0.5f, Color.Hex(0xB88084), Color.Hex(0x70486A), 1.2f)),
            Drift: 3),
        new(0.08f, Patterns.Row(-0.9f, -3, 2.3f, PaintFurnace, Color.Hex(0xC98A78))),
        new(0.15f, Patterns.Row(1.5f, -3.3f, 4.6f, PaintLadle, Color.Hex(0x8A566A))),
        new(0.26f, Patterns.Row(-2.2f, -3.9f, 3.4f, PaintMachines, Color.Hex(0x583858))),
    ];

    private static void PaintWindow(Sketch window, RandomSource dice)
    {
        // The truss is 2.1 long, the same as the row's spacing, so it continues from one window to
        // the next.
        window.Truss(Color.Hex(0x402C56), new(0, 5), new(2.1f, 5), 0.42f);
        foreach (var (pane, _) in Patterns.Tiles(new(-0.59f, 1.01f, 0.59f, 3.99f), new(0.3f, 0.5f)))
        {
            // Leaves out the outer panes of the top row, so the window narrows there: a pane with
            // its top at 4 goes if its centre is 0.45 from the middle, and stays at 0.15.
            var isCorner = pane.Top > 3.9f && MathF.Abs(pane.Center.X) > 0.3f;
            if (!isCorner) window.Rect(Haze.Veil(Color.Hex(0xB9B4E8), dice.Range(0.14f, 0.34f)), pane.Grown(-0.025f));
        }
    }

    private static void PaintFurnace(Sketch furnace, RandomSource dice)
    {
        var (wall, rim, foot) = (Color.Hex(0x8A5A74), Color.Hex(0xB4787C), Color.Hex(0xC98A78));
        var (shoulder, top) = (dice.Range(1.7f, 2.5f), dice.Range(3.3f, 4.4f));
        // The pipe spans the row's spacing of 2.3 and so ends at the next furnace's axis. It is
        // drawn first, so the body hides its near end.
        furnace.Line(wall, 0.16f, new(0, shoulder - 0.5f), new(2.3f, shoulder - 0.5f));
        furnace.Gradient(wall, Color.Hex(0x74496C), new(-0.17f, shoulder, 0.17f, top));
        furnace.Rect(Color.Hex(0x74496C), new(-0.23f, top - 0.12f, 0.23f, top));
        // The cone narrows to the chimney's half width of 0.17. It ends at 3.05 at most, below the
        // lowest chimney top of 3.3, so the ranges of shoulder and top must not be moved into each
        // other.
        furnace.Polygon(
            wall,
            new(-0.62f, shoulder),
            new(0.62f, shoulder),
            new(0.17f, shoulder + 0.55f),
            new(-0.17f, shoulder + 0.55f));
        furnace.Gradient(foot, wall, new(-0.62f, 0, 0.62f, shoulder));
        // Hoops run down from the shoulder and stop above 0.9, clear of the mouth, whose top is at
        // 0.69. A shoulder of 1.7 gives two, at 1.7 and 1.28.
        for (var y = shoulder; y > 0.9f; y -= 0.42f) furnace.Rect(rim, new(-0.66f, y - 0.05f, 0.66f, y));
        // Disc and rectangle together make an arched mouth: both are 0.48 wide, and the gradient
        // reaches the disc's colour at its centre line.
        furnace.Disc(Glow, new(0, 0.45f), 0.24f);
        furnace.Gradient(Color.Hex(0xFFF3D0), Glow, new(-0.24f, 0, 0.24f, 0.45f));
    }

    private static void PaintLadle(Sketch sketch, RandomSource dice)
    {
        // The bucket sits back in the haze, near the furnaces' tone: dark iron beside a ledge passed for a tilted block.
        var (iron, rim, y) = (Color.Hex(0x704868), Color.Hex(0x9C6C7C), dice.Range(2.6f, 3.4f));

        // The pour and the metal at the lip glow, so that the bucket reads as a ladle and not as a loose block. The pour
        // is a thin pale thread: a bright orange column behind play looked like a stream of flame.
        sketch.Gradient(Color.Hex(0xF6C49A), Color.Hex(0xFCDDB0), new(-0.67f, 0.3f, -0.59f, y + 0.3f));
        sketch.Line(iron, 0.05f, new(0.05f, y + 0.9f), new(0.05f, 13));
        // Both slings end inside the bucket's outline, which is drawn after them and hides their
        // ends.
        sketch.Line(iron, 0.05f, new(0.05f, y + 0.9f), new(-0.4f, y + 0.35f));
        sketch.Line(iron, 0.05f, new(0.05f, y + 0.9f), new(0.4f, y + 0.6f));
        sketch.Polygon(iron, new(-0.66f, y + 0.3f), new(-0.1f, y - 0.45f), new(0.55f, y - 0.15f), new(0.42f, y + 0.7f));
        sketch.Line(rim, 0.09f, new(-0.68f, y + 0.3f), new(0.46f, y + 0.72f));
        sketch.Line(Glow, 0.05f, new(-0.62f, y + 0.34f), new(0.4f, y + 0.72f));
        sketch.Polygon(Glow, new(-0.72f, y + 0.36f), new(-0.6f, y + 0.32f), new(-0.66f, y + 0.22f));
        sketch.Disc(rim, new(0.46f, y + 0.22f), 0.07f);
        // Drawn after the pour, whose foot at 0.3 disappears behind the trough's 0.4.
        sketch.Polygon(Color.Hex(0x8A566A), new(-1.05f, 0), new(-0.15f, 0), new(0, 0.4f), new(-1.2f, 0.4f));
        sketch.Pill(Glow, new(-1.1f, 0.36f, -0.1f, 0.45f));
        // The angles lie between 0 and half a turn, so the sparks fly up and to the sides, never
        // down into the trough.
        for (var i = 0; i < 14; i++)
            sketch.Disc(
                Glow,
                new Vector2(-0.6f, 0.45f) + Sketch.Towards(dice.Range(0.3f, 2.8f)) * dice.Range(0.2f, 0.8f),
                0.02f);
    }

    private static void PaintMachines(Sketch sketch, RandomSource dice)
    {
        var tones = new Tones(0x583858, 0x664262, 0x90606E, 0xF0C490);
        GearEntry.Gear(sketch.At(new Vector2(0, 0.35f), dice.Range(1.3f, 1.7f)), tones);
        GearEntry.Gear(sketch.At(new Vector2(1.05f, 0.05f), 0.85f), tones);
        // The truss stops at 3, short of the row's spacing of 3.4, so it needs the leg below to
        // look supported.
        sketch.Truss(tones.Dark, new(1.2f, 0.5f), new(3, 0.5f), 0.3f);
        sketch.Rect(tones.Dark, new(2.1f, 0, 2.25f, 0.5f));
    }
}
