/*
 * Composes the theme as one 61.44 s loop of four sections. For each section Accompany lays drums,
 * bass and chords bar by bar through a Groove, and melody strings are then played over it from the
 * same start. Tunes are text with one word a step, where a plus joins the tones of a chord, a dash
 * holds and a dot rests. The word count therefore has to fill the bar: eight words in the
 * melodies, sixteen in the figures of a groove.
 */
using static Tendril.Content.Sounds.Drums;
using static Tendril.Content.Sounds.Instruments;

namespace Tendril.Content.Sounds;

/// <summary>The theme, 32 bars of sneaking funk in A minor: a call, its answer, a bridge and a breather.</summary>
public static class Music
{
    /// <summary>
    /// The other lengths derive from this one: an eighth is 0.24 s, a bar 1.92 and a section 15.36,
    /// so changing it changes the tempo of the whole theme.
    /// </summary>
    private const float Sixteenth = 0.12f;
    private const float Eighth = 2 * Sixteenth;
    private const float Bar = 16 * Sixteenth;
    private const float Section = 8 * Bar;

    private const string Hook = """
        A4 .  C5 D5 E5  - . G5 | - E5  . D5 E5 - .  . |
        A4 .  C5 D5 F#5 - . A5 | - F#5 . E5 D5 - .  . |
        A5 -  G5 F5 -  E5 F5 . | G5 - F5 E5 - D5 E5 . |
        """;

    private const string Call = Hook + "C5 - A4 C5 - D5 D#5 E5 | - - . . B4 G#4 E4 .";
    /// <summary>
    /// The six bars of the hook plus two make eight. The last three notes lead into the C6 that
    /// opens the bridge.
    /// </summary>
    private const string Answer = Hook + "E5 - D5 B4 - G#4 B4 A4 | - - - . . E5 G5 A5";

    private const string Bridge = """
        C6 - - A5 - - F5 - | B5 - - G5 - - D5 - | E5 G5 B5 - - A5 G5 - | A5  - - - E5 - . . |
        A5 - - F5 - - D5 - | G5 - - D5 - - B4 - | C5 E5 G5 - - F5 E5 - | G#5 - - - B5 - . .
        """;

    /// <summary>
    /// Only four bars long; the pairs fall on the last two eighths of bars two and four, where the
    /// answer rests.
    /// </summary>
    private const string Replies = """
        . . . . . . . . | . . . . . . C5+E5 C5+E5 | . . . . . . . . | . . . . . . A4+F#5 A4+F#5
        """;

    /// <summary>
    /// A voicing has to be one word of three tones: Play takes it as one step, and Soar indexes
    /// tones 0 to 2. Static initialisers run in textual order, so the table belongs above Theme,
    /// whose recipe reads it.
    /// </summary>
    private static readonly Dictionary<string, (string Root, string Voicing)> Chords = new()
    {
        ["Am"] = ("A1", "A3+C4+E4"),
        ["C"] = ("C2", "G3+C4+E4"),
        ["D"] = ("D2", "A3+D4+F#4"),
        ["Dm"] = ("D2", "A3+D4+F4"),
        ["E"] = ("E2", "G#3+B3+E4"),
        ["Em"] = ("E2", "G3+B3+E4"),
        ["F"] = ("F2", "A3+C4+F4"),
        ["G"] = ("G2", "G3+B3+D4"),
    };

    public static Sound Theme { get; } = Synth.Loop(4 * Section, Loudness.Normal, p =>
    {
        Accompany(p, 0, "Am Am D D F G Am E", Strut);
        p.Play(Lead, Call, Eighth, 0, 0.42f);

        Accompany(p, Section, "Am Am D D F G E Am", Strut);
        p.Play(Lead, Answer, Eighth, Section, 0.42f);
        p.Play(Brass, Replies, Eighth, Section, 0.26f);

        Accompany(p, 2 * Section, "F G Em Am Dm G C E", Soar);
        p.Play(Brass, Bridge, Eighth, 2 * Section, 0.42f);
        p.Play(Bell, Bridge, Eighth, 2 * Section, 0.14f);

        Accompany(p, 3 * Section, "Am Am D D F G Am E", Tiptoe);
        p.Play(Marimba, Call, Eighth, 3 * Section, 0.55f);
        p.Room(0.16f, 0.9f);
    });

    private delegate void Groove(Patch p, float at, float root, string chord);

    /// <summary>Eight bars of a groove, between a cymbal and a fill.</summary>
    private static void Accompany(Patch p, float start, string progression, Groove groove)
    {
        foreach (var (bar, name) in progression.Split(' ').Index())
        {
            groove(p, start + bar * Bar, Note.PitchOf(Chords[name].Root), Chords[name].Voicing);
        }

        Cymbal(p, start, 0.22f);
        // Adds a fill over the groove's own drums in the eighth bar: counting from 0, snare on
        // steps 10, 11 and 15 and tom on 13 and 14.
        p.Beat(Snare, "..........ox...x", Sixteenth, start + 7 * Bar, 0.4f);
        p.Beat(Tom, ".............xx.", Sixteenth, start + 7 * Bar, 0.4f);
    }

    private static void Strut(Patch p, float at, float root, string chord)
    {
        p.Beat(Kick, "x.....x.x.....o.", Sixteenth, at, 0.75f);
        p.Beat(Snare, "....x..o....x...", Sixteenth, at, 0.55f);
        p.Beat(Hat, "x.xox.x.xox.x...", Sixteenth, at, 0.16f);
        p.Beat(OpenHat, "..............x.", Sixteenth, at, 0.12f);
        BassLine(p, at, root, "C4 - . C4 . . C5 . C4 - . G4 . Bb4 C5 .");
        p.Play(Chop, $". . {chord} . . {chord} . . . . {chord} . . . {chord} .", Sixteenth, at, 0.13f);
    }

    private static void Soar(Patch p, float at, float root, string chord)
    {
        p.Beat(Kick, "x...x...x...x...", Sixteenth, at, 0.7f);
        p.Beat(Snare, "....x.......x...", Sixteenth, at, 0.5f);
        p.Beat(OpenHat, "..x...x...x...x.", Sixteenth, at, 0.12f);
        BassLine(p, at, root, "C4 - C5 . C4 - C5 . C4 - C5 . C4 - G4 .");
        p.Play(Pad, chord, Bar, at, 0.09f);
        var tones = chord.Split('+').Select(Note.PitchOf).ToArray();
        for (var step = 0; step < 16; step++)
        {
            // Runs up the three chord tones an octave higher. Sixteen is not a multiple of three,
            // so step 15 lands on the first tone again, and the next bar also opens on its first
            // tone.
            Marimba(p, new Note(2 * tones[step % 3], at + step * Sixteenth, Sixteenth), 0.1f);
        }
    }

    private static void Tiptoe(Patch p, float at, float root, string chord)
    {
        p.Beat(Kick, "x.........x.....", Sixteenth, at, 0.65f);
        p.Beat(Hat, "xoooxoooxoooxoxo", Sixteenth, at, 0.13f);
        p.Knock(820, at + 4 * Sixteenth, 0.25f);
        p.Knock(820, at + 12 * Sixteenth, 0.25f);
        BassLine(p, at, root, "C4 - - . . . G4 . . . C5 - . . G4 .");
        p.Play(Pad, chord, Bar, at, 0.07f);
    }

    /// <summary>Plays a figure that is written on middle C from <paramref name="root"/> instead.</summary>
    private static void BassLine(Patch p, float at, float root, string figure)
    {
        foreach (var note in Note.Read(figure, Sixteenth, at))
        {
            // Scales by the ratio of the root to C4, which keeps the intervals: with root A1, C4
            // becomes A1, G4 becomes E2 and C5 becomes A2.
            Bass(p, note with { Pitch = note.Pitch * root / Note.PitchOf("C4") }, 0.45f);
        }
    }
}
