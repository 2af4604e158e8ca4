/*
 * Draws a rod on a tapered foot, with a glowing tip and four rings that narrow from 0.22 at the
 * bottom to 0.115 at the top.
 */
namespace Tendril.Content.Stages;

/// <summary>A lightning rod, ringed with insulators.</summary>
public sealed class CoilEntry : PropEntry
{
    protected override void Draw(Sketch sketch, Tones tones)
    {
        sketch.Polygon(tones.Dark, new(-0.28f, 0), new(0.28f, 0), new(0.06f, 0.4f), new(-0.06f, 0.4f));
        sketch.Rect(tones.Dark, new(-0.03f, 0, 0.03f, 1.4f));
        for (var ring = 0; ring < 4; ring++)
            sketch.Ellipse(tones.Light, new(0, 0.55f + ring * 0.18f), new(0.22f - ring * 0.035f, 0.045f));
        sketch.Disc(tones.Lamp, new(0, 1.42f), 0.1f);
    }
}
