/*
 * Draws a post on a foot plate, with a cap and rope round it.
 */
namespace Tendril.Content.Stages;

/// <summary>A mooring post with a turn of rope.</summary>
public sealed class BollardEntry : PropEntry
{
    protected override void Draw(Sketch sketch, Tones tones)
    {
        sketch.Rect(tones.Dark, new(-0.22f, 0, 0.22f, 0.06f));
        sketch.Rect(tones.Mid, new(-0.12f, 0, 0.12f, 0.38f));
        sketch.Pill(tones.Mid, new(-0.2f, 0.33f, 0.2f, 0.47f));
        // Three turns, at 0.09, 0.15 and 0.21, with gaps of 0.015 between.
        for (var y = 0.09f; y < 0.25f; y += 0.06f) sketch.Pill(tones.Light, new(-0.16f, y, 0.16f, y + 0.045f));
    }
}
