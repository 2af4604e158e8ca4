/*
 * Makes the one-shot clips and two loops for machinery and breakage by combining Foley noises with
 * plain tones. Properties built with Synth.Variants hold arrays of clips, those built with
 * Synth.Loop a single repeating sound. SoundCatalogue finds the public static properties of this
 * namespace by reflection, so a sound added here needs no registration there.
 */
namespace Tendril.Content.Sounds;

/// <summary>The sounds of buttons, gates, lifts and pipes, and of rubble and glass.</summary>
public static class MechanismSounds
{
    public static Sound[] Press { get; } = Synth.Variants(2, 0.26f, Loudness.Normal, p =>
    {
        p.Snap(1900);
        p.Knock(330);
        p.Triangle(880, 0.16f).Decay(2).At(0.05f).Gain(0.4f);
    });

    public static Sound[] Gate { get; } = Synth.Variants(2, 0.5f, Loudness.Normal, p =>
    {
        p.Thump(90, 0.18f);
        p.Clang(240, 0.45f, gain: 0.7f);
    });

    public static Sound[] LiftStart { get; } = Synth.Variants(2, 0.4f, Loudness.Soft, p =>
    {
        p.Knock(180);
        p.Servo([90, 210], 0.34f, 0.02f, 0.6f);
    });

    public static Sound[] LiftStop { get; } = Synth.Variants(2, 0.3f, Loudness.Soft, p =>
    {
        p.Thump(85, 0.14f);
        p.Clang(310, 0.25f, gain: 0.35f);
    });

    public static Sound[] LiftDing { get; } = Synth.Variants(1, 0.7f, Loudness.Soft, p =>
    {
        p.Sine(1319, 0.65f).Decay(4);
        // Sits at 2.76 times the main tone, not a whole multiple, which gives the ding its bell
        // character.
        p.Sine(3640, 0.3f).Decay(5).Gain(0.2f);
    });

    public static Sound LiftRun { get; } = Synth.Loop(1, Loudness.Faint, p =>
    {
        p.Saw(70).LowPass(260).Gain(0.5f);
        p.Noise().BandPass(1500, 4).Tremolo(9).Gain(0.3f);
    });

    public static Sound PipeGurgle { get; } = Synth.Loop(1, Loudness.Soft, p =>
    {
        p.Noise().BandPass(300, 3).Tremolo(13, 0.8f);
        p.Bubbles(9, 340, 0.8f, gain: 0.6f);
    });

    public static Sound[] Rubble { get; } = Synth.Variants(3, 0.7f, Loudness.Loud, p =>
    {
        p.Thump(70, 0.25f);
        p.Crackle([700, 30], 0.6f).BandPass([1400, 500], 1).Decay(1.5f).Gain(1.3f);
        // Five lumps fall 0.09 s apart at gains from 0.8 down to 0.28. The gain would turn
        // negative from an eighth lump on.
        for (var lump = 0; lump < 5; lump++) p.Knock(p.Random.Range(130, 320), 0.09f * lump, 0.8f - 0.13f * lump);
    });

    public static Sound[] Shatter { get; } = Synth.Variants(2, 0.6f, Loudness.Normal, p =>
    {
        p.Snap(4200);
        p.Noise(0.25f).HighPass(3500).Decay().Gain(0.6f);
        for (var shard = 0; shard < 8; shard++)
        {
            // The last of the eight shards starts at 0.35 s with gain 0.12 and ends at 0.51,
            // inside the 0.6 s clip.
            p.Sine(p.Random.Range(2400, 5600), 0.16f).Decay().At(0.05f * shard).Gain(0.4f - 0.04f * shard);
        }
    });
}
