using Tendril.Content.Models;
using static Tendril.Content.Effects.EffectLayers;

namespace Tendril.Content.Effects;

/// <summary>The effects of skins, in a stage and in the menus' close view.</summary>
public static class SkinEffects
{
    /// <summary>Small flames that rise off the shoulders.</summary>
    public static EffectRecipe Embers { get; } = new(new Emitter(Figures.Flame, Palette.Yellow)
    {
        Count = 6,
        Becomes = [Palette.Amber, Palette.Orange],
        Size = (0.05f, 0.085f),
        Life = (0.6f, 0.8f),
        Radius = (0.25f, 0.36f),
        Gravity = -1.8f,
        Outline = 1.2f,
        SizeOverLife = new Curve((0, 0), (0.25f, 1), (1, 0)),
    })
    { Loops = true };

    public static EffectRecipe LevelUp { get; } = new(
        Ring(Palette.Yellow, 0.8f, 0.6f),
        Rising(Figures.Twinkle, Palette.Yellow, 12, 0.09f),
        Rising(Figures.Star, Palette.Foam, 6, 0.06f))
    { Loops = true };

    public static EffectRecipe Saliva { get; } = Spray(Palette.Foam);

    /// <summary>Drops that fly from the mouth for as long as a roar lasts.</summary>
    private static EffectRecipe Spray(Color color) => new([.. Enumerable.Range(0, 3).Select(gush =>
        Drops(color, 6, 0.7f) with { Size = (0.03f, 0.055f), Delay = 0.18f * gush, Gravity = 3, Outline = 3 })]);

    private static Emitter Rising(ParticleShape shape, Color color, int count, float size) => new(shape, color)
    {
        Count = count,
        Size = (0.6f * size, size),
        Life = (0.6f, 0.9f),
        Radius = (0.3f, 0.55f),
        Gravity = -1.2f,
        Spin = 120,
        Outline = 3,
        SizeOverLife = new Curve((0, 0), (0.25f, 1), (1, 0)),
    };
}
