/*
 * Builds the guards' voices and weapon sounds once, when the class is first used. The voices draw
 * vowels and pitch from short lists through Choose, while the weapons layer fixed knocks, clangs
 * and noise.
 */
namespace Tendril.Content.Sounds;

/// <summary>The guards, who bark through their helmets, and their weapons.</summary>
public static class GuardSounds
{
    private const float Throat = 0.92f;

    public static Sound[] Mutter { get; } = Synth.Variants(3, 0.45f, Loudness.Soft, p =>
    {
        p.Cry(p.Choose("mu", "mo", "ra"), [135, 150], 0.14f, Throat);
        // The second syllable starts at 0.17, just after the first ends at 0.14. Choose needs its
        // type spelled out here, since a bare list in brackets has no type to infer.
        p.Cry(p.Choose("mrm", "oum", "rum"), p.Choose<Contour>([140, 110], [125, 185], [160, 115]), 0.24f, Throat)
            .At(0.17f);
    });

    /// <summary>
    /// Pitch, vowels and length are chosen separately. The longest cry, 0.58, still fits in 0.62,
    /// so a longer choice needs a longer sound.
    /// </summary>
    public static Sound[] Scream { get; } = Synth.Variants(5, 0.62f, Loudness.Normal, p =>
    {
        var pitch = p.Choose<Contour>([300, 420, 330, 190], [260, 200, 120], [340, 470, 450, 260], [240, 330, 150]);
        var vowels = p.Choose("uaaa", "oou", "aaii", "iaau", "eaar");
        p.Cry(vowels, pitch, p.Choose(0.55f, 0.3f, 0.58f, 0.42f), Throat, 0.35f);
    });

    public static Sound[] Swing { get; } =
        Synth.Variants(3, 0.24f, Loudness.Soft, p => p.Whoosh([450, 1700, 600], 0.23f));

    public static Sound[] BatonBlow { get; } = Synth.Variants(2, 0.22f, Loudness.Loud, p =>
    {
        p.Knock(310);
        p.Thump(110, 0.16f, gain: 0.8f);
    });

    /// <summary>A gun being readied.</summary>
    public static Sound[] Cock { get; } = Synth.Variants(2, 0.26f, Loudness.Soft, p =>
    {
        p.Clang(1250, 0.05f, gain: 0.7f);
        p.Noise(0.08f).BandPass([1800, 3200], 4).Swell().At(0.03f).Gain(0.3f);
        // The second click comes at 0.13, once the sliding noise has ended at 0.11.
        p.Clang(880, 0.1f, 0.13f);
    });

    public static Sound[] Shot { get; } = Synth.Variants(3, 0.26f, Loudness.Normal, p =>
    {
        p.Noise(0.16f).LowPass([8000, 1800, 600], 1.3f).Decay(4).Drive(3);
        p.Thump(140, 0.1f, gain: 0.8f);
        p.Pulse([1500, 240], 0.05f).LowPass(5000).Decay().Gain(0.35f);
        p.Room(0.2f, 0.22f);
    });

    public static Sound[] Launch { get; } = Synth.Variants(2, 0.7f, Loudness.Loud, p =>
    {
        p.Thump(95, 0.24f);
        p.Snap(900);
        p.Noise(0.65f).BandPass([600, 2200, 3000], 1.3f).Tremolo(45, 0.3f).Swell(0.15f).Gain(0.8f);
    });
}
