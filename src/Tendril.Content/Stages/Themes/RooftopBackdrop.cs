namespace Tendril.Content.Stages;

/// <summary>The sun going down behind three rows of a city.</summary>
internal static class RooftopBackdrop
{
    private static readonly Vector2 Sun = new(0.9f, -0.35f);
    private static readonly Color Sunlight = Color.Hex(0xFFF0BE);

    private static readonly (float Y, Color Color)[] Sky =
    [
        (-9, Color.Hex(0xFFC48C)), (-1.5f, Color.Hex(0xFFB98A)), (0.3f, Color.Hex(0xF9849A)),
        (2, Color.Hex(0xC060A8)), (3.8f, Color.Hex(0x7249A4)), (6, Color.Hex(0x403585)), (9, Color.Hex(0x2E2A6E)),
    ];

    public static BackdropLayer[] Layers() =>
    [
        new(0, Sketch.Draw(PaintSky)),
        new(0.03f, Sketch.Draw(PaintClouds), Drift: 2.5f),
        new(0.07f, Skyline.Draw(
            new(0xDD7F9E, 0xDD7F9E, 0xF39AA2, 0xF9B5A8), Color.Hex(0xF7A596), -1.6f, 0.1f, 0.55f, 4)),
        new(0.14f, Skyline.Draw(
            new(0xA05E9F, 0xAA66A4, 0xD9829F, 0xF5B8AE), Color.Hex(0xD985A2), -2.5f, -0.8f, 0.8f, 11)),
        new(0.26f, Skyline.Draw(new(0x6B4A95, 0x76529D, 0xAE6EA6, 0xF7C9A0), Color.Hex(0x8E5FA6), -3.6f, -2, 1.15f, 5)),
    ];

    private static Color SkyAt(float y)
    {
        var above = Math.Max(1, Array.FindIndex(Sky, stop => stop.Y >= y));
        var (low, high) = (Sky[above - 1], Sky[above]);
        return Color.Lerp(low.Color, high.Color, (y - low.Y) / (high.Y - low.Y));
    }

    private static void PaintSky(Sketch sketch)
    {
        foreach (var (low, high) in Sky.Zip(Sky.Skip(1)))
        {
            sketch.Gradient(low.Color, high.Color, BackdropLayer.Extent with { Bottom = low.Y, Top = high.Y });
        }

        var dice = new RandomSource(3);
        for (var i = 0; i < 260; i++)
        {
            var star =
                new Vector2(dice.Range(BackdropLayer.Extent.Left, BackdropLayer.Extent.Right), dice.Range(2.2f, 6));
            sketch.Disc(
                Color.Lerp(SkyAt(star.Y), Color.White, dice.Range(0.3f, 0.9f)), star, dice.Range(0.01f, 0.024f));
        }

        foreach (var (radius, glow) in new[] { (2.5f, 0.09f), (1.95f, 0.2f), (1.55f, 0.38f) })
        {
            PaintHalo(sketch, radius, glow);
        }
        sketch.Ellipse(
            point => Color.Lerp(Color.Hex(0xFFD08F), Sunlight, (point.Y - Sun.Y) / 2.5f + 0.5f), Sun, new(1.25f));
    }

    // In slices, so that the sky's gradient shows through although nothing is translucent.
    private static void PaintHalo(Sketch sketch, float radius, float glow)
    {
        const int slices = 28;
        for (var i = 0; i < slices; i++)
        {
            var low = Sketch.Towards(MathF.PI * ((float)i / slices - 0.5f)) * radius;
            var high = Sketch.Towards(MathF.PI * ((i + 1f) / slices - 0.5f)) * radius;
            sketch.Polygon(
                point => Color.Lerp(SkyAt(point.Y), Sunlight, glow),
                Sun + low, Sun + high, Sun + high with { X = -high.X }, Sun + low with { X = -low.X });
        }
    }

    private static void PaintClouds(Sketch sketch)
    {
        var dice = new RandomSource(8);
        for (var (x, row) = (BackdropLayer.Extent.Left, 0); x < BackdropLayer.Extent.Right; x += dice.Range(0.9f, 1.9f))
        {
            var y = 0.5f + row++ * 3 % 5 * 0.8f + dice.Range(0, 0.3f);
            var cloud = sketch.At(new Vector2(x, y), dice.Range(0.65f, 1.1f));
            var lit = Color.Lerp(SkyAt(y), Color.Hex(0xFFC9B0), 0.62f);
            var body = Color.Lerp(SkyAt(y + 0.3f), Color.Hex(0xF59AB5), 0.42f);
            var hump = dice.Range(-0.3f, 0.3f);
            cloud.Pill(lit, new(-1.05f, -0.05f, 1.15f, 0.15f));
            cloud.Pill(lit, new(hump, -0.17f, hump + 1.3f, -0.08f));
            cloud.Pill(body, new(-1.1f, 0, 1.05f, 0.22f));
            cloud.Pill(body, new(hump - 0.65f, 0.06f, hump + 0.55f, 0.42f));
            cloud.Disc(body, new(hump - 0.1f, 0.33f), 0.26f);
        }
    }
}
