/*
 * Makes the sounds of menus, purchases, level-ups and kill streaks. Clicks and sweeps are built
 * straight from layers, while Chime and Fanfare turn a tune string into a clip, so that a property
 * states little more than length, notes and step. A note starts at its word index times the step,
 * and layers placed by hand beside a tune rely on that, so a change of step or word order has to
 * be carried over to them.
 */
using System.Runtime.CompilerServices;
using static Tendril.Content.Sounds.Instruments;

namespace Tendril.Content.Sounds;

/// <summary>Buttons, coins and fanfares, in keys that sit well over the theme.</summary>
public static class ScreenSounds
{
    public static Sound[] Click { get; } = Synth.Variants(2, 0.09f, Loudness.Soft, p =>
    {
        p.Sine([420, 820, 980], 0.07f).Decay(2);
        p.Snap(3000, gain: 0.25f);
    });

    public static Sound[] Start { get; } = Synth.Variants(1, 1, Loudness.Normal, p =>
    {
        // The last chord is word 4, counting from 0, so it starts at 4 * 0.08 = 0.32 s, where the
        // thump is placed; the whoosh runs to 0.36, just past it.
        p.Play(Brass, "E4 G4 A4+E5 . A4+E5+A5 - - -", 0.08f);
        p.Thump(80, 0.25f, 0.32f);
        p.Whoosh([400, 3000], 0.36f, gain: 0.5f);
        p.Room(0.25f);
    });

    public static Sound[] Win { get; } =
        Fanfare(2.2f, "G4 C5 E5 G5 - E5 F5+A4 - G5+B4 - C6+E5+G4 - - - - -", 0.1f, "C6 E6 G6 C7");

    public static Sound[] Lose { get; } = Synth.Variants(1, 1.9f, Loudness.Normal, p =>
    {
        foreach (var note in Note.Read("E4 D#4 D4", 0.27f)) Wah(note.Pitch, 0.25f, default).At(note.Start);
        // The fourth step of the descent, near C#4, comes at 3 * 0.27 = 0.81 s, in time with the
        // three notes above, and then sags to 235.
        Wah([277, 277, 270, 235], 0.9f, (6, 0.025f)).At(0.81f);
        p.Room();

        Layer Wah(Contour pitch, float seconds, Vibrato vibrato) =>
            p.Saw(pitch, seconds, vibrato).LowPass([400, 1500, 900, 400], 3).Hold(0.02f, 0.3f * seconds);
    });

    public static Sound[] Offer { get; } = Chime(1.2f, "C5 E5 G5 B5 D6 E6+G6 - -", 0.07f);

    public static Sound[] Buy { get; } = Synth.Variants(1, 0.8f, Loudness.Normal, p =>
    {
        p.Clang(700, 0.09f, gain: 0.8f);
        for (var coin = 0; coin < 5; coin++) p.Clang(p.Random.Range(2100, 3000), 0.12f, 0.1f + 0.05f * coin, 0.3f);
        p.Play(Bell, "E6+A6 - -", 0.1f, 0.09f, 0.6f);
    });

    public static Sound[] UpgradeStat { get; } = Synth.Variants(1, 0.8f, Loudness.Normal, p =>
    {
        p.Triangle([220, 880], 0.22f, (26, 0.05f)).Swell(0.7f).Gain(0.6f);
        p.Play(Bell, "C5 G5 C6 E6 -", 0.06f, 0.05f);
        p.Room();
    });

    public static Sound[] LevelUpIn { get; } = Synth.Variants(1, 0.9f, Loudness.Normal, p =>
    {
        p.Saw([130, 523], 0.8f).LowPass([400, 4000], 3).Tremolo([8, 26], 0.6f).Swell(0.85f);
        p.Whoosh([500, 4000], 0.85f, gain: 0.4f);
    });

    public static Sound[] LevelUpOut { get; } = Fanfare(1.5f, "C5+G4 E5+C5 G5+E5 C6+G5+E5 - - - -", 0.09f, "G6 C7 E7");

    // Each kill of a streak climbs higher than the one before.
    public static Sound[] FirstKill { get; } = Fanfare(0.8f, "E4 A4+E5 - -", 0.07f);
    public static Sound[] DoubleKill { get; } = Fanfare(0.9f, "A4+E4 . C5+G4 - -", 0.07f);
    public static Sound[] TripleKill { get; } = Fanfare(1, "A4+E4 C5+G4 D5+A4 - - -", 0.075f);
    public static Sound[] QuadraKill { get; } = Fanfare(1.1f, "A4 C5 D5 E5+B4+E4 - - -", 0.075f, "E6");
    public static Sound[] PentaKill { get; } = Fanfare(1.3f, "A4 C5 D5 E5 G5+D5+G4 - - - -", 0.075f, "D6 G6");
    public static Sound[] LegendaryKill { get; } =
        Fanfare(1.5f, "A4 C5 D5 E5 G5 A5+E5+C#5 - - - - -", 0.075f, "A6 C#7 E7");

    /// <summary>
    /// The compiler fills name with the member that makes the call, here a property such as Offer.
    /// It is passed on so that Synth.Variants receives that name and not the name of this helper.
    /// </summary>
    private static Sound[] Chime(
        float seconds, string tune, float step, Loudness loudness = Loudness.Normal,
        [CallerMemberName] string name = "") =>
        Synth.Variants(1, seconds, loudness, p =>
        {
            p.Play(Bell, tune, step);
            p.Room(0.25f, 0.5f * seconds);
        }, name);

    /// <summary>Brass, with a drum and a sparkle of bells on its last note.</summary>
    private static Sound[] Fanfare(
        float seconds, string tune, float step, string sparkle = "", [CallerMemberName] string name = "") =>
        Synth.Variants(1, seconds, Loudness.Normal, p =>
        {
            // Start of the last note, which times the bells, thump and noise below. For Win the
            // last chord is word 10, so 10 * 0.1 = 1 s. A tune without notes would make Last
            // throw.
            var climax = Note.Read(tune, step).Last().Start;
            p.Play(Brass, tune, step);
            p.Play(Bell, sparkle, 0.07f, climax, 0.4f);
            p.Thump(90, 0.25f, climax);
            // Fills 70 percent of what remains after the climax: for Win 0.7 * (2.2 - 1) = 0.84 s.
            // The clip must therefore be longer than the climax time.
            p.Noise(0.7f * (seconds - climax)).HighPass(5000).LowPass(12_000).Decay().At(climax).Gain(0.4f);
            p.Room(0.25f, 0.6f);
        }, name);
}
