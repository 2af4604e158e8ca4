/*
 * Draws the pots first, so that the stack and its cap cover their lower ends.
 */
namespace Tendril.Content.Stages;

/// <summary>A brick stack with two pots.</summary>
public sealed class ChimneyEntry : PropEntry
{
    protected override void Draw(Sketch sketch, Tones tones)
    {
        sketch.Rect(tones.Dark, new(-0.2f, 0.8f, -0.05f, 1.2f));
        sketch.Rect(tones.Dark, new(0.05f, 0.8f, 0.2f, 1.08f));
        sketch.Rect(tones.Mid, new(-0.28f, 0, 0.28f, 0.85f));
        sketch.Rect(tones.Light, new(0.17f, 0, 0.28f, 0.85f));
        for (var row = 1; row < 6; row++)
        {
            // Odd rows put the upright seam at 0.04 and even rows at -0.14, so the joints are
            // staggered as in real brickwork.
            var (x, y) = (row % 2 * 0.18f - 0.14f, row * 0.14f);
            sketch.Rect(tones.Seam, new(-0.28f, y, 0.28f, y + 0.018f));
            sketch.Rect(tones.Seam, new(x, y, x + 0.018f, y + 0.14f));
        }

        sketch.Rect(tones.Dark, new(-0.34f, 0.82f, 0.34f, 0.93f));
    }
}
