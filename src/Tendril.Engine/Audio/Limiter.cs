namespace Tendril.Engine.Audio;

/// <summary>Turns a signal down just ahead of its peaks, so that it never passes the ceiling.</summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.95f;

    private const int Lookahead = 96;
    private const float Recovery = 1 / (0.12f * Sound.SampleRate);

    private readonly float[] _delayed = new float[Lookahead];
    private int _next;
    private float _gain = 1;
    private float _target = 1;
    private float _descent;
    private int _hold;

    /// <summary>How far the signal is turned down at present, from 1 for not at all.</summary>
    public float Gain => _gain;

    public void Process(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            Anticipate(MathF.Min(1, Ceiling / MathF.Abs(sample)));
            (sample, _delayed[_next]) = (Math.Clamp(_delayed[_next] * _gain, -Ceiling, Ceiling), sample);
            _next = (_next + 1) % Lookahead;
        }
    }

    /// <summary>Moves the gain on by a sample, such that it is down to <paramref name="needed"/> in time.</summary>
    private void Anticipate(float needed)
    {
        if (needed < 1 && needed <= _target + Recovery * Lookahead)
        {
            _target = MathF.Min(_target, needed);
            _descent = MathF.Max(_descent, (_gain - _target) / Lookahead);
            _hold = Lookahead + 1;
        }

        if (_hold > 0)
        {
            _hold--;
            _gain = MathF.Max(_gain - _descent, _target);
        }
        else
        {
            _descent = 0;
            _target = _gain += (1 - _gain) * Recovery;
        }
    }
}
