/*
 * Names the paints that the hero's recipes share, with the base colours as their defaults. A slot
 * lets a palette replace the colour when a mesh is drawn, so a new skin needs no new sculpting.
 */
namespace Tendril.Content.Models;

/// <summary>The paints of the hero and its forms. The numbered ones change with the skin.</summary>
public static class HeroPaints
{
    /// <summary>
    /// Slots 1 to 8 are used once each; two paints on one slot would always change together.
    /// </summary>
    public static readonly Paint Hide = new(HeroColors.Base.Hide, Slot: 1);
    public static readonly Paint Fins = new(HeroColors.Base.Fins, Slot: 2);
    public static readonly Paint Belly = new(HeroColors.Base.Belly, Slot: 3);
    public static readonly Paint Eye = new(HeroColors.Base.Eye, Slot: 4, Glow: 0.85f, Matte: 1);
    public static readonly Paint Lights = new(HeroColors.Base.Lights, Slot: 5, Glow: 0.8f);
    public static readonly Paint Stripes = new(HeroColors.Base.Stripes, Slot: 6);
    public static readonly Paint EyePatch = new(HeroColors.Base.Mask, Slot: 7);
    public static readonly Paint Gear = new(HeroColors.Base.Gear, Slot: 8);
    /// <summary>
    /// This and the next two have no slot, so they look alike in every skin.
    /// </summary>
    public static readonly Paint Pupil = Paint.Glowing(Palette.Ink);
    public static readonly Paint Mouth = Paint.Glowing(Color.Hex(0x38102F));
    public static readonly Paint Teeth = new(Palette.White, Glow: 0.7f);
}
