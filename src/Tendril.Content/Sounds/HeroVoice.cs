/*
 * Makes the hero's roars, pain cries, death cries and gloats, each as an array of variants built
 * when the class is initialised. A recipe layers calls on the patch, led by Cry, and gets its
 * variety from p.Choose, random bubbles or p.Variant. Times are in seconds, and the layers are
 * timed to end inside the length handed to Synth.Variants.
 */
namespace Tendril.Content.Sounds;

/// <summary>What the hero says: a gargling little monster with a big opinion of itself.</summary>
public static class HeroVoice
{
    private const float Throat = 1.15f;

    public static Sound[] Roar { get; } = Synth.Variants(3, 1.05f, Loudness.Loud, p =>
    {
        p.Cry(p.Choose("uraaao", "roaaar", "ureaau"), [95, 165, 175, 150, 90], 0.85f, Throat, 0.9f)
            .Tremolo([34, 24], 0.5f);
        // Doubles the cry about an octave down: each pitch is half of the one above, such as 165
        // to 82, with a larger throat size of 1.7.
        p.Cry("uoaao", [48, 82, 87, 75, 45], 0.85f, 1.7f, 0.7f).Gain(0.6f);
        p.Noise(0.8f).BandPass([1500, 3000, 1400]).Swell(0.3f).Gain(0.25f);
        p.Room(0.2f, 0.4f);
    });

    public static Sound[] Pain { get; } = Synth.Variants(3, 0.34f, Loudness.Loud, p =>
    {
        p.Thump(130, 0.1f, gain: 0.6f);
        p.Cry(p.Choose("eau", "iar", "aou"), [290, 380, 260, 170], 0.3f, Throat, 0.55f).Tremolo(36, 0.35f);
    });

    public static Sound[] Dead { get; } = Synth.Variants(2, 1.25f, Loudness.Loud, p =>
    {
        p.Cry("eaaoum", [340, 370, 250, 160, 100, 60], 0.95f, Throat, 0.5f).Tremolo([30, 9], 0.6f);
        p.Squelch([1800, 300], 0.5f, gain: 0.5f);
        p.Bubbles(7, 300, 0.6f, 0.55f, 0.4f);
    });

    /// <summary>Gloating after a kill: a chuckle, "yum-yum", "oh-ho!" and a satisfied burble.</summary>
    public static Sound[] Dialogue { get; } = Synth.Variants(4, 0.95f, Loudness.Normal, p =>
    {
        (string Vowels, Contour Pitch, float Seconds)[] syllables = p.Variant switch
        {
            0 => [("ea", [200, 180], 0.13f), ("ea", [180, 160], 0.13f), ("ear", [165, 100], 0.32f)],
            1 => [("iaum", [140, 210, 170], 0.28f), ("iaumm", [130, 190, 110], 0.42f)],
            2 => [("uo", [130, 140], 0.18f), ("uoou", [170, 250, 220, 120], 0.5f)],
            _ => [("mra", [120, 170], 0.17f), ("ri", [200, 220], 0.12f), ("maoum", [180, 150, 90], 0.42f)],
        };
        var at = 0f;
        foreach (var (vowels, pitch, seconds) in syllables)
        {
            p.Cry(vowels, pitch, seconds, Throat, 0.5f).Tremolo(31, 0.35f).At(at);
            // The 0.03 s gap keeps the syllables apart. In variant 0 they start at 0, 0.16 and
            // 0.32, which leaves at on 0.67 and starts the burble below at 0.62.
            at += seconds + 0.03f;
        }

        p.Bubbles(2, 420, 0.1f, at - 0.05f, 0.25f);
    });
}
