using Tendril.Content.Models;

namespace Tendril.Content.Effects;

/// <summary>What streams round the hero and the ally while their skills run.</summary>
public static class Auras
{
    /// <summary>Golden scales that drift from the ally's wings.</summary>
    public static EffectRecipe WingDust { get; } = new(new Emitter(Figures.Twinkle, Palette.Gold)
    {
        Count = 6,
        Becomes = [Palette.Cream],
        Size = (0.06f, 0.11f),
        Life = (0.5f, 0.8f),
        Radius = (0.35f, 0.55f),
        Speed = (0.1f, 0.4f),
        Gravity = 1,
        Outline = 0,
    })
    { Loops = true };

    /// <summary>The waves and sparks that the hero gives off under the strength buff.</summary>
    public static EffectRecipe Strength { get; } = new(
        EffectLayers.Ring(Palette.Foam, 0.95f, life: 0.55f),
        new Emitter(Figures.Zigzag, Palette.Foam)
        {
            Count = 6,
            Becomes = [Palette.Teal],
            Size = (0.16f, 0.24f),
            Life = (0.25f, 0.35f),
            Radius = (0.45f, 0.55f),
            Speed = (0.6f, 1.2f),
            FacesMotion = true,
            Outline = 1.4f,
        })
    { Loops = true };
}
