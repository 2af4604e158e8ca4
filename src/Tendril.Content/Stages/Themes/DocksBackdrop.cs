/*
 * Builds the layered night scene that DocksTheme holds as its backdrop. Layers lists the pictures
 * from the sky forward to the container stacks, with a first number that rises from 0 to 0.26.
 * Sky, clouds, shore and sea are whole pictures, while ships, cranes and stacks are painters
 * handed to Patterns.Row, which calls them with a sketch and a random source. Within a painter
 * later shapes cover earlier ones, so the order of the calls matters.
 */
namespace Tendril.Content.Stages;

/// <summary>A full moon over the harbour: the far shore, ships on the water and a row of cranes.</summary>
internal static class DocksBackdrop
{
    /// <summary>
    /// The sky's gradient starts here, the sea ends here, and the ships' row lies 0.45 below, so
    /// these move together. The far shore has numbers of its own and must be moved by hand.
    /// </summary>
    private const float Horizon = -1.3f;

    /// <summary>
    /// Shared by the sky, which draws the disc here, and the sea, which centres its glints on the
    /// same X.
    /// </summary>
    private static readonly Vector2 Moon = new(-0.9f, 2.1f);
    // Short of white: white helmets, shields and pale turrets stand in front of it.
    private static readonly Color Moonlight = Color.Hex(0xBCD3F0);
    private static readonly Color Lamp = Color.Hex(0xFFE7A8);
    private static readonly Sky Sky =
        new((-9, 0x7FB0DE), (Horizon, 0x7FB0DE), (0.6f, 0x4A78C4), (3.2f, 0x2C4698), (9, 0x171F5C));

    public static BackdropLayer[] Layers() =>
    [
        new(0, Sketch.Draw(PaintSky)),
        new(
            0.03f,
            Sketch.Draw(sketch => Sky.PaintClouds(sketch, 0.6f, Color.Hex(0x9FC2F0), Color.Hex(0x4F6FBE))),
            Drift: 2.5f),
        new(0.05f, Skyline.Draw(new(0x5C88C8, 0x5480C2, 0x7FA9DC, 0xF5EBC8), Color.Hex(0x7FB0DE), -1, -0.45f, 0.3f, 9)),
        new(0.06f, Sketch.Draw(PaintSea)),
        new(0.08f, Patterns.Row(1.3f, Horizon - 0.45f, 7, PaintShip), Drift: -1.5f),
        new(0.15f, Patterns.Row(-2.1f, -3, 4.7f, PaintCrane)),
        new(0.26f, Patterns.Row(0, -3.7f, 1.05f, PaintStack, Color.Hex(0x253C80))),
    ];

    private static void PaintSky(Sketch sketch)
    {
        Sky.Paint(sketch);
        Sky.PaintStars(sketch, 420, low: 0.6f);
        Sky.PaintHalo(sketch, Moon, 0.85f, Moonlight, 0.7f);
        sketch.Disc(Moonlight, Moon, 0.85f);
        // Offsets from the moon's centre. Each spot has to stay inside the disc: the farthest
        // reaches about 0.62 of the 0.85 radius.
        foreach (var (x, y, radius) in new[]
        {
            (-0.3f, 0.3f, 0.19f),
            (0.3f, -0.2f, 0.25f),
            (-0.25f, -0.42f, 0.1f),
            (0.3f, 0.45f, 0.08f),
        })
            sketch.Disc(Color.Hex(0xA2BDE6), Moon + new Vector2(x, y), radius);
    }

    private static void PaintSea(Sketch sketch)
    {
        var (extent, dice) = (BackdropLayer.Extent, new RandomSource(5));
        sketch.Gradient(Color.Hex(0x1A2C74), Color.Hex(0x4573BC), extent with { Top = Horizon });
        for (var i = 0; i < 220; i++)
        {
            // Every seventh bar, 32 of the 220, is a glint under the moon. Its sideways spread
            // grows with depth, from about 0.31 either way near the horizon to 0.69 at depth 2.6,
            // so the path of light widens downwards.
            var isGlint = i % 7 == 0;
            var depth = dice.Range(0.05f, 2.6f);
            var x =
                isGlint ? Moon.X + dice.Range(-0.3f, 0.3f) * (1 + depth / 2) : dice.Range(extent.Left, extent.Right);
            var half = new Vector2(dice.Range(0.1f, 0.25f) * (1 + depth / 2), 0.014f);
            // The least depth, 0.05, exceeds the bar's half height of 0.014, so no bar pokes above
            // the horizon.
            var at = new Vector2(x, Horizon - depth);
            sketch.Rect(Color.Hex(isGlint ? 0x9CBCE8 : 0x5585CC), Box.Between(at - half, at + half));
        }
    }

    private static void PaintShip(Sketch ship, RandomSource dice)
    {
        var hull = Color.Hex(0x34549F);
        // The cargo comes before the hull, whose upper edge lies above 0.25 here and so hides the
        // feet of the boxes.
        for (var x = -0.55f; x < 0.9f; x += 0.29f)
            ship.Rect(
                Color.Hex(dice.Chance(0.5f) ? 0x4C6AB8 : 0x5D68B4), new(x, 0.25f, x + 0.27f, dice.Range(0.42f, 0.62f)));
        ship.Polygon(hull, new(-1.1f, 0), new(1.1f, 0), new(1.4f, 0.32f), new(-1.2f, 0.27f));
        ship.Rect(hull, new(-1.05f, 0.25f, -0.65f, 0.78f));
        ship.Rect(hull, new(-0.92f, 0.7f, -0.8f, 0.98f));
        for (var x = -1f; x < -0.7f; x += 0.11f) ship.Rect(Lamp, new(x, 0.62f, x + 0.06f, 0.68f));
    }

    private static void PaintCrane(Sketch crane, RandomSource dice)
    {
        var (steel, height, reach) = (Color.Hex(0x2D4896), dice.Range(3.2f, 4.2f), dice.Range(1.1f, 1.9f));
        crane.Truss(steel, new(0, -6), new(0, height + 0.7f), 0.26f);
        crane.Truss(steel, new(-0.8f, height), new(2.3f, height), 0.2f);
        crane.Line(steel, 0.025f, new(0, height + 0.7f), new(2.1f, height + 0.1f));
        crane.Line(steel, 0.025f, new(0, height + 0.7f), new(-0.75f, height + 0.1f));
        crane.Rect(steel, new(-0.85f, height - 0.38f, -0.45f, height));
        crane.Rect(steel, new(0.1f, height - 0.45f, 0.5f, height));
        // A dim cabin light: a bright yellow square beside a ledge looked like something to use.
        crane.Rect(Color.Hex(0x8E9AC8), new(0.26f, height - 0.34f, 0.45f, height - 0.18f));
        crane.Disc(Lamp, new(0, height + 0.75f), 0.04f);
        // The load hangs at a random reach that keeps it clear of its surroundings: at 1.1 its
        // left side is at 0.7, past the cabin's 0.5, and at 1.9 its right side is at 2.3, the tip
        // of the arm. Rope, hook and load overlap slightly, so no gap shows.
        crane.Line(steel, 0.025f, new(reach, height), new(reach, height - 1.1f));
        crane.Polygon(
            steel, new(reach - 0.2f, height - 1.25f), new(reach + 0.2f, height - 1.25f), new(reach, height - 1.05f));
        crane.Rect(Color.Hex(0x3A52A4), new(reach - 0.4f, height - 1.6f, reach + 0.4f, height - 1.24f));
    }

    private static void PaintStack(Sketch stack, RandomSource dice)
    {
        // The number of levels is drawn once, before the loop. Boxes are 0.42 high on a step of
        // 0.44, which leaves a thin slit between levels.
        for (var (level, levels) = (0, dice.Integer(1, 4)); level < levels; level++)
        {
            var paint = Color.Hex(dice.Pick([0x2F4E9A, 0x3D4A98, 0x2B4288]));
            var box = stack.At(new Vector2(dice.Range(-0.05f, 0.05f), level * 0.44f));
            box.Rect(paint, new(0, 0, 1, 0.42f));
            box.Rect(Color.Hex(0x5477C2), new(0, 0.39f, 1, 0.42f));
            for (var x = 0.07f; x < 0.95f; x += 0.1f) box.Rect(Color.Hex(0x253C80), new(x, 0.05f, x + 0.03f, 0.35f));
        }
    }
}
