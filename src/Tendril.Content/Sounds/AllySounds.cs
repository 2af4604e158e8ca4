/*
 * Builds the ally's landing and silk sounds once, when the class is first used, by layering noise
 * with a pitched part; each property then returns the same array.
 */
namespace Tendril.Content.Sounds;

/// <summary>The moth and its silk: light, dry and quick.</summary>
public static class AllySounds
{
    public static Sound[] Landing { get; } = Synth.Variants(2, 0.24f, Loudness.Soft, p =>
    {
        p.Thump(170, 0.08f);
        p.Noise().BandPass([2400, 1400], 1.2f).Tremolo(32).Decay(1.5f).Gain(0.7f);
    });

    public static Sound[] SilkShot { get; } = Synth.Variants(3, 0.22f, Loudness.Soft, p =>
    {
        p.Noise(0.18f).BandPass([1800, 5200, 6000], 5).Decay(1.5f);
        p.Sine([900, 2500], 0.08f).Decay(2).Gain(0.35f);
    });

    public static Sound[] SilkPull { get; } = Synth.Variants(2, 0.5f, Loudness.Normal, p =>
    {
        p.Noise(0.14f).BandPass([5500, 2000], 4).Decay(1.5f).Gain(0.8f);
        // Starts at 0.09, before the noise ends at 0.14, so the two overlap.
        p.Saw([220, 330, 390], 0.38f, (21, 0.03f)).LowPass([4200, 700], 2).Decay(2).At(0.09f);
    });
}
