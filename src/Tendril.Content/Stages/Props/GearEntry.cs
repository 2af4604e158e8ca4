/*
 * Draws a wheel centred on its point; Gear is static, so it needs no entry to draw one.
 */
namespace Tendril.Content.Stages;

/// <summary>A cogwheel, fixed by its hub.</summary>
public sealed class GearEntry : PropEntry
{
    internal static void Gear(Sketch sketch, Tones tones)
    {
        const int teeth = 12;
        for (var tooth = 0; tooth < teeth; tooth++)
            sketch.Line(tones.Mid, 0.12f, default, Sketch.Towards(tooth * MathF.Tau / teeth) * 0.5f);
        // Covers the inner part of the spokes drawn before it, which leaves teeth 0.09 long.
        sketch.Disc(tones.Mid, default, 0.41f);
        for (var hole = 0; hole < 5; hole++)
            sketch.Disc(tones.Dark, Sketch.Towards(hole * MathF.Tau / 5) * 0.24f, 0.085f);
        sketch.Disc(tones.Light, default, 0.07f);
    }

    protected override void Draw(Sketch sketch, Tones tones) => Gear(sketch, tones);
}
