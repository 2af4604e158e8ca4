/*
 * Makes the robots' sounds from one or two calls on the patch each. Variety comes from p.Choose,
 * which picks one of the listed values, and from the random shifts inside Clang.
 */
namespace Tendril.Content.Sounds;

/// <summary>The beeps, motors and weapons of the robots.</summary>
public static class RobotSounds
{
    public static Sound[] Chime { get; } = Synth.Variants(2, 0.5f, Loudness.Soft, p =>
    {
        p.Sine(p.Choose(1319, 1175), 0.3f).Decay();
        // Chosen apart from the first tone, so the chime may fall, as 1319 to 1047, or rise, as
        // 1175 to 1568. It starts while the first still sounds and ends at 0.49 of 0.5 s.
        p.Sine(p.Choose(1047, 1568), 0.35f).Decay().At(0.14f);
    });

    public static Sound[] Chirp { get; } = Synth.Variants(3, 0.3f, Loudness.Soft, p =>
        p.Triangle([700, p.Choose(1500, 1900, 1200), 900], 0.09f).Hold().Repeat(2, 0.13f));

    public static Sound[] Step { get; } =
        Synth.Variants(2, 0.14f, Loudness.Faint, p => p.Clang(p.Choose(520, 590), 0.12f));

    /// <summary>
    /// Servo filters at four times the pitch, so the band follows the motor from 520 up to 1040 or
    /// 1240.
    /// </summary>
    public static Sound[] Motor { get; } =
        Synth.Variants(2, 0.4f, Loudness.Soft, p => p.Servo([130, p.Choose(260, 310)], 0.38f));

    public static Sound[] Charge { get; } = Synth.Variants(2, 0.7f, Loudness.Soft, p =>
        p.Fm([140, p.Choose(620, 700)], 2, 2).Tremolo([8, 30], 0.6f).LowPass(4000).Swell(0.85f));

    public static Sound[] Shot { get; } = Synth.Variants(2, 0.35f, Loudness.Normal, p =>
    {
        p.Thump(130, 0.15f);
        p.Fm([p.Choose(1400, 1250), 220], 1.5f, 2, 0.32f).Decay(2).Gain(0.6f);
    });

    public static Sound[] Flame { get; } = Synth.Variants(2, 0.8f, Loudness.Normal, p =>
    {
        p.Noise().LowPass([2600, 900, 500]).Drive(2).Hold(0.04f, 0.35f);
        p.Crackle(40).BandPass(2400, 1).Decay(1).Gain(0.3f);
    });

    public static Sound Rotors { get; } = Synth.Loop(1, Loudness.Faint, p => p.Saw(150).LowPass(900).Tremolo(26, 0.7f));
}
