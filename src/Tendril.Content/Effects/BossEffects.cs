/*
 * Builds the looks of a boss's shock wave, missile, dizziness and exhaust from shared emitter
 * layers. Missile and Dizzy go through Streaming, which makes them loop; Wave and Exhaust do not.
 */
using Tendril.Content.Models;
using static Tendril.Content.Effects.EffectLayers;

namespace Tendril.Content.Effects;

/// <summary>The effects that only bosses have.</summary>
public static class BossEffects
{
    /// <summary>
    /// Scales the three rings, to 2.3, 1.794 and 1.196, and the reach of the sparks; only the flash
    /// keeps its own size.
    /// </summary>
    public const float WaveRadius = 2.3f;

    /// <summary>
    /// Shared by the rings, so they end together. The red one has reached 0.75 of its radius,
    /// 1.725, at half this time.
    /// </summary>
    private const float WaveTime = 0.45f;

    /// <summary>The first ring is the edge of what kills.</summary>
    public static EffectRecipe Wave { get; } = new(
        Ring(Palette.Red, WaveRadius, WaveTime) with { SizeOverLife = new Curve((0, 0), (0.5f, 0.75f), (1, 1)) },
        Ring(Palette.Orange, WaveRadius * 0.78f, WaveTime),
        Ring(Palette.Cream, WaveRadius * 0.52f, WaveTime),
        Sparks(Palette.Amber, 12, WaveRadius),
        Flash(Palette.Gold, 0.7f));

    public static EffectRecipe Missile { get; } = Streaming(
        Smoke(6, 0.17f, 0.9f) with { Arc = 14, Color = Palette.Orange, Becomes = [Palette.Red, Palette.Gunmetal] },
        new Emitter(Figures.Burst, Palette.Red) { Count = 3, Size = 0.33f, Life = 0.2f, Tilt = 180, Spin = 500 },
        new Emitter(Figures.Dot, Palette.Amber) { Count = 3, Size = 0.19f, Life = 0.2f, Outline = 0 });

    public static EffectRecipe Dizzy { get; } = Streaming(
        Flung(Figures.Star, Palette.Yellow, 6, 0.2f, 0.65f) with { Arc = 200, Life = (0.6f, 0.8f), Spin = 240 });

    public static EffectRecipe Exhaust { get; } =
        new(Smoke(5, 0.22f, 0.8f) with { Arc = 60, Color = Palette.Gunmetal, Becomes = [Palette.Steel] });

    private static EffectRecipe Streaming(params Emitter[] layers) => new(layers) { Loops = true };
}
