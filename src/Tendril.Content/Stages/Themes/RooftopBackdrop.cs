/*
 * Builds the sunset as a list of layers: a painted sky, drifting clouds, then three skylines whose
 * leading number grows from 0.07 to 0.26 as their tones darken. The sky and the clouds share one
 * Sky, so a change to its colour stops reaches both.
 */
namespace Tendril.Content.Stages;

/// <summary>The sun going down behind three rows of a city.</summary>
internal static class RooftopBackdrop
{
    private static readonly Vector2 Sun = new(0.9f, -0.35f);
    private static readonly Color Sunlight = Color.Hex(0xFFF0BE);

    private static readonly Sky Sky = new(
        (-9, 0xFFC48C), (-1.5f, 0xFFB98A), (0.3f, 0xF9849A), (2, 0xC060A8), (3.8f, 0x7249A4), (6, 0x403585),
        (9, 0x2E2A6E));

    public static BackdropLayer[] Layers() =>
    [
        new(0, Sketch.Draw(PaintSky)),
        new(
            0.03f,
            Sketch.Draw(sketch => Sky.PaintClouds(sketch, 0.5f, Color.Hex(0xFFC9B0), Color.Hex(0xF59AB5))),
            Drift: 2.5f),
        new(0.07f, Skyline.Draw(
            new(0xDD7F9E, 0xDD7F9E, 0xF39AA2, 0xF9B5A8), Color.Hex(0xF7A596), -1.6f, 0.1f, 0.55f, 4)),
        new(0.14f, Skyline.Draw(
            new(0xA05E9F, 0xAA66A4, 0xD9829F, 0xF5B8AE), Color.Hex(0xD985A2), -2.5f, -0.8f, 0.8f, 11)),
        new(0.26f, Skyline.Draw(new(0x6B4A95, 0x76529D, 0xAE6EA6, 0xF7C9A0), Color.Hex(0x8E5FA6), -3.6f, -2, 1.15f, 5)),
    ];

    private static void PaintSky(Sketch sketch)
    {
        Sky.Paint(sketch);
        Sky.PaintStars(sketch, 260, low: 2.2f);
        Sky.PaintHalo(sketch, Sun, 1.25f, Sunlight);
        // Painted last, over the halo. Dividing by the sun's height of 2.5 and adding 0.5 gives 0
        // at its lowest point, 0.5 at its centre and 1 at its top, where Sunlight is pure.
        sketch.Ellipse(
            point => Color.Lerp(Color.Hex(0xFFD08F), Sunlight, (point.Y - Sun.Y) / 2.5f + 0.5f), Sun, new(1.25f));
    }
}
