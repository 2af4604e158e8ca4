/*
 * Builds the boss sounds as layers of voices, blows, metal and electric noise. The initialisers
 * run once, when the class is first used, and each property then returns the same sounds to all
 * callers. Within a sound, layers begin together unless one is given a later start. A layer's
 * start plus its length should stay within the length given for the whole sound.
 */
namespace Tendril.Content.Sounds;

/// <summary>The bosses: big throats, big engines and the things that they throw.</summary>
public static class BossSounds
{
    /// <summary>
    /// Shared by the growl, roar, hurt, death and gather cries, so changing it alters them all.
    /// Wail passes its own smaller value.
    /// </summary>
    private const float Throat = 1.35f;

    public static Sound[] Growl { get; } = Synth.Variants(3, 0.6f, Loudness.Soft, p =>
        p.Cry(p.Choose("orm", "mur", "rou"), [70, 88, 60], 0.55f, Throat, 0.7f));

    public static Sound[] Roar { get; } = Synth.Variants(2, 0.9f, Loudness.Loud, p =>
    {
        p.Cry(p.Choose("roaa", "uaar"), [80, 135, 120, 75], 0.8f, Throat, 0.9f);
        p.Bubbles(6, 320, 0.6f, 0.15f, 0.3f);
    });

    /// <summary>
    /// The thump leads and the cry follows 0.03 later, ending at 0.41 of 0.45.
    /// </summary>
    public static Sound[] Hurt { get; } = Synth.Variants(3, 0.45f, Loudness.Loud, p =>
    {
        p.Thump(90, 0.2f);
        p.Cry(p.Choose("aau", "oou", "eao"), [170, 150, 80], 0.38f, Throat, 0.7f).At(0.03f);
    });

    public static Sound[] Dent { get; } = Synth.Variants(3, 0.5f, Loudness.Loud, p =>
    {
        p.Thump(85, 0.2f);
        p.Clang(p.Choose(210, 260, 180), 0.4f);
        p.Servo([420, 130], 0.35f, 0.1f, 0.5f);
    });

    /// <summary>
    /// One take, yet still an array, so it has the same type as the sounds with several. The second
    /// blast starts at 0.7, where the first ends, and runs to 1.7 of 1.8, under and past the cry.
    /// </summary>
    public static Sound[] Death { get; } = Synth.Variants(1, 1.8f, Loudness.Loud, p =>
    {
        p.Blast(0.7f, gain: 0.7f);
        p.Cry("aaoou", [190, 170, 95, 45], 1.4f, Throat, 0.8f).At(0.1f);
        p.Blast(1, 0.7f);
    });

    public static Sound[] Gong { get; } = Synth.Variants(2, 1.7f, Loudness.Loud, p =>
    {
        p.Thump(65, 0.4f);
        p.Clang(110, 1.6f);
        // 297 is 2.7 times 110, not a whole multiple, so the upper clang doesn't melt into the
        // lower one as a harmonic would.
        p.Clang(297, 1.2f, gain: 0.6f);
        p.Snap(2200);
    });

    public static Sound[] Stomp { get; } = Synth.Variants(3, 0.22f, Loudness.Soft, p =>
    {
        p.Thump(70, 0.18f);
        p.Clang(330, 0.1f, gain: 0.35f);
    });

    public static Sound[] Engine { get; } = Synth.Variants(2, 1, Loudness.Normal, p =>
        p.Pulse([45, 85, 55, 95, 130], 0.95f).LowPass([500, 1600]).Tremolo(24, 0.6f).Drive(3).Swell(0.3f));

    public static Sound[] Crash { get; } = Synth.Variants(2, 0.8f, Loudness.Loud, p =>
    {
        p.Blast(0.5f, gain: 0.7f);
        p.Clang(150, 0.7f);
        // A short, higher clang at 0.22, after the blow itself, while the low one still rings.
        p.Clang(620, 0.2f, 0.22f, 0.4f);
    });

    public static Sound[] Daze { get; } = Synth.Variants(2, 1, Loudness.Soft, p =>
    {
        // Chirps of 0.12 start every 0.19, which leaves gaps of 0.07. The fifth ends at 0.88; a
        // sixth would end at 1.07, past the sound's length of 1.
        for (var chirp = 0; chirp < 5; chirp++)
            p.Pulse([1500, 2300, 1800], 0.12f).LowPass(3500).Swell().At(chirp * 0.19f);
    });

    public static Sound[] Wail { get; } = Synth.Variants(2, 0.55f, Loudness.Normal, p =>
    {
        p.Cry("uiu", [260, 520, 300], 0.45f, 0.8f, 0.1f).Gain(0.6f);
        p.Whoosh([500, 2400, 900], 0.5f);
    });

    public static Sound[] Crackle { get; } =
        Synth.Variants(2, 0.25f, Loudness.Soft, p => p.Zap([300, 1100], 0.22f));

    public static Sound Thunder { get; } = Synth.One(0.9f, Loudness.Loud, p =>
    {
        p.Zap([1400, 120], 0.35f);
        p.Blast(0.85f);
    });

    public static Sound[] Foghorn { get; } = Synth.Variants(2, 1.5f, Loudness.Normal, p =>
    {
        p.Pulse([92, 98, 98], 1.4f).LowPass([300, 1100]).Swell(0.3f);
        p.Servo([200, 1500], 1.45f, gain: 0.4f);
    });

    public static Sound[] Beam { get; } = Synth.Variants(2, 2, Loudness.Normal, p =>
    {
        p.Zap([1600, 200], 0.25f);
        p.Pulse([150, 140], 1.95f).LowPass(2200).Tremolo(32, 0.5f).Swell(0.1f).Gain(0.6f);
    });

    public static Sound[] Slither { get; } =
        Synth.Variants(3, 0.25f, Loudness.Faint, p => p.Squelch([260, 620], 0.22f));

    public static Sound[] Gather { get; } = Synth.Variants(2, 1.5f, Loudness.Normal, p =>
    {
        p.Cry("muuei", [60, 80, 190], 1.45f, Throat, 0.8f);
        p.Bubbles(14, 420, 1.3f, gain: 0.5f);
    });

    public static Sound[] Lash { get; } = Synth.Variants(2, 0.55f, Loudness.Loud, p =>
    {
        // Four lashes, 0.07 apart, with snaps rising from 1500 to 2400. Each squelch lasts 0.2, so
        // neighbours overlap, and the last ends at 0.41.
        for (var whip = 0; whip < 4; whip++)
        {
            p.Snap(1500 + 300 * whip, whip * 0.07f);
            p.Squelch([900, 240], 0.2f, whip * 0.07f, 0.6f);
        }

        // Has no start of its own, so it sounds with the first lash, although it is written after
        // the loop.
        p.Thump(80, 0.3f);
    });
}
