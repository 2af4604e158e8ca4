/*
 * Draws the tank from the legs up. The platform and the roof come after the tank because they
 * overlap its lower and upper edges. Tower is static, so it can be drawn without an entry.
 */
namespace Tendril.Content.Stages;

/// <summary>A water tank on stilts.</summary>
public sealed class WaterTowerEntry : PropEntry
{
    protected override void Draw(Sketch sketch, Tones tones) => Tower(sketch, tones);

    internal static void Tower(Sketch sketch, Tones tones)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            sketch.Line(tones.Dark, 0.07f, new(side * 0.55f, 0), new(side * 0.4f, 1));
            // Each brace starts at one leg's foot and ends near the other leg's top, so the two
            // passes make a cross.
            sketch.Line(tones.Dark, 0.035f, new(side * 0.52f, 0.12f), new(side * -0.42f, 0.88f));
        }

        sketch.Rect(tones.Mid, new(-0.52f, 1, 0.52f, 2));
        sketch.Rect(tones.Light, new(0.3f, 1, 0.52f, 2));
        for (var x = -0.35f; x < 0.5f; x += 0.17f) sketch.Rect(tones.Seam, new(x, 1, x + 0.018f, 2));
        foreach (var y in new[] { 1.2f, 1.7f }) sketch.Rect(tones.Dark, new(-0.54f, y, 0.54f, y + 0.045f));
        sketch.Rect(tones.Dark, new(-0.62f, 0.92f, 0.62f, 1.02f));
        sketch.Polygon(tones.Dark, new(-0.64f, 1.98f), new(0.64f, 1.98f), new(0, 2.42f));
        sketch.Polygon(tones.Light, new(0.36f, 1.98f), new(0.64f, 1.98f), new(0, 2.42f));
        sketch.Disc(tones.Dark, new(0, 2.45f), 0.05f);
    }
}
