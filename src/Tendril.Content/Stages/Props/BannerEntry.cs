namespace Tendril.Content.Stages;

/// <summary>A swallow-tailed banner that hangs from its point.</summary>
public sealed class BannerEntry : PropEntry
{
    protected override void Draw(Sketch sketch, Tones tones)
    {
        sketch.Polygon(tones.Mid, new(-0.3f, 0), new(-0.3f, -1.5f), new(0, -1.2f), new(0, 0));
        sketch.Polygon(tones.Seam, new(0.3f, 0), new(0.3f, -1.5f), new(0, -1.2f), new(0, 0));
        sketch.Pill(tones.Light, new(-0.38f, -0.07f, 0.38f, 0));
        for (var ray = 0; ray < 8; ray++)
            sketch.Line(
                tones.Light, 0.035f, new(0, -0.6f), new Vector2(0, -0.6f) + Sketch.Towards(ray * MathF.Tau / 8) * 0.2f);
        sketch.Disc(tones.Lamp, new(0, -0.6f), 0.08f);
    }
}
