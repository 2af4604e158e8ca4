namespace Tendril.Engine.Maths;

/// <summary>A stream of random numbers that is the same for one seed on every machine.</summary>
public sealed class RandomSource(int seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>A number from 0 up to 1.</summary>
    public float Next() => (NextBits() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => float.Lerp(min, max, Next());

    /// <summary>A whole number from <paramref name="min"/> up to, but never, <paramref name="end"/>.</summary>
    public int Integer(int min, int end) => end <= min ? min : min + (int)(NextBits() % (ulong)(end - min));

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Integer(0, items.Count)];

    /// <summary>A vector whose components are drawn one by one.</summary>
    public Vector3 InCube(float min, float max) => new(Range(min, max), Range(min, max), Range(min, max));

    // SplitMix64.
    private ulong NextBits()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
