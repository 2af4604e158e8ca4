namespace Tendril.Content.Stages;

/// <summary>A swallow-tailed banner that hangs from its point.</summary>
public sealed class BannerEntry : PropEntry
{
    protected override void Draw(Sketch sketch, Tones tones)
    {
        sketch.Polygon(tones.Mid, new(-0.3f, 0), new(-0.3f, -1.5f), new(0, -1.2f), new(0, 0));
        sketch.Polygon(tones.Seam, new(0.3f, 0), new(0.3f, -1.5f), new(0, -1.2f), new(0, 0));
        sketch.Pill(tones.Light, new(-0.38f, -0.07f, 0.38f, 0));
        // A diamond like the friezes', dim: a pale starburst behind play read as a hit's spark.
        Diamond(tones.Light, 0.2f);
        Diamond(tones.Seam, 0.09f);
        void Diamond(Color color, float radius) =>
            sketch.At(new Vector2(0, -0.6f), radius).Polygon(color, new(-1, 0), new(0, -1), new(1, 0), new(0, 1));
    }
}
