namespace Tendril.Engine.Audio;

/// <summary>Plays a sound of its own, which ends when it is switched off, and any number of one-shots.</summary>
public sealed class SoundSource : Component
{
    private Voice? _voice;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public Sound? Sound { get; set; }

    public bool Loops { get; set; }

    /// <summary>Whether the sound starts each time that the source is switched on.</summary>
    public bool PlaysOnEnable { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            _voice?.Volume = value;
        }
    } = 1;

    /// <summary>Whether the source's own sound was started, and not paused or stopped since.</summary>
    public bool IsPlaying => _voice is { IsPaused: false };

    /// <summary>A source that repeats <paramref name="sound"/> for as long as it is switched on.</summary>
    public static SoundSource Looping(Sound sound, float volume = 1) =>
        new() { Sound = sound, Loops = true, PlaysOnEnable = true, Volume = volume };

    /// <summary>Plays the source's own sound from its start. A source that is switched off stays silent.</summary>
    public void Play()
    {
        Stop();
        if (IsLive && Sound is not null) _voice = World.Shared<Mixer>().Start(Sound, Volume, Loops, Clock.Frame);
    }

    public void Pause() => _voice?.IsPaused = true;

    public void Resume() => _voice?.IsPaused = false;

    public void Stop()
    {
        _voice?.IsStopped = true;
        _voice = null;
    }

    /// <summary>Plays <paramref name="sound"/> to its end, over whatever else is playing.</summary>
    public void PlayOnce(Sound sound, float volume = 1) =>
        World.Shared<Mixer>().PlayOnce(sound, volume * Volume, Clock.Frame);

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable() => Stop();
}
