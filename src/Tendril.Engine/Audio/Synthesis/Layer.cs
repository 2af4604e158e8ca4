namespace Tendril.Engine.Audio;

/// <summary>
/// One strand of a sound, shaped by a chain of calls. Whatever was done to it, it joins the mix with its peak at its
/// <see cref="Gain"/> and with its ends rounded off.
/// </summary>
public sealed partial class Layer
{
    /// <summary>Contours are read once in this many samples.</summary>
    internal const int ControlPeriod = 16;

    private const float ShortestAttack = 0.001f;
    private const float ShortestRelease = 0.006f;

    private float[]? _samples;
    private float _gain = 1;
    private float _start;
    private (int Count, float Interval, float Falloff) _repeat = (1, 0, 1);

    internal Layer(float[] samples) => _samples = samples;

    /// <summary>A layer that is in the mix has let its samples go, and can't be changed any more.</summary>
    private float[] Samples => _samples ?? throw new InvalidOperationException("The layer is already in the mix.");

    private float Seconds => (float)Samples.Length / Sound.SampleRate;

    public Layer Gain(float gain)
    {
        _ = Samples;
        _gain *= gain;
        return this;
    }

    /// <summary>Starts the layer this much later.</summary>
    public Layer At(float seconds)
    {
        _ = Samples;
        _start += seconds;
        return this;
    }

    /// <summary>
    /// Plays the layer <paramref name="count"/> times, each <paramref name="falloff"/> as strong as the last.
    /// </summary>
    public Layer Repeat(int count, float interval, float falloff = 1)
    {
        _ = Samples;
        _repeat = (count, interval, falloff);
        return this;
    }

    /// <summary>
    /// Struck: at full strength at once, and dying away; the higher <paramref name="speed"/>, the sooner.
    /// </summary>
    public Layer Decay(float speed = 3) => Scale(progress => MathF.Exp(-speed * progress) * (1 - progress));

    /// <summary>Rises smoothly to a peak, at that fraction of the layer, and falls again.</summary>
    public Layer Swell(float peak = 0.5f) => Scale(progress =>
    {
        var height = progress < peak ? progress / peak : (1 - progress) / (1 - peak);
        return height * height * (3 - 2 * height);
    });

    /// <summary>Held, with so many seconds to come in and to go out.</summary>
    public Layer Hold(float attack = 0.01f, float release = 0.05f)
    {
        Signals.Fade(Samples, attack, release);
        return this;
    }

    /// <summary>Pulses <paramref name="rate"/> times a second; from about 25 up it is heard as roughness.</summary>
    public Layer Tremolo(Contour rate, float depth = 1)
    {
        var (phase, last) = (0f, 0f);
        return Scale(progress =>
        {
            phase += rate.At(progress) * (progress - last) * Seconds;
            last = progress;
            return 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * phase));
        });
    }

    /// <summary>Overdrives the layer: 2 warms it, 8 tears it.</summary>
    public Layer Drive(float amount)
    {
        var samples = Samples;
        var gain = amount / Signals.Peak(samples);
        foreach (ref var sample in samples.AsSpan()) sample = MathF.Tanh(sample * gain);
        return this;
    }

    /// <summary>Adds the layer to a mix. In a loop, what runs over the end comes in at the start.</summary>
    internal void AddTo(float[] mix, bool loops)
    {
        var samples = Samples;
        var gain = _gain / Signals.Peak(samples);
        if (loops && samples.Length > mix.Length) Signals.Splice(samples, mix.Length);
        else Signals.Fade(samples, ShortestAttack, ShortestRelease);

        for (var pass = 0; pass < _repeat.Count; pass++, gain *= _repeat.Falloff)
        {
            var at = Sound.SamplesIn(_start + pass * _repeat.Interval);
            foreach (var sample in samples)
            {
                if (at >= mix.Length && !loops) break;
                if (at >= mix.Length) at %= mix.Length;
                mix[at++] += sample * gain;
            }
        }

        _samples = null;
    }

    private Layer Scale(Func<float, float> envelope)
    {
        var samples = Samples;
        var gain = envelope(0);
        for (var start = 0; start < samples.Length; start += ControlPeriod)
        {
            var end = Math.Min(start + ControlPeriod, samples.Length);
            var step = (envelope((float)end / samples.Length) - gain) / (end - start);
            for (var i = start; i < end; i++) samples[i] *= gain += step;
        }

        return this;
    }
}
