namespace Tendril.Engine.Sculpting;

/// <summary>The finish of a surface. A bare colour, or a number written as 0xRRGGBB, is a glossy paint.</summary>
/// <param name="Color">The colour, unless the material replaces it.</param>
/// <param name="Slot">From 1 up, the entry of the material's palette that replaces the colour if it is there.</param>
/// <param name="Glow">From 0 to 1, how far it takes no shade.</param>
/// <param name="Matte">From 0 to 1, how far it takes no highlight.</param>
public readonly record struct Paint(Color Color, int Slot = 0, float Glow = 0, float Matte = 0)
{
    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Paint(int rgb) => new(Color.Hex(rgb));

    /// <summary>For lamps, eyes and hot metal.</summary>
    public static Paint Glowing(Color color) => new(color, Glow: 1, Matte: 1);

    /// <summary>For wood, cloth and stone.</summary>
    public static Paint Dull(Color color) => new(color, Matte: 1);
}
