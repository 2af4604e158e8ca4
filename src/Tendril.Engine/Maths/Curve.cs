/*
 * Finds the span that holds the time, then adds to a smooth step a bend made from the slopes at
 * its two keys.
 */
namespace Tendril.Engine.Maths;

/// <summary>A smooth function through keys given in order of time, level before the first and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (var next = 1; next < keys.Length; next++)
        {
            // Passing keys at or before the time leaves a span longer than zero to divide by.
            if (time >= keys[next].Time) continue;
            var (from, to) = (keys[next - 1], keys[next]);
            var span = to.Time - from.Time;
            var t = (time - from.Time) / span;
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
                + Hermite.Bend(span, t, SlopeAt(next - 1), SlopeAt(next));
        }

        return keys[^1].Value;
    }

    /// <summary>
    /// An end key has one span, used for both sides, so its slope is that span's own.
    /// </summary>
    private float SlopeAt(int key) =>
        Hermite.SlopeAt(SlopeAfter(Math.Max(key - 1, 0)), SlopeAfter(Math.Min(key, keys.Length - 2)));

    private float SlopeAfter(int key) =>
        (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
