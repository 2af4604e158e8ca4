/*
 * Turns notes into layers. Play reads a tune into notes and hands each to an instrument, a method
 * that fits the Instrument delegate, which sets tone, envelope and start from the note. How far
 * the note's length is honoured differs: Bell, Brass and Pad ring past it, Lead and Bass stop
 * short of it, Marimba and Chop ignore it.
 */
namespace Tendril.Content.Sounds;

/// <summary>The band that plays the music and the fanfares.</summary>
public static class Instruments
{
    /// <summary>Plays a tune as <see cref="Note.Read"/> takes it, <paramref name="step"/> seconds a word.</summary>
    public static void Play(this Patch p, Instrument instrument, string tune, float step, float at = 0, float gain = 1)
    {
        foreach (var note in Note.Read(tune, step, at))
        {
            instrument(p, note, gain);
            p.MixDown();
        }
    }

    public static void Bell(Patch p, Note note, float gain)
    {
        p.Sine(note.Pitch, note.Length + 0.3f).Decay().At(note.Start).Gain(gain);
        p.Sine(note.Pitch * 2, note.Length + 0.15f).Decay().At(note.Start).Gain(0.3f * gain);
        p.Sine(note.Pitch * 4.07f, 0.1f).Decay().At(note.Start).Gain(0.2f * gain);
    }

    public static void Marimba(Patch p, Note note, float gain)
    {
        p.Sine(note.Pitch, 0.4f).Decay(4).At(note.Start).Gain(gain);
        p.Sine(note.Pitch * 4, 0.08f).Decay(4).At(note.Start).Gain(0.35f * gain);
    }

    public static void Brass(Patch p, Note note, float gain)
    {
        // Two saws 0.3 percent either side of the pitch beat slowly against each other and thicken
        // the tone; at 440 that is about 2.6 beats a second. Each takes half the gain.
        foreach (var pitch in (float[])[note.Pitch * 0.997f, note.Pitch * 1.003f])
        {
            p.Saw(pitch, note.Length + 0.04f, (5.5f, 0.004f))
                .LowPass([pitch * 2.5f, pitch * 6, pitch * 4, pitch * 2], 1.1f)
                .Hold(0.012f, 0.04f + 0.3f * note.Length).At(note.Start).Gain(0.5f * gain);
        }
    }

    /// <summary>A rubbery voice that scoops up into each note and wavers on the long ones.</summary>
    public static void Lead(Patch p, Note note, float gain)
    {
        var (pitch, seconds) = (note.Pitch, note.Length * 0.92f);
        // One point lies 3.5 percent flat and the rest on pitch, about one per 35 ms, so the scoop
        // stays short on long notes. For 0.22 s that is 6 + 1 points on pitch; the + 1 leaves one
        // even for the shortest note.
        var scoop = Contour.Through([pitch * 0.965f, .. Enumerable.Repeat(pitch, (int)(seconds / 0.035f) + 1)]);
        // Tested after the shortening to 0.92: a 0.24 s note comes to 0.22 and gets the faint
        // waver, a 0.48 s note comes to 0.44 and gets the full one.
        Vibrato waver = (5.8f, seconds > 0.4f ? 0.007f : 0.002f);
        p.Pulse(scoop, seconds, waver, 0.3f).LowPass([pitch * 6, pitch * 3, pitch * 2.2f], 1.6f).Hold(0.006f, 0.06f)
            .At(note.Start).Repeat(3, 0.36f, 0.22f).Gain(gain);
        p.Triangle(scoop * 0.5f, seconds, waver).Hold(0.006f, 0.06f).At(note.Start).Gain(0.45f * gain);
    }

    public static void Bass(Patch p, Note note, float gain)
    {
        var seconds = note.Length * 0.9f;
        p.Sine(note.Pitch, seconds).Hold(0.004f, 0.03f).At(note.Start).Gain(0.7f * gain);
        p.Saw(note.Pitch, seconds).HighPass(note.Pitch * 2).LowPass([1900, 600, 380], 2.5f).Decay(0.3f).Drive(2)
            .Hold(0.003f, 0.03f).At(note.Start).Gain(0.6f * gain);
    }

    /// <summary>A short, choked chord note for the off-beats.</summary>
    public static void Chop(Patch p, Note note, float gain) =>
        p.Pulse(note.Pitch, 0.16f, width: 0.22f).LowPass([3400, 900], 1.5f).Decay(2).At(note.Start).Gain(gain);

    public static void Pad(Patch p, Note note, float gain) =>
        p.Saw(note.Pitch, note.Length + 0.1f, (4.3f, 0.004f)).LowPass([700, 1500, 900]).Hold(0.15f, 0.3f)
            .At(note.Start).Gain(gain);
}
