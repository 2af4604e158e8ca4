/*
 * Draws the boiler from back to front, so the flue comes first and the body hides its foot.
 */
namespace Tendril.Content.Stages;

/// <summary>A boiler with a gauge and a glowing door.</summary>
public sealed class BoilerEntry : PropEntry
{
    protected override void Draw(Sketch sketch, Tones tones)
    {
        sketch.Rect(tones.Dark, new(0.1f, 1, 0.26f, 1.6f));
        // The disc's radius equals half the body's width, which gives the body below it a smoothly
        // rounded top.
        sketch.Disc(tones.Mid, new(0, 0.9f), 0.42f);
        sketch.Rect(tones.Mid, new(-0.42f, 0, 0.42f, 0.9f));
        sketch.Rect(tones.Dark, new(-0.45f, 0.66f, 0.45f, 0.72f));
        sketch.Disc(tones.Light, new(0, 0.98f), 0.13f);
        sketch.Line(tones.Dark, 0.025f, new(0, 0.98f), new(0.07f, 1.06f));
        sketch.Gradient(tones.Lamp, tones.Light, new(-0.2f, 0.15f, 0.2f, 0.45f));
        for (var x = -0.14f; x < 0.2f; x += 0.12f) sketch.Rect(tones.Dark, new(x, 0.15f, x + 0.04f, 0.45f));
    }
}
