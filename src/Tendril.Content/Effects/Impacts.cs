using Tendril.Content.Models;
using static Tendril.Content.Effects.EffectLayers;

namespace Tendril.Content.Effects;

/// <summary>What shows where something is hit. Nobody bleeds: they see stars.</summary>
public static class Impacts
{
    /// <summary>A death slows time tenfold, so the flash is brief and small enough that the fall shows through.</summary>
    public static EffectRecipe Knockout { get; } = new(
        Ring(Color.White, 0.95f),
        Sparks(Color.White, 7, 1),
        Flash(Palette.Yellow, 0.42f, 0.07f),
        Core(0.24f, 0.05f),
        Flung(Figures.Star, Palette.Yellow, 5, 0.16f, 1) with { Life = (0.45f, 0.65f), Gravity = 2.5f, Spin = 600 });

    public static EffectRecipe Scrap { get; } = new(
        Ring(Color.White, 0.9f),
        Drops(Palette.Gunmetal, 5, 0.8f),
        Flung(Figures.Zigzag, Palette.Yellow, 5, 0.28f, 0.9f) with { Life = (0.2f, 0.3f), FacesMotion = true },
        Flash(Palette.PaleSteel, 0.52f),
        Core(0.3f),
        Flung(Figures.Nut, Palette.PaleSteel, 6, 0.11f, 1.1f) with { Life = (0.5f, 0.7f), Gravity = 7, Spin = 700 });

    /// <summary>A hard landing plays three of these at the hero's feet, so each is small and soon gone.</summary>
    public static EffectRecipe Slam { get; } = new(
        Ring(Color.White, 0.62f, 0.16f),
        Smoke(3, 0.11f, 0.7f) with { Life = (0.18f, 0.28f), Radius = 0.3f, Gravity = 0, Outline = 1.5f },
        Sparks(Palette.Foam, 3, 0.7f),
        Flash(Color.White, 0.22f, 0.09f));

    public static EffectRecipe Tap { get; } = new(Smoke(3, 0.08f, 0.27f), Flash(Color.White, 0.16f, 0.1f));

    public static EffectRecipe Ricochet { get; } = new(
        Smoke(3, 0.08f, 0.2f),
        Sparks(Palette.Yellow, 5, 0.5f),
        Flash(Palette.Orange, 0.25f, 0.13f),
        Core(0.14f, 0.1f));

    public static EffectRecipe Feathers { get; } = new(
        Smoke(6, 0.2f, 0.35f),
        Flung(Figures.Feather, Palette.Cream, 10, 0.17f, 0.95f) with
        {
            Life = (0.8f, 1.2f),
            Gravity = 1.1f,
            Tilt = 180,
            Spin = 240,
        },
        Flash(Palette.Yellow, 0.32f, 0.12f));
}
