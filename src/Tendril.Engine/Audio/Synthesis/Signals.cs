namespace Tendril.Engine.Audio;

/// <summary>Measures and mends whole buffers of samples.</summary>
internal static class Signals
{
    private const float Silence = 1e-9f;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = Silence;
        foreach (var sample in samples) peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    public static void Fade(Span<float> samples, float attack, float release)
    {
        var (rise, fall) = (Sound.SamplesIn(attack), Sound.SamplesIn(release));
        for (var i = 0; i < Math.Min(rise, samples.Length); i++) samples[i] *= Rise((float)i / rise);
        for (var i = 0; i < Math.Min(fall, samples.Length); i++) samples[^(i + 1)] *= Rise((float)i / fall);
    }

    /// <summary>
    /// Fades what lies past <paramref name="period"/> against the start, so that laid over it they stay level.
    /// </summary>
    public static void Splice(Span<float> samples, int period)
    {
        var tail = samples[period..];
        var head = samples[..tail.Length];

        // Tones in step add by amplitude and noises by power; their likeness tells how far between the two we are.
        float shared = 0, energy = Silence;
        for (var i = 0; i < tail.Length; i++)
        {
            shared += 2 * head[i] * tail[i];
            energy += head[i] * head[i] + tail[i] * tail[i];
        }

        var likeness = MathF.Max(shared / energy, -0.5f);
        for (var i = 0; i < tail.Length; i++)
        {
            var rise = Rise((float)i / tail.Length);
            var level = MathF.Sqrt(1 - 2 * rise * (1 - rise) * (1 - likeness));
            head[i] *= rise / level;
            tail[i] *= (1 - rise) / level;
        }
    }

    private static float Rise(float progress) => 0.5f - 0.5f * MathF.Cos(MathF.PI * progress);
}
