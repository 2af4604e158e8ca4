/*
 * Makes the sounds of blasts, shields, teleports, sewers, chickens, robots being hit and wood
 * breaking. Recipes combine Foley noises with tones of their own, and three private helpers hold
 * what several share: Warp for both teleports, Cluck and Flap for the chickens. Cluck returns its
 * layer for the caller to place or repeat, whereas Warp and Flap lay everything themselves.
 */
namespace Tendril.Content.Sounds;

/// <summary>The sounds that the things of a stage have in common.</summary>
public static class WorldSounds
{
    public static Sound[] Explosion { get; } = Synth.Variants(3, 1.1f, Loudness.Loud, p =>
    {
        p.Blast(1);
        p.Room(0.2f, 0.6f);
    });

    public static Sound[] Ricochet { get; } = Synth.Variants(3, 0.24f, Loudness.Soft, p =>
    {
        p.Snap(2800);
        p.Thump(260, 0.05f, gain: 0.5f);
        p.Sine([3100, 1900, 1400], 0.2f, (70, 0.03f)).Decay().At(0.01f).Gain(0.3f);
    });

    public static Sound[] ShieldRepel { get; } = Synth.Variants(2, 0.6f, Loudness.Loud, p =>
    {
        p.Clang(390, 0.55f);
        p.Triangle([140, 330, 300], 0.45f, (19, 0.16f)).Decay(2).Gain(0.7f);
    });

    public static Sound[] Throw { get; } = Synth.Variants(2, 0.34f, Loudness.Soft, p =>
    {
        p.Whoosh([400, 1500, 900], 0.3f);
        p.Sine([520, 1000, 1150], 0.3f).Swell(0.3f).Gain(0.18f);
    });

    /// <summary>
    /// Rises where TeleportOut falls; the two share Warp and differ only in the contour.
    /// </summary>
    public static Sound[] TeleportIn { get; } =
        Synth.Variants(1, 0.6f, Loudness.Normal, p => Warp(p, [220, 600, 2200]));

    public static Sound[] TeleportOut { get; } =
        Synth.Variants(1, 0.6f, Loudness.Normal, p => Warp(p, [2200, 600, 300]));

    public static Sound[] SewerIn { get; } = Synth.Variants(2, 0.65f, Loudness.Normal, p =>
    {
        p.Squelch([1900, 700, 250], 0.4f);
        // One bubble per call with a span of 0.01 s leaves at most 8 ms of jitter, so the gulps
        // keep an even beat at 0.06, 0.15, 0.24 and 0.33 s. The base pitch drops through 380, 320,
        // 260 and 200.
        for (var gulp = 0; gulp < 4; gulp++) p.Bubbles(1, 380 - 60 * gulp, 0.01f, 0.06f + 0.09f * gulp, 0.7f);
        p.Room(0.4f, 0.35f);
    });

    public static Sound[] SewerOut { get; } = Synth.Variants(2, 0.5f, Loudness.Normal, p =>
    {
        p.Sine([140, 520, 760], 0.09f).Decay(1);
        p.Squelch([500, 2400], 0.3f, 0.02f);
        p.Bubbles(5, 700, 0.28f, 0.1f, 0.35f);
    });

    public static Sound[] ChickenIdle { get; } = Synth.Variants(3, 0.62f, Loudness.Soft, p =>
    {
        Cluck(p, "uo", [330, 400, 300], 0.07f).Repeat(2, 0.14f, 0.8f);
        Cluck(p, "oaa", [340, 430, p.Choose(470, 330, 520)], 0.24f).At(0.32f);
    });

    public static Sound[] ChickenScare { get; } = Synth.Variants(2, 0.7f, Loudness.Normal, p =>
    {
        Cluck(p, "oa", [430, 520], 0.06f).Repeat(3, 0.09f);
        Cluck(p, "aaei", [520, 860, 820, 640], 0.36f).At(0.29f);
        Flap(p);
    });

    public static Sound[] ChickenDead { get; } = Synth.Variants(2, 0.6f, Loudness.Normal, p =>
    {
        p.Thump(210, 0.08f, gain: 0.7f);
        Cluck(p, "eaao", [700, 1000, 760, 380], 0.36f).Tremolo(28, 0.4f);
        Flap(p);
    });

    public static Sound[] RobotImpact { get; } = Synth.Variants(3, 0.4f, Loudness.Loud, p =>
    {
        p.Clang(470, 0.36f);
        p.Thump(120, 0.12f, gain: 0.7f);
        p.Zap([900, 400], 0.14f, 0.02f, 0.3f);
    });

    public static Sound[] RobotDead { get; } = Synth.Variants(3, 0.85f, Loudness.Normal, p =>
    {
        p.Zap([1400, 300], 0.3f, gain: 0.7f);
        p.Pulse([760, 420, 150, 50], 0.65f, (16, 0.1f)).LowPass([3200, 500], 3).Hold(0.01f, 0.3f).Gain(0.6f);
        // Loose parts land at 0.42 and 0.6 s; the second is higher and softer and ends at 0.78,
        // inside the 0.85 s clip.
        p.Clang(620, 0.2f, 0.42f, 0.5f);
        p.Clang(910, 0.18f, 0.6f, 0.3f);
    });

    public static Sound[] WoodBreak { get; } = Synth.Variants(3, 0.5f, Loudness.Loud, p =>
    {
        p.Thump(105, 0.14f, gain: 0.8f);
        p.Crackle([900, 40], 0.35f).BandPass([2400, 1000], 1.3f).Decay(1.5f).Gain(1.2f);
        for (var plank = 0; plank < 5; plank++)
        {
            // Squaring spreads the knocks ever wider: 0, 0.02, 0.08, 0.18 and 0.32 s, with gains
            // from 0.8 down to 0.24. A sixth would start at 0.5 s, the end of the clip, and a
            // seventh would have a negative gain.
            p.Knock(p.Random.Range(240, 560), 0.02f * plank * plank, 0.8f - 0.14f * plank);
        }
    });

    private static void Warp(Patch p, Contour pitch)
    {
        p.Fm(pitch, 2, 1.2f, 0.42f, (22, 0.08f)).Swell(0.3f);
        // Follows the tone an octave up: 220 to 2200 becomes 440 to 4400, below the 6000 cut-off
        // in Whoosh.
        p.Whoosh(pitch * 2, 0.42f, gain: 0.5f);
        p.Room(0.4f, 0.35f);
    }

    private static Layer Cluck(Patch p, string vowels, Contour pitch, float seconds) =>
        p.Cry(vowels, pitch, seconds, 0.6f, 0.45f);

    private static void Flap(Patch p) =>
        p.Noise(0.06f).BandPass(900, 1).Swell(0.3f).Repeat(7, 0.075f, 0.85f).Gain(0.35f);
}
