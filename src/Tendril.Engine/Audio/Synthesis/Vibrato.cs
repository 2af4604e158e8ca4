namespace Tendril.Engine.Audio;

/// <summary>A waver of pitch: so many times a second, by a fraction of the pitch.</summary>
public readonly record struct Vibrato(float Rate, float Depth)
{
    public static implicit operator Vibrato((float Rate, float Depth) waver) => new(waver.Rate, waver.Depth);

    internal float At(float seconds) => 1 + Depth * MathF.Sin(MathF.Tau * Rate * seconds);
}
