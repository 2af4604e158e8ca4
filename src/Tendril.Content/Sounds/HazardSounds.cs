/*
 * Builds hazard sounds in three kinds: loops for hums that go on, single sounds and sets of
 * variants. The loops hold their pitches steady and the others may sweep, since a loop's end has
 * to lead back into its start.
 */
namespace Tendril.Content.Sounds;

/// <summary>The sounds of beams, arcs, blades, flames and turrets.</summary>
public static class HazardSounds
{
    public static Sound LaserHum { get; } = Synth.Loop(1, Loudness.Faint, p =>
    {
        // The sine below, at 880, is eight times this 110, so it rings three octaves above the
        // hum.
        p.Saw(110, vibrato: (6, 0.01f)).LowPass(700);
        p.Sine(880).Tremolo(12, 0.6f).Gain(0.15f);
    });

    /// <summary>
    /// Pitch and tremolo climb together, so the pulsing quickens as the charge builds.
    /// </summary>
    public static Sound LaserCharge { get; } = Synth.One(0.9f, Loudness.Soft, p =>
        p.Triangle([180, 420, 1300]).Tremolo([9, 34], 0.6f).Swell(0.85f));

    public static Sound Arc { get; } = Synth.Loop(1, Loudness.Faint, p =>
    {
        p.Pulse(100, width: 0.15f).LowPass(1800).Tremolo(17, 0.5f).Gain(0.5f);
        // Held under 6 kHz: a stage has several arcs at once, and their hash above that hissed over every blow.
        p.Crackle(120).BandPass(3000, 1.4f).LowPass(6000);
    });

    public static Sound Discharge { get; } = Synth.One(0.5f, Loudness.Loud, p =>
    {
        p.Snap(2400);
        p.Zap([900, 160], 0.48f);
    });

    public static Sound Blade { get; } = Synth.Loop(1, Loudness.Faint, p =>
        p.Saw(330, vibrato: (4, 0.02f)).BandPass(1500, 1.5f).Tremolo(30, 0.4f));

    public static Sound Burner { get; } = Synth.Loop(1, Loudness.Faint, p =>
    {
        p.Noise().LowPass(520).Tremolo(7, 0.3f);
        p.Crackle(14).BandPass(2200, 1).Gain(0.3f);
    });

    /// <summary>
    /// Each beep lasts 0.07 and they start 0.13 apart, leaving a gap of 0.06.
    /// </summary>
    public static Sound[] TurretDetect { get; } = Synth.Variants(2, 0.3f, Loudness.Normal, p =>
        p.Pulse(p.Choose(1180, 1260), 0.07f).LowPass(3500).Hold().Repeat(2, 0.13f));

    public static Sound TurretPrepare { get; } = Synth.One(0.5f, Loudness.Normal, p =>
    {
        p.Servo([160, 420], 0.36f);
        // Clangs at 0.36, just as the servo stops, and ends at 0.48 of 0.5. The two values must
        // change together.
        p.Clang(700, 0.12f, at: 0.36f, gain: 0.6f);
    });

    public static Sound[] EnergyBurst { get; } = Synth.Variants(2, 0.6f, Loudness.Loud, p =>
    {
        p.Thump(90, 0.3f);
        p.Zap([700, 90], 0.55f);
    });
}
