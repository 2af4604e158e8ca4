/*
 * Draws the string as short straight lines along a curve, with a bulb at each inner joint.
 */
namespace Tendril.Content.Stages;

/// <summary>A sagging string of bulbs.</summary>
public sealed class LightsEntry : PropEntry
{
    private const float Spacing = 0.36f;

    /// <summary>Where the other end is fixed.</summary>
    public required Vector2 To { get; init; }

    protected override void Draw(Sketch sketch, Tones tones)
    {
        // The sketch is in the prop's own units, so the distance is divided by its scale. A span
        // of 4 gives 11 lines and 10 bulbs, and sags 0.5 in the middle.
        var span = (To - At) / Scale;
        var count = Math.Max(2, (int)(span.Length() / Spacing));
        for (var i = 0; i < count; i++)
        {
            var point = Along(i);
            sketch.Line(tones.Dark, 0.022f, point, Along(i + 1));
            if (i == 0) continue;
            sketch.Disc(tones.Lamp, point - new Vector2(0, 0.1f), 0.05f);
            sketch.Line(tones.Dark, 0.045f, point, point - new Vector2(0, 0.06f));
        }

        Vector2 Along(float step) =>
            span * (step / count) - Vector2.UnitY * (span.Length() * 0.5f * step / count * (1 - step / count));
    }
}
