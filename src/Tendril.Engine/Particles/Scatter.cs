namespace Tendril.Engine.Particles;

/// <summary>Random numbers that depend only on where they start, so drawing a picture changes no state.</summary>
internal struct Scatter(int seed, int index)
{
    private uint _state = (uint)seed + (uint)index * 0x632BE5AB;

    /// <summary>A number from 0 up to 1.</summary>
    public float Next()
    {
        var bits = _state += 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x85EBCA6B;
        bits = (bits ^ bits >> 13) * 0xC2B2AE35;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }

    /// <summary>A number from −1 up to 1.</summary>
    public float Signed() => 2 * Next() - 1;
}
