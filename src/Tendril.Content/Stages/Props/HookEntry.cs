/*
 * Draws downward from its point: eight links, then a pulley block, then the hook as a run of short
 * lines.
 */
namespace Tendril.Content.Stages;

/// <summary>A hook that hangs from its point by a chain.</summary>
public sealed class HookEntry : PropEntry
{
    protected override void Draw(Sketch sketch, Tones tones)
    {
        for (var link = 0; link < 8; link++)
        {
            // Wide and narrow links alternate, like a chain seen face-on and edge-on. Each
            // overlaps the next by 0.01.
            var half = link % 2 == 0 ? 0.045f : 0.018f;
            sketch.Rect(tones.Dark, new(-half, -0.13f * link - 0.14f, half, -0.13f * link));
        }

        sketch.Disc(tones.Mid, new(0, -1.12f), 0.13f);
        sketch.Disc(tones.Light, new(0, -1.12f), 0.04f);
        for (var angle = 1.5f; angle < 6; angle += 0.45f)
            sketch.Line(tones.Mid, 0.07f, Bend(angle), Bend(angle + 0.5f));
        static Vector2 Bend(float angle) => new Vector2(0, -1.4f) + Sketch.Towards(angle) * 0.15f;
    }
}
