namespace Tendril.Engine.Audio;

/// <summary>
/// The bench on which a recipe lays out its layers. Each source takes frequencies in hertz and a length in seconds;
/// without a length it lasts as long as the sound.
/// </summary>
public sealed class Patch
{
    private const float LoopOverlap = 0.1f;

    private readonly List<Layer> _layers = [];
    private readonly float[] _mix;
    private readonly float _length;
    private readonly bool _loops;
    private readonly float _tuning;
    private (float Amount, float Seconds) _room;

    internal Patch(float[] mix, float length, bool loops, int variant, float tuning)
    {
        (_mix, _length, _loops, Variant, _tuning) = (mix, length, loops, variant, tuning);
        Random = new RandomSource(variant * 7919 + Sound.SamplesIn(length));
    }

    private delegate float Wave(float phase, float step);

    /// <summary>Which of the sound's variants is being made, from 0.</summary>
    public int Variant { get; }

    /// <summary>The same on every run, and different for each variant.</summary>
    public RandomSource Random { get; }

    /// <summary>The choice that belongs to this variant.</summary>
    public T Choose<T>(params T[] choices) => choices[Variant % choices.Length];

    /// <summary>Puts the whole sound in a room that rings for <paramref name="seconds"/>.</summary>
    public void Room(float amount = 0.2f, float seconds = 0.5f) => _room = (amount, seconds);

    public Layer Sine(Contour pitch, float seconds = 0, Vibrato vibrato = default) =>
        Oscillate(pitch, seconds, vibrato, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public Layer Triangle(Contour pitch, float seconds = 0, Vibrato vibrato = default) =>
        Oscillate(pitch, seconds, vibrato, static (phase, _) => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f));

    public Layer Saw(Contour pitch, float seconds = 0, Vibrato vibrato = default) =>
        Oscillate(pitch, seconds, vibrato, SawAt);

    /// <param name="width">0.5 is hollow; the nearer to 0, the more nasal.</param>
    public Layer Pulse(Contour pitch, float seconds = 0, Vibrato vibrato = default, float width = 0.5f) =>
        Oscillate(pitch, seconds, vibrato, (phase, step) => SawAt(phase, step) - SawAt((phase + width) % 1, step));

    /// <summary>
    /// A sine bent by another at <paramref name="ratio"/> of its pitch: whole ratios sing, others clang.
    /// </summary>
    public Layer Fm(Contour pitch, float ratio, float depth, float seconds = 0, Vibrato vibrato = default)
    {
        var bend = 0f;
        return Oscillate(pitch, seconds, vibrato, (phase, step) =>
        {
            bend = (bend + step * ratio) % 1;
            return MathF.Sin(MathF.Tau * phase + depth * MathF.Sin(MathF.Tau * bend));
        });
    }

    public Layer Noise(float seconds = 0)
    {
        var samples = Buffer(seconds);
        foreach (ref var sample in samples.AsSpan()) sample = Random.Range(-1, 1);
        return Add(samples);
    }

    /// <summary>Grains of noise at random, <paramref name="rate"/> a second: gravel, sparks, fire, splinters.</summary>
    public Layer Crackle(Contour rate, float seconds = 0)
    {
        const float Fading = 0.992f;
        var samples = Buffer(seconds);
        var (grain, chance) = (1f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Layer.ControlPeriod == 0) chance = rate.At((float)i / samples.Length) / Sound.SampleRate;
            grain = Random.Chance(chance) ? Random.Range(0.3f, 1) : MathF.Max(grain * Fading, 1e-6f);
            samples[i] = grain * Random.Range(-1, 1);
        }

        return Add(samples);
    }

    /// <summary>A throat's buzz, to be shaped by <see cref="Layer.Say"/>.</summary>
    /// <param name="growl">From 0, a clean note, to 1, where no two cycles are alike.</param>
    public Layer Throat(Contour pitch, float seconds = 0, float growl = 0.2f, Vibrato vibrato = default)
    {
        var (last, strength, odd) = (0f, 1f, false);
        return Oscillate(pitch, seconds, vibrato, (phase, step) =>
        {
            // The strength changes where the wave passes through zero.
            if (last < 0.5f && phase >= 0.5f) strength = 1 - growl * Random.Next() * ((odd = !odd) ? 1 : 0.4f);
            last = phase;
            return SawAt(phase, step) * strength + Random.Range(-1, 1) * (0.05f + 0.5f * growl) * phase;
        });
    }

    /// <summary>
    /// Mixes the layers made so far into the sound and lets their samples go, so that a long tune of many notes needn't
    /// hold them all at once. They can't be changed after.
    /// </summary>
    public void MixDown()
    {
        foreach (var layer in _layers) layer.AddTo(_mix, _loops);
        _layers.Clear();
    }

    internal void Render(Loudness loudness)
    {
        MixDown();
        if (_room.Amount > 0) new Reverb(_room.Seconds).Apply(_mix, _room.Amount, _loops);
        Mastering.Finish(_mix, loudness, _loops);
    }

    /// <summary>A ramp whose drop is smoothed over two samples, which keeps high notes from aliasing.</summary>
    private static float SawAt(float phase, float step)
    {
        var ramp = 2 * phase - 1;
        if (phase < step) return ramp + Square(1 - phase / step);
        return phase > 1 - step ? ramp - Square(1 - (1 - phase) / step) : ramp;

        static float Square(float value) => value * value;
    }

    private Layer Oscillate(Contour pitch, float seconds, Vibrato vibrato, Wave wave)
    {
        var samples = Buffer(seconds);
        float phase = 0, step = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Layer.ControlPeriod == 0)
            {
                var frequency = pitch.At((float)i / samples.Length) * vibrato.At((float)i / Sound.SampleRate);
                step = frequency * _tuning / Sound.SampleRate;
            }

            samples[i] = wave(phase, step);
            phase += step;
            if (phase >= 1) phase--;
        }

        return Add(samples);
    }

    private float[] Buffer(float seconds) =>
        new float[Sound.SamplesIn(seconds > 0 ? seconds : _length + (_loops ? LoopOverlap : 0))];

    private Layer Add(float[] samples)
    {
        _layers.Add(new Layer(samples));
        return _layers[^1];
    }
}
