/*
 * Draws the post, its arm and the light, then the shade, which hides the upper half of the light
 * and leaves the lower half glowing.
 */
namespace Tendril.Content.Stages;

/// <summary>A lamp on a crooked post.</summary>
public sealed class LampEntry : PropEntry
{
    protected override void Draw(Sketch sketch, Tones tones)
    {
        sketch.Rect(tones.Dark, new(-0.09f, 0, 0.09f, 0.3f));
        sketch.Rect(tones.Dark, new(-0.035f, 0, 0.035f, 1.9f));
        sketch.Line(tones.Dark, 0.05f, new(0, 1.88f), new(0.42f, 2));
        sketch.Disc(tones.Lamp, new(0.42f, 1.8f), 0.09f);
        sketch.Polygon(tones.Mid, new(0.22f, 1.8f), new(0.62f, 1.8f), new(0.48f, 2), new(0.36f, 2));
    }
}
