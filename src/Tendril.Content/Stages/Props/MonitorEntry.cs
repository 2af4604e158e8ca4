/*
 * Draws a desk, then a screen on a short stand, and last the pulse, which must lie over the dark
 * glass.
 */
namespace Tendril.Content.Stages;

/// <summary>A desk whose screen shows a pulse.</summary>
public sealed class MonitorEntry : PropEntry
{
    protected override void Draw(Sketch sketch, Tones tones)
    {
        sketch.Polygon(tones.Mid, new(-0.35f, 0), new(0.35f, 0), new(0.5f, 0.42f), new(-0.5f, 0.42f));
        sketch.Rect(tones.Light, new(-0.5f, 0.39f, 0.5f, 0.44f));
        sketch.Rect(tones.Mid, new(-0.42f, 0.5f, 0.42f, 1.05f));
        sketch.Rect(tones.Mid, new(-0.06f, 0.44f, 0.06f, 0.5f));
        sketch.Rect(tones.Dark, new(-0.37f, 0.55f, 0.37f, 1));
        Vector2[] pulse = [new(-0.33f, 0.75f), new(-0.12f, 0.75f), new(-0.05f, 0.94f), new(0.05f, 0.6f),
            new(0.12f, 0.75f), new(0.33f, 0.75f)];
        // Pairs each point with the one after it, so six points give five joined lines.
        foreach (var (from, to) in pulse.Zip(pulse.Skip(1))) sketch.Line(tones.Lamp, 0.025f, from, to);
    }
}
