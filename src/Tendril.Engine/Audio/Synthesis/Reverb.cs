/*
 * Adds an echo to samples in place. Each step reads the oldest value of every line, damps it, and
 * writes the input plus a mix of all four back to the same slots, so a line's length is its delay.
 * The state carries over from sample to sample.
 */
namespace Tendril.Engine.Audio;

/// <summary>A small room: four delay lines that feed each other and lose their highs on each round.</summary>
internal sealed class Reverb(float seconds)
{
    private const float Brightness = 0.45f;
    private const float BassCut = 220;

    private readonly float[][] _lines = [new float[1031], new float[1523], new float[1949], new float[2549]];
    /// <summary>
    /// 1763 is the mean length of the lines, so the rounds that fit into the given seconds multiply
    /// to 0.001.
    /// </summary>
    private readonly float _feedback = MathF.Pow(0.001f, 1763f / (seconds * Sound.SampleRate));
    private Filter _input = new(BassCut, Filter.Flat);
    private Vector4 _damped;
    private int _time;

    public void Apply(Span<float> samples, float amount, bool loops)
    {
        // A loop starts in a room that still rings with its end.
        if (loops)
        {
            // Ends on the last sample, and goes round more than once if the loop is shorter than
            // this run-up.
            for (var i = Sound.SamplesIn(2 * seconds); i > 0; i--) Next(samples[^((i - 1) % samples.Length + 1)]);
        }

        foreach (ref var sample in samples) sample += Next(sample) * amount;
    }

    private float Next(float sample)
    {
        ref var a = ref Tap(0);
        ref var b = ref Tap(1);
        ref var c = ref Tap(2);
        ref var d = ref Tap(3);
        _time++;
        _damped = Vector4.Lerp(_damped, new Vector4(a, b, c, d), Brightness);
        // Halving makes the four sign patterns below keep the energy level, so only feedback and
        // damping let the echo die.
        var (echo, input) = (_damped * (0.5f * _feedback), _input.Next(sample).High);
        a = input + echo.X + echo.Y + echo.Z + echo.W;
        b = input + echo.X - echo.Y + echo.Z - echo.W;
        c = input + echo.X + echo.Y - echo.Z - echo.W;
        d = input + echo.X - echo.Y - echo.Z + echo.W;
        return 0.5f * (_damped.X - _damped.Y + _damped.Z - _damped.W);
    }

    private ref float Tap(int line) => ref _lines[line][_time % _lines[line].Length];
}
