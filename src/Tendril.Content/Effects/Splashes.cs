using static Tendril.Content.Effects.EffectLayers;

namespace Tendril.Content.Effects;

/// <summary>The hero's liquid, in the colour of a skin.</summary>
public static class Splashes
{
    /// <summary>Burst at the hero's own chest when it is hurt or bonds, so its splat is kept small and short.</summary>
    public static EffectRecipe Round(Color color) => new(
        Ring(Pale(color), 0.9f),
        Drops(color, 9, 1),
        Flash(color, 0.44f, 0.18f) with { Shape = Figures.Splat },
        Flung(Figures.Dot, Pale(color), 5, 0.06f, 0.6f) with { Gravity = 3, Outline = 0 });

    /// <summary>Thrown along the node's up, as tentacles leave the hero: its splat is small, and the rest flies away.</summary>
    public static EffectRecipe Jet(Color color) => new(
        Drops(color, 7, 1.4f) with { Arc = 60, Size = (0.11f, 0.17f), Radius = 0.15f },
        Flung(Figures.Ball, color, 5, 0.12f, 1) with { Arc = 30, Life = (0.18f, 0.28f), Speed = (4, 9) },
        Flash(color, 0.2f, 0.14f) with { Shape = Figures.Splat },
        Flung(Figures.Dot, Pale(color), 5, 0.05f, 1.1f) with { Arc = 50, Gravity = 3, Outline = 0 });

    /// <summary>Shed along the node's up for as long as it is switched on.</summary>
    public static EffectRecipe Wake(Color color) => new(
        Drops(color, 6, 0.7f) with { Arc = 50, Size = (0.06f, 0.1f), Radius = 0.35f, Life = (0.2f, 0.3f), Drag = 2 })
    { Loops = true };

    private static Color Pale(Color color) => Color.Lerp(color, Color.White, 0.7f);
}
