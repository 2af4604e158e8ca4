/*
 * Builds the hero's movement and attack sounds once, when the class is first used, and then
 * returns the same arrays. All but the low jump and the somersault contain a squelch, whose
 * contour tells the action: it rises for reaching out and falls for blows and landings. Thumps,
 * snaps and bubbles add weight, impact and drips. The offsets place these layers within the length
 * given for each sound.
 */
namespace Tendril.Content.Sounds;

/// <summary>The hero's body: all wet and rubbery.</summary>
public static class HeroSounds
{
    public static Sound[] HighJump { get; } = Synth.Variants(3, 0.34f, Loudness.Normal, p =>
    {
        p.Triangle([150, 330, 560, 700], 0.26f, (24, 0.07f)).Decay(1.5f).Gain(0.7f);
        p.Whoosh([500, 2400, 1500], 0.32f);
        p.Squelch([700, 1800], 0.09f, gain: 0.6f);
    });

    /// <summary>
    /// Shorter and softer than the high jump, with a pitch that stops at 470 instead of 700 and no
    /// squelch.
    /// </summary>
    public static Sound[] LowJump { get; } = Synth.Variants(3, 0.2f, Loudness.Soft, p =>
    {
        p.Triangle([190, 380, 470], 0.14f, (28, 0.05f)).Decay(1.5f).Gain(0.8f);
        p.Whoosh([700, 2000], 0.18f, gain: 0.8f);
    });

    public static Sound[] Somersault { get; } = Synth.Variants(2, 0.45f, Loudness.Normal, p =>
    {
        // The tremolo speeds up from 11 to 19, so the turning seems to quicken.
        p.Noise().BandPass([500, 1900, 900], 3).Tremolo([11, 19], 0.85f).LowPass(5000).Swell(0.35f);
        p.Triangle([200, 520, 380], 0.35f, (15, 0.14f)).Swell(0.2f).Gain(0.35f);
    });

    public static Sound[] HardLanding { get; } = Synth.Variants(3, 0.32f, Loudness.Normal, p =>
    {
        p.Thump(85, 0.24f);
        p.Snap(1300, gain: 0.7f);
        p.Squelch([1700, 450], 0.2f, gain: 0.8f);
        // Two quiet bubbles from 0.08 on, as the thump dies away; the light landing has neither
        // these nor the snap.
        p.Bubbles(2, 480, 0.14f, 0.08f, 0.2f);
    });

    public static Sound[] LightLanding { get; } = Synth.Variants(3, 0.16f, Loudness.Soft, p =>
    {
        p.Thump(140, 0.1f, gain: 0.8f);
        p.Squelch([2000, 750], 0.13f);
    });

    public static Sound[] Grab { get; } = Synth.Variants(3, 0.24f, Loudness.Normal, p =>
    {
        p.Squelch([500, 2300], 0.16f);
        p.Saw([110, 260], 0.16f, (35, 0.1f)).BandPass([500, 1300], 4).Swell(0.6f).Gain(0.5f);
        // A single bubble at 0.14, just before the squelch and the saw end at 0.16, closes the
        // grab.
        p.Bubbles(1, 420, 0.01f, 0.14f, 0.7f);
    });

    public static Sound[] Punch { get; } = Synth.Variants(3, 0.28f, Loudness.Loud, p =>
    {
        p.Thump(115, 0.18f);
        p.Noise(0.13f).LowPass([6000, 900, 400], 1.5f).Decay().Drive(4).Gain(0.9f);
        p.Squelch([1900, 700], 0.14f, 0.01f, 0.6f);
        p.Room(0.15f, 0.2f);
    });

    public static Sound[] HitEnemy { get; } = Synth.Variants(3, 0.34f, Loudness.Loud, p =>
    {
        p.Snap(2600);
        p.Thump(150, 0.16f, gain: 0.9f);
        // The gain above 1 puts the squelch in front of the thump, which is held at 0.9.
        p.Squelch([2800, 900, 500], 0.24f, 0.01f, 1.1f);
        p.Bubbles(3, 700, 0.18f, 0.07f, 0.25f);
    });

    /// <summary>
    /// The shortest sound here, 0.13 in all, so its layers must stay within a tenth or so.
    /// </summary>
    public static Sound[] TentacleSlap { get; } = Synth.Variants(3, 0.13f, Loudness.Soft, p =>
    {
        p.Snap(2100, gain: 0.8f);
        p.Sine([640, 230, 180], 0.07f).Decay(2).Gain(0.7f);
        p.Squelch([2400, 1100], 0.1f, gain: 0.6f);
    });

    public static Sound[] TentaclesOut { get; } = Synth.Variants(3, 0.3f, Loudness.Soft, p =>
    {
        p.Whoosh([600, 3200], 0.2f);
        p.Squelch([600, 1500, 2600], 0.26f);
    });

    /// <summary>
    /// The reverse of reaching out: the squelch falls from 2600 to 450 where the other climbs from
    /// 600 to 2600, and bubbles take the place of the whoosh.
    /// </summary>
    public static Sound[] TentaclesIn { get; } = Synth.Variants(2, 0.32f, Loudness.Soft, p =>
    {
        p.Squelch([2600, 1200, 450], 0.26f);
        p.Bubbles(2, 330, 0.1f, 0.15f, 0.5f);
    });

    public static Sound[] Stab { get; } = Synth.Variants(3, 0.24f, Loudness.Normal, p =>
    {
        p.Whoosh([4200, 1400], 0.07f, gain: 0.7f);
        // The thump and the squelch start at 0.04, before the whoosh ends at 0.07, so the blow
        // cuts into the swing.
        p.Thump(190, 0.09f, 0.04f, 0.7f);
        p.Squelch([3000, 800], 0.18f, 0.04f);
    });

    /// <summary>Melting into a liquid form, or rising from one.</summary>
    public static Sound[] Ooze { get; } = Synth.Variants(2, 0.5f, Loudness.Normal, p =>
    {
        // Rises and then falls back, so the one sound suits both directions of the change.
        p.Squelch([400, 1300, 600], 0.42f);
        p.Bubbles(7, 340, 0.4f, gain: 0.6f);
    });

    public static Sound[] Squish { get; } = Synth.Variants(3, 0.3f, Loudness.Normal, p =>
    {
        p.Thump(110, 0.12f, gain: 0.6f);
        p.Squelch([2200, 700, 380], 0.26f);
        p.Bubbles(3, 520, 0.18f, 0.04f, 0.35f);
    });

    /// <summary>
    /// The layers come in order: the knock at once, the crunch and the thump at 0.02, and the
    /// squelch at 0.08, ending at 0.28 of 0.3.
    /// </summary>
    public static Sound[] Bite { get; } = Synth.Variants(2, 0.3f, Loudness.Loud, p =>
    {
        p.Knock(420);
        // The crackle thins out from 900 to 120 while its band drops, so the crunch fades into the
        // squelch.
        p.Crackle([900, 120], 0.17f).BandPass([2400, 1100], 1.2f).Decay(1).At(0.02f);
        p.Thump(120, 0.16f, 0.02f, 0.8f);
        p.Squelch([1500, 500], 0.2f, 0.08f, 0.6f);
    });
}
