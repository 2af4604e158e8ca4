/*
 * Draws a mast on a foot, with a slanted boom, five cross rods and a small dish.
 */
namespace Tendril.Content.Stages;

/// <summary>A television aerial.</summary>
public sealed class AerialEntry : PropEntry
{
    protected override void Draw(Sketch sketch, Tones tones)
    {
        sketch.Polygon(tones.Dark, new(-0.16f, 0), new(0.16f, 0), new(0, 0.4f));
        sketch.Line(tones.Dark, 0.045f, default, new(0, 1.7f));
        sketch.Line(tones.Dark, 0.035f, new(-0.45f, 1.38f), new(0.45f, 1.56f));
        for (var rod = -2; rod <= 2; rod++)
        {
            // The middles rise 0.038 for each 0.19 across, which is the boom's own slope, so the
            // rods sit on it. Their length shrinks from about 0.4 to 0.2.
            var (middle, half) =
                (new Vector2(rod * 0.19f, 1.47f + rod * 0.038f), new Vector2(-0.03f, 0.15f - rod * 0.025f));
            sketch.Line(tones.Dark, 0.025f, middle - half, middle + half);
        }

        sketch.Ellipse(tones.Mid, new(0.13f, 0.85f), new(0.13f, 0.22f));
        sketch.Ellipse(tones.Light, new(0.17f, 0.86f), new(0.08f, 0.18f));
    }
}
