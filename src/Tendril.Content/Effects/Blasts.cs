/*
 * Describes explosions and gun flashes as recipes, each a stack of emitters that burn out at
 * different times. The helpers of EffectLayers supply the layers, and with expressions change
 * single values on a copy. The recipes are built once, and EffectTable hands all but Muzzle to the
 * pooled effects.
 */
using Tendril.Content.Models;
using static Tendril.Content.Effects.EffectLayers;

namespace Tendril.Content.Effects;

/// <summary>Explosions and discharges.</summary>
public static class Blasts
{
    /// <summary>
    /// Must stand above the recipes, whose initializers read it. Inside a with expression, Arc
    /// means the emitter's property instead.
    /// </summary>
    private static readonly Color Arc = Color.Hex(0xBDEBFF);
    private static readonly Color Plasma = Color.Hex(0xFF4F7E);

    /// <summary>
    /// Lives are staggered: flash and core go by 0.13, the fire by 0.5 and the dark smoke by 0.85.
    /// </summary>
    public static EffectRecipe Bomb { get; } = new(
        Ring(Palette.Cream, 1.7f, 0.3f),
        // Packed into one cloud that pales as it thins: spread wide, the dark balls read as shot.
        Smoke(12, 0.42f, 0.72f) with
        {
            Color = Palette.Rust,
            Becomes = [Palette.Gunmetal, Palette.Steel, Palette.PaleSteel],
            Life = (0.6f, 0.85f),
        },
        Sparks(Palette.Yellow, 9, 1.8f),
        Smoke(7, 0.45f, 0.62f) with
        {
            Color = Palette.Yellow,
            Becomes = [Palette.Orange, Palette.Red],
            Life = (0.35f, 0.5f),
        },
        Smoke(5, 0.3f, 0.36f) with
        {
            Shape = Figures.Dot,
            Becomes = [Palette.Yellow, Palette.Amber],
            Life = 0.33f,
            Outline = 0,
        },
        Flash(Palette.Yellow, 1.15f, 0.13f),
        Core(0.75f));

    /// <summary>
    /// Radius replaces the 0.22 that Flung derives from a reach of 1.1, so the bolts start further
    /// out at unchanged speed.
    /// </summary>
    public static EffectRecipe Lightning { get; } = new(
        Ring(Arc, 1.3f),
        Flung(Figures.Zigzag, Palette.Yellow, 7, 0.45f, 1.1f) with
        {
            Radius = 0.45f,
            Life = (0.2f, 0.32f),
            FacesMotion = true,
        },
        Flash(Arc, 0.72f, 0.2f),
        Core(0.45f, 0.16f),
        Flung(Figures.Twinkle, Color.White, 6, 0.14f, 1.3f));

    public static EffectRecipe Energy { get; } = new(
        Ring(Plasma, 0.85f),
        Flung(Figures.Ball, Plasma, 8, 0.11f, 0.75f),
        Flash(Plasma, 0.5f, 0.2f),
        Core(0.3f, 0.16f));

    /// <summary>
    /// About half of Energy's size, without its balls, and over by 0.18.
    /// </summary>
    public static EffectRecipe EnergyMuzzle { get; } =
        new(Ring(Plasma, 0.45f, 0.18f), Flash(Plasma, 0.28f), Core(0.16f));

    /// <summary>A gun's flash, which points along its node's up.</summary>
    public static EffectRecipe Muzzle { get; } = new(
        Smoke(3, 0.08f, 0.35f) with { Arc = 70 },
        Sparks(Palette.Yellow, 3, 0.55f) with { Arc = 70 },
        Flash(Palette.Orange, 0.25f, 0.09f),
        Core(0.15f, 0.08f));
}
