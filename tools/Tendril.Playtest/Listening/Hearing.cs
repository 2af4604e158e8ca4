namespace Tendril.Playtest.Listening;

/// <summary>What an ear notices first in a sound: how loud it is, whether it clips, and where it clicks.</summary>
public sealed record Hearing(
    float Seconds, float Peak, float LoudestTenth, float Loudness, float Centre, float First, float Last,
    float? ClickAt, bool HasSeam)
{
    public const float Ceiling = 0.95f;

    private const int Quietest = (int)Engine.Audio.Loudness.Faint - 3;
    private const int Loudest = (int)Engine.Audio.Loudness.Loud + 6;
    private const int Tenth = Sound.SampleRate / 10;
    private const int Moment = 4 * Tenth;

    /// <summary>The flaws that no sound may have, in words.</summary>
    public IEnumerable<string> Flaws
    {
        get
        {
            if (Peak > Ceiling) yield return "clips";
            if (MathF.Abs(Centre) > 0.01f) yield return "is off centre";
            if (LoudestTenth is < Quietest or > Loudest) yield return $"is at {LoudestTenth:0} dB";
            if (HasSeam) yield return "has a seam";
            else if (ClickAt is { } at) yield return $"clicks at {at:0.###} s";
        }
    }

    public static Hearing Of(Sound sound) => Of(sound.Decode(), sound.IsLoop);

    /// <summary>Hears a loop running into itself, and any other sound between silences.</summary>
    public static Hearing Of(ReadOnlySpan<float> samples, bool loops)
    {
        var margin = Math.Min(Tenth, samples.Length);
        float[] heard = loops
            ? [.. samples[^margin..], .. samples, .. samples[..margin]]
            : [.. new float[margin], .. samples, .. new float[margin]];
        var click = FindClick(heard);
        var isAtSeam = loops && click is { } at && Math.Abs(at - margin) < 16;

        double sum = 0;
        foreach (var sample in samples) sum += sample;
        return new Hearing(
            (float)samples.Length / Sound.SampleRate,
            PeakOf(samples),
            Decibels(LoudestMeanSquare(samples, Tenth, step: Tenth)),
            LoudestMoment(heard),
            (float)(sum / Math.Max(1, samples.Length)),
            samples.IsEmpty ? 0 : samples[0],
            samples.IsEmpty ? 0 : samples[^1],
            click is { } found && !isAtSeam ? (float)(found - margin) / Sound.SampleRate : null,
            isAtSeam);
    }

    public static float PeakOf(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples) peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    public static float Decibels(double power) => (float)(10 * Math.Log10(Math.Max(power, 1e-12)));

    /// <summary>
    /// The loudest 0.4 s as a meter of broadcast loudness reads it, weighted as the ear hears, in LUFS. A sound
    /// shorter than that is read with the silence around it, since the ear too hears a short one as quieter.
    /// </summary>
    public static float LoudestMoment(ReadOnlySpan<float> samples)
    {
        var weighted = new float[samples.Length];
        var shelf = new Biquad(
            1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585);
        var rumble = new Biquad(1, -2, 1, -1.99004745483398, 0.99007225036621);
        for (var i = 0; i < samples.Length; i++) weighted[i] = (float)rumble.Next(shelf.Next(samples[i]));
        return -0.691f + Decibels(LoudestMeanSquare(weighted, Moment, step: Tenth / 4));
    }

    /// <summary>The mean square of the loudest window, with windows <paramref name="step"/> apart.</summary>
    public static double LoudestMeanSquare(ReadOnlySpan<float> samples, int window, int step)
    {
        var squares = new double[samples.Length + 1];
        for (var i = 0; i < samples.Length; i++) squares[i + 1] = squares[i] + (double)samples[i] * samples[i];
        double most = 0;
        for (var start = 0; start < samples.Length; start += step)
        {
            most = Math.Max(most, squares[Math.Min(start + window, samples.Length)] - squares[start]);
        }

        return most / window;
    }

    /// <summary>A click is a kink far sharper than any in the 20 ms to either side of it.</summary>
    private static int? FindClick(float[] samples)
    {
        const int Reach = Sound.SampleRate / 50, Width = 4;
        const float Audible = 0.02f, Outstanding = 4;
        var kinks = new float[samples.Length];
        for (var i = 1; i < samples.Length - 1; i++)
        {
            kinks[i] = MathF.Abs(samples[i - 1] - 2 * samples[i] + samples[i + 1]);
        }

        for (var i = Reach; i < kinks.Length - Reach; i++)
        {
            var isAlone = kinks[i] > Audible;
            for (var away = Width; away < Reach && isAlone; away++)
            {
                isAlone = Outstanding * MathF.Max(kinks[i - away], kinks[i + away]) < kinks[i];
            }

            if (isAlone) return i;
        }

        return null;
    }

    private struct Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double _x1, _x2, _y1, _y2;

        public double Next(double x)
        {
            var y = b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
