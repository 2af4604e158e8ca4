namespace Tendril.Engine.Particles;

/// <summary>The limits between which each particle draws a value. One number stands for both.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) limits) => new(limits.Min, limits.Max);

    public float At(float share) => float.Lerp(Min, Max, share);
}
