namespace Tendril.Engine.Audio;

/// <summary>
/// A world's sound. It always records what was played; it makes and mixes samples only once a host has connected.
/// The game never reads anything back from the mix, so it runs the same with or without one.
/// </summary>
public sealed class Mixer
{
    private const int MostRecords = 4096;
    private const int MostVoices = 48;

    private readonly List<PlayedSound> _played = [];
    private readonly List<Voice> _voices = [];
    private readonly Limiter _limiter = new();
    private readonly Lock _gate = new();
    private Action<Sound>? _prepare;

    /// <summary>The latest sounds that were started, oldest first.</summary>
    public IReadOnlyList<PlayedSound> Played => _played;

    /// <summary>How far the limiter has the mix turned down at its latest sample, from 1 for not at all.</summary>
    public float LimiterGain => _limiter.Gain;

    /// <summary>Makes the mixer audible.</summary>
    /// <param name="prepare">Sees to a sound that has no samples yet; it starts as soon as it has them.</param>
    public void Connect(Action<Sound> prepare) => _prepare = prepare;

    /// <summary>Writes the next stretch of the mix. Safe to call from an audio thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(output)) _voices.RemoveAt(i);
            }
        }

        _limiter.Process(output);
    }

    internal void PlayOnce(Sound sound, float volume, long frame)
    {
        // Copies that start together add up to one louder sound, not to several; so do takes of one recipe.
        var isCopy = false;
        for (var i = _played.Count - 1; i >= 0 && _played[i].Frame == frame; i--)
        {
            isCopy |= _played[i].Sound.Recipe == sound.Recipe;
        }

        if (isCopy || _voices.Count >= MostVoices) Record(sound, volume, frame);
        else Start(sound, volume, loops: false, frame);
    }

    internal Voice Start(Sound sound, float volume, bool loops, long frame)
    {
        Record(sound, volume, frame);
        var voice = new Voice(sound, volume, loops);
        if (_prepare is null) return voice;
        if (!sound.IsPrepared) _prepare(sound);
        lock (_gate) _voices.Add(voice);
        return voice;
    }

    private void Record(Sound sound, float volume, long frame)
    {
        if (_played.Count == MostRecords) _played.RemoveRange(0, MostRecords / 2);
        _played.Add(new PlayedSound(sound, volume, frame));
    }
}
