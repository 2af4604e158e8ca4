namespace Tendril.Engine.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
internal struct Filter
{
    /// <summary>The resonance at which the pass band is as flat as it can be, without a bump at the cutoff.</summary>
    public const float Flat = 0.707f;

    private const float HighestFrequency = 0.45f * Sound.SampleRate;

    private float _slope, _damping, _scale;
    private float _band, _low;

    public Filter(float frequency, float resonance) => Tune(frequency, resonance);

    public void Tune(float frequency, float resonance)
    {
        _slope = MathF.Tan(MathF.PI * MathF.Min(frequency, HighestFrequency) / Sound.SampleRate);
        _damping = 1 / resonance;
        _scale = 1 / (1 + _slope * (_slope + _damping));
    }

    public (float Low, float Band, float High) Next(float input)
    {
        var band = _scale * (_band + _slope * (input - _low));
        var low = _low + _slope * band;
        (_band, _low) = (2 * band - _band, 2 * low - _low);
        return (low, band * _damping, input - _damping * band - low);
    }
}
