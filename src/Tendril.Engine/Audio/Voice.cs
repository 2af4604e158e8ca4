namespace Tendril.Engine.Audio;

/// <summary>One playing of a sound. The audio thread glides to what the game sets, so nothing clicks.</summary>
internal sealed class Voice(Sound sound, float volume, bool loops)
{
    private const float GlidePerSample = 1 / (0.015f * Sound.SampleRate);

    private float _gain = sound.IsLoop ? 0 : volume;
    private int _position;

    public Sound Sound => sound;
    public float Volume { get; set; } = volume;
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }

    /// <summary>
    /// Adds the next stretch of the sound to <paramref name="output"/>; false when no more will come.
    /// </summary>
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

            _gain = Math.Clamp(target, _gain - GlidePerSample, _gain + GlidePerSample);
            sample += samples[_position++] * (_gain / Sound.FullScale);
        }

        return true;
    }
}
