namespace Tendril.Engine.Audio;

/// <summary>A mono audio clip. It knows its name and length at once; its samples are made when first needed.</summary>
public sealed class Sound
{
    public const int SampleRate = 48_000;

    private readonly Lazy<float[]> _samples;

    /// <param name="render">Fills a silent buffer of the sound's length. It may run on any thread.</param>
    public Sound(string name, float length, Action<float[]> render)
    {
        (Name, Length) = (name, length);
        _samples = new Lazy<float[]>(() =>
        {
            var samples = new float[SamplesIn(length)];
            render(samples);
            return samples;
        });
    }

    public string Name { get; }

    /// <summary>Seconds of real time.</summary>
    public float Length { get; }

    /// <summary>Whether the end runs on into the start, so that it can be repeated without a seam.</summary>
    public bool IsLoop { get; init; }

    /// <summary>What the takes of one recipe have in common: the sound itself, if it has no other takes.</summary>
    internal object? Recipe
    {
        get => field ?? this;
        init;
    }

    public bool IsPrepared => _samples.IsValueCreated;

    public ReadOnlySpan<float> Samples => _samples.Value;

    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    public static Sound Silence(string name, float length = 0.1f) => new(name, length, static _ => { });

    /// <summary>Makes the samples now, if they aren't made yet.</summary>
    public void Prepare() => _ = _samples.Value;

    public override string ToString() => Name;
}
