/*
 * Draws a casing on two feet, with a fan on the left and a slatted vent on the right.
 */
namespace Tendril.Content.Stages;

/// <summary>The outdoor half of an air conditioner.</summary>
public sealed class FanEntry : PropEntry
{
    protected override void Draw(Sketch sketch, Tones tones)
    {
        var hub = new Vector2(-0.14f, 0.42f);
        foreach (var x in new[] { -0.38f, 0.28f }) sketch.Rect(tones.Dark, new(x, 0, x + 0.1f, 0.16f));
        sketch.Rect(tones.Mid, new(-0.45f, 0.14f, 0.45f, 0.7f));
        sketch.Rect(tones.Light, new(-0.48f, 0.67f, 0.48f, 0.74f));
        sketch.Disc(tones.Dark, hub, 0.21f);
        // Four blades, a quarter turn apart and 0.7 radians wide. They reach 0.18 from the hub,
        // inside the dark disc of 0.21.
        for (var angle = 0.4f; angle < MathF.Tau; angle += MathF.Tau / 4)
        {
            sketch.Polygon(
                tones.Light, hub, hub + Sketch.Towards(angle) * 0.18f, hub + Sketch.Towards(angle + 0.7f) * 0.18f);
        }

        sketch.Disc(tones.Mid, hub, 0.045f);
        for (var y = 0.24f; y < 0.6f; y += 0.09f) sketch.Rect(tones.Dark, new(0.15f, y, 0.37f, y + 0.04f));
    }
}
