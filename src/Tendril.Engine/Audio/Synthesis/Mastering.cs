/*
 * Brings a finished mix to its loudness in place. The order matters: rumble goes first so that it
 * can't count in the level, the gain comes from that level, and peaks are rounded off only after
 * the gain.
 */
namespace Tendril.Engine.Audio;

/// <summary>What every recipe goes through last, so that all are level and none clips or clicks.</summary>
internal static class Mastering
{
    private const float Ceiling = 0.9f;
    private const float Knee = 0.6f;
    private const float LowestFrequency = 30;
    private const float FadeOut = 0.02f;

    /// <summary>The ear makes little of what is below this, so it counts for less in the level.</summary>
    private const float WeakBass = 90;

    private const int Window = Sound.SampleRate / 10;

    public static void Finish(float[] samples, Loudness loudness, bool loops)
    {
        RemoveRumble(samples, loops);
        var gain = MathF.Pow(10, (int)loudness / 20f) / Level(samples);
        foreach (ref var sample in samples.AsSpan()) sample = RoundOff(sample * gain);
        // A loop keeps its ends as they are, since a fade would be heard as a dip on each round.
        if (!loops) Signals.Fade(samples, 0.0005f, FadeOut);
    }

    private static void RemoveRumble(Span<float> samples, bool loops)
    {
        var filter = new Filter(LowestFrequency, Filter.Flat);
        if (loops)
        {
            // Running the last second through first leaves the filter in the state that the loop's
            // end would, so the seam stays smooth.
            foreach (var sample in samples[Math.Max(0, samples.Length - Sound.SampleRate)..]) filter.Next(sample);
        }

        foreach (ref var sample in samples) sample = filter.Next(sample).High;
    }

    private static float Level(float[] samples)
    {
        var filter = new Filter(WeakBass, 0.5f);
        var squares = new float[Window];
        // Starting above zero keeps the gain finite for a silent mix.
        double sum = 0, most = float.Epsilon;
        for (var i = 0; i < samples.Length; i++)
        {
            var heard = float.Lerp(samples[i], filter.Next(samples[i]).High, 0.7f);
            // Keeps a running sum over the last Window samples by dropping the square that this
            // one replaces.
            sum += heard * heard - squares[i % Window];
            squares[i % Window] = heard * heard;
            most = Math.Max(most, sum);
        }

        return (float)Math.Sqrt(most / Window);
    }

    private static float RoundOff(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        if (excess <= 0) return sample;
        // Bends what exceeds the knee towards the ceiling: 1.2 is 0.6 over, which becomes 0.6 +
        // 0.3 * tanh(2), about 0.89.
        return MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
    }
}
