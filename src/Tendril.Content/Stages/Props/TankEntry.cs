/*
 * Draws the glowing glass first, then the jellyfish in it, and last the base and lid, which cover
 * the ends of the glass.
 */
namespace Tendril.Content.Stages;

/// <summary>A specimen in a glass tank.</summary>
public sealed class TankEntry : PropEntry
{
    internal static void Jellyfish(Sketch sketch, Color color)
    {
        sketch.Polygon(color, [.. Enumerable.Range(0, 11).Select(i => Sketch.Towards(i * MathF.PI / 10) * 0.24f)]);
        // Four strands. Their waves differ because x shifts the phase, and their pieces are 0.085
        // long at steps of 0.08, so that no gaps show.
        for (var x = -0.16f; x < 0.2f; x += 0.105f)
        {
            for (var y = 0f; y < 0.6f; y += 0.08f)
                sketch.Line(color, 0.04f - y * 0.045f, Strand(y), Strand(y + 0.085f));
            Vector2 Strand(float depth) => new(x + MathF.Sin(depth * 11 + x * 9) * 0.035f, -depth);
        }
    }

    protected override void Draw(Sketch sketch, Tones tones)
    {
        sketch.Gradient(tones.Lamp, tones.Light, new(-0.28f, 0.2f, 0.28f, 1.1f));
        Jellyfish(sketch.At(new Vector2(0, 0.78f), 0.7f), tones.Mid);
        sketch.Rect(tones.Dark, new(-0.35f, 0, 0.35f, 0.22f));
        sketch.Pill(tones.Dark, new(-0.35f, 1.06f, 0.35f, 1.24f));
    }
}
