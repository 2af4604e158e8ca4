namespace Tendril.Content.Models;

/// <summary>The colours that a skin gives to the hero, its mace and its forms.</summary>
public sealed record HeroColors(Color Hide, Color Fins, Color Belly, Color Eye, Color Lights)
{
    public static HeroColors Base { get; } =
        new(Palette.Teal, Palette.DeepTeal, Palette.Foam, Palette.Amber, Color.Hex(0xB4FF7A));

    /// <summary>The bands round the limbs and the tail, which don't show unless they are given a colour.</summary>
    public Color Stripes { get; init; } = Hide;

    /// <summary>The patch round the eye, which doesn't show unless it is given a colour.</summary>
    public Color Mask { get; init; } = Hide;

    /// <summary>The metal of whatever is worn.</summary>
    public Color Gear { get; init; } = Palette.Gold;

    /// <summary>A material that recolours whatever is painted with <see cref="HeroPaints"/>.</summary>
    public Material ToMaterial() => new() { Palette = [Hide, Fins, Belly, Eye, Lights, Stripes, Mask, Gear] };
}
