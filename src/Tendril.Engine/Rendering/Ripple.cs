namespace Tendril.Engine.Rendering;

/// <summary>
/// A ring that bends the picture. The centre is a share of its size; lengths are shares of its height.
/// </summary>
public readonly record struct Ripple(Vector2 Center, float Radius, float Amplitude, float Width);
