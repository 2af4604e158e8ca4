namespace Tendril.Engine.Audio;

/// <summary>A note of a tune: its pitch in hertz, and its start and length in seconds.</summary>
public readonly record struct Note(float Pitch, float Start, float Length)
{
    /// <summary>The frequency of a name such as "A4", "F#5" or "Bb2".</summary>
    public static float PitchOf(string name)
    {
        var semitone = "C.D.EF.G.A.B".IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var fromConcertA = semitone - 9 + 12 * (name[^1] - '4');
        return 440 * MathF.Pow(2, fromConcertA / 12f);
    }

    /// <summary>
    /// Reads a tune of one word a step: a note's name, several joined by "+", "-" to hold or "." to rest. Bar lines
    /// ("|") are only for the reader.
    /// </summary>
    public static IEnumerable<Note> Read(string tune, float step, float start = 0)
    {
        var words = tune.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".") continue;
            var steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            foreach (var name in words[i].Split('+'))
            {
                yield return new Note(PitchOf(name), start + i * step, steps * step);
            }
        }
    }
}
