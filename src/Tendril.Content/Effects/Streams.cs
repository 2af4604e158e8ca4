using Tendril.Content.Models;

namespace Tendril.Content.Effects;

/// <summary>Effects that run for as long as their node is switched on.</summary>
public static class Streams
{
    private static readonly Emitter Tongues = new(Figures.Flame, Palette.Orange)
    {
        Count = 10,
        Becomes = [Palette.Orange, Palette.Red],
        Size = (0.16f, 0.25f),
        Life = (0.35f, 0.45f),
        Radius = (0.05f, 0.22f),
        Gravity = -7,
        Tilt = 15,
        SizeOverLife = new Curve((0, 0.3f), (0.25f, 1), (1, 0)),
    };

    /// <summary>Something on fire.</summary>
    public static EffectRecipe Burning { get; } = Fire(Tongues);

    /// <summary>The ball that the hero is between two teleports.</summary>
    public static EffectRecipe Warp { get; } = new(
        EffectLayers.Ring(Palette.Foam, 0.6f, 0.35f),
        new Emitter(Figures.Ball, Palette.Teal) { Count = 4, Size = 0.3f, Life = 0.36f },
        new Emitter(Figures.Twinkle, Color.White) { Count = 2, Size = 0.26f, Life = 0.32f, Spin = 300, Outline = 0 },
        EffectLayers.Flung(Figures.Twinkle, Palette.Yellow, 7, 0.12f, 0.7f) with { Life = (0.4f, 0.55f) })
    { Loops = true };

    /// <summary>A jet of flame that reaches about <paramref name="length"/> along its node's up.</summary>
    public static EffectRecipe FlameJet(float length) => Fire(Tongues with
    {
        Count = 8 + (int)(8 * length),
        Arc = 16,
        Radius = 0,
        Speed = (2 * length, 2.5f * length),
        Gravity = 0,
        FacesMotion = true,
        Size = (0.22f, 0.32f),
        SizeOverLife = new Curve((0, 0.35f), (0.6f, 1), (1, 0)),
    });

    /// <summary>A bolt from the node that it is put on.</summary>
    public static LightningBolt Bolt(Node target) => new()
    {
        Target = target,
        Width = 0.06f,
        Material = Material.Tube(Palette.Yellow, outlineWidth: 1.5f),
    };

    private static EffectRecipe Fire(Emitter outer) => new(
        outer,
        outer with
        {
            Color = Palette.Cream,
            Becomes = [Palette.Yellow, Palette.Amber],
            Size = (0.55f * outer.Size.Min, 0.55f * outer.Size.Max),
            Life = 0.7f * outer.Life.Max,
            Radius = (0, 0.6f * outer.Radius.Max),
            Outline = 0,
        })
    { Loops = true };
}
