namespace Tendril.Engine.Cameras;

/// <summary>What a camera frames: its middle, and half its height.</summary>
public readonly record struct Framing(Vector2 Center, float Size)
{
    public static Framing Lerp(Framing from, Framing to, float amount) =>
        new(Vector2.Lerp(from.Center, to.Center, amount), float.Lerp(from.Size, to.Size, amount));
}
