namespace Tendril.Content.Models;

/// <summary>The colours that a skin gives to the hero, its mace and its forms.</summary>
public sealed record HeroColors(Color Hide, Color Fins, Color Belly, Color Eye, Color Lights)
{
    public static HeroColors Base { get; } =
        new(Palette.Teal, Palette.DeepTeal, Palette.Foam, Palette.Amber, Color.Hex(0xB4FF7A));

    /// <summary>A material that recolours whatever is painted with <see cref="HeroPaints"/>.</summary>
    public Material ToMaterial() => new() { Palette = [Hide, Fins, Belly, Eye, Lights] };
}
