namespace Tendril.Engine.Maths;

/// <summary>The smooth curve between two keys that curves and clips share, which never overshoots a key.</summary>
internal static class Hermite
{
    /// <summary>
    /// The slope at a key from those of the spans on either side: their harmonic mean, or level where they disagree.
    /// </summary>
    public static float SlopeAt(float before, float after) =>
        before * after <= 0 ? 0 : 2 * before * after / (before + after);

    /// <summary>
    /// What to add to a smooth step over a span, at <paramref name="t"/> of the way, so that the curve leaves and
    /// reaches the keys at their slopes.
    /// </summary>
    public static float Bend(float span, float t, float startSlope, float endSlope) =>
        span * t * (1 - t) * (startSlope * (1 - t) - endSlope * t);
}
