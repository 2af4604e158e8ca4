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

    /// <summary>Cold flames and sparks that rise from the hero under the strength buff.</summary>
    public static EffectRecipe Strength { get; } = new(
        new Emitter(Figures.Flame, Palette.Foam)
        {
            Count = 8,
            Becomes = [Palette.Teal, Palette.DeepTeal],
            Size = (0.1f, 0.17f),
            Life = (0.4f, 0.55f),
            Radius = (0.32f, 0.46f),
            Gravity = -4,
            Tilt = 12,
            SizeOverLife = new Curve((0, 0.2f), (0.3f, 1), (1, 0)),
            Outline = 1.4f,
        },
        new Emitter(Figures.Twinkle, Palette.Amber)
        {
            Count = 3,
            Size = (0.08f, 0.13f),
            Life = (0.3f, 0.5f),
            Radius = (0.45f, 0.6f),
            Gravity = -2,
            Outline = 0,
        })
    { Loops = true };
}
