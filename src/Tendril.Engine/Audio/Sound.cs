namespace Tendril.Engine.Audio;

/// <summary>A mono audio clip. It knows its name and length at once; its samples are made when first needed.</summary>
public sealed class Sound
{
    public const int SampleRate = 48_000;

    /// <summary>What a sample of 1 is stored as.</summary>
    public const float FullScale = short.MaxValue;

    // Sixteen bits a sample are as fine as the ear hears, and half of what the game's sounds would take as floats.
    private readonly Lazy<short[]> _samples;

    /// <param name="render">Fills a silent buffer of the sound's length. It may run on any thread.</param>
    public Sound(string name, float length, Action<float[]> render)
    {
        (Name, Length) = (name, length);
        _samples = new Lazy<short[]>(() =>
        {
            var samples = new float[SamplesIn(length)];
            render(samples);
            return Quantize(samples);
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

    /// <summary>From −<see cref="FullScale"/> to <see cref="FullScale"/>.</summary>
    public ReadOnlySpan<short> Samples => _samples.Value;

    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    public static Sound Silence(string name, float length = 0.1f) => new(name, length, static _ => { });

    /// <summary>Makes the samples now, if they aren't made yet.</summary>
    public void Prepare() => _ = _samples.Value;

    /// <summary>The samples as numbers from −1 to 1.</summary>
    public float[] Decode()
    {
        var samples = Samples;
        var decoded = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++) decoded[i] = samples[i] / FullScale;
        return decoded;
    }

    public override string ToString() => Name;

    private static short[] Quantize(float[] samples)
    {
        var quantized = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            quantized[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * FullScale);
        return quantized;
    }
}
