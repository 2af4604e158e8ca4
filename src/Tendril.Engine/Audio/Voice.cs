namespace Tendril.Engine.Audio;

/// <summary>One playing of a sound. The game sets its wishes; the audio thread glides to them, so nothing clicks.</summary>
internal sealed class Voice(Sound sound, float volume, bool loops)
{
    private const float GlidePerSample = 1 / (0.015f * Sound.SampleRate);

    private float _gain = sound.IsLoop ? 0 : volume;
    private int _position;

    public Sound Sound => sound;
    public float Volume { get; set; } = volume;
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }

    /// <summary>Adds the next stretch of the sound to <paramref name="output"/>; false when no more will come.</summary>
    public bool MixInto(Span<float> output)
    {
        if (!sound.IsPrepared) return !IsStopped;
        var samples = sound.Samples;
        var halting = IsPaused || IsStopped;
        var target = halting ? 0 : Volume;
        foreach (ref var sample in output)
        {
            if (halting && _gain == 0) return !IsStopped;
            if (_position == samples.Length)
            {
                if (!loops) return false;
                _position = 0;
            }

            _gain = _gain < target ? MathF.Min(_gain + GlidePerSample, target) : MathF.Max(_gain - GlidePerSample, target);
            sample += samples[_position++] * _gain;
        }

        return true;
    }
}
