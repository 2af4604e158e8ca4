using Tendril.Content.Models;

namespace Tendril.Content.Effects;

/// <summary>Layers that many effects share. Each starts large, so it reads even at a tenth of the speed.</summary>
public static class EffectLayers
{
    /// <summary>A spiky flash that is gone almost at once.</summary>
    public static Emitter Flash(Color color, float size, float life = 0.16f) => new(Figures.Burst, color)
    {
        Size = size,
        Life = life,
        Tilt = 180,
        SizeOverLife = new Curve((0, 0.7f), (0.2f, 1), (0.55f, 0.85f), (1, 0)),
    };

    /// <summary>The white heart of a flash.</summary>
    public static Emitter Core(float size, float life = 0.12f) => Flash(Color.White, size, life) with { Outline = 0 };

    /// <summary>A ring that thins to nothing as it spreads.</summary>
    public static Emitter Ring(Color color, float radius, float life = 0.25f) => new(Figures.Ring, color)
    {
        Size = radius,
        Life = life,
        Outline = 0,
        SizeOverLife = new Curve((0, 0.35f), (0.35f, 0.82f), (1, 1)),
        WearOverLife = new Curve((0, 0), (0.4f, 0.08f), (1, 0.15f)),
    };

    /// <summary>Things flung out about as far as <paramref name="reach"/>, where they slow and shrink away.</summary>
    public static Emitter Flung(
        ParticleShape shape, Color color, int count, float size, float reach) => new(shape, color)
        {
            Count = count,
            Size = (0.65f * size, size),
            Life = (0.3f, 0.45f),
            Radius = 0.2f * reach,
            Speed = (4 * reach, 7 * reach),
            Drag = 7,
        };

    public static Emitter Sparks(Color color, int count, float reach) =>
        Flung(Figures.Spark, color, count, 0.1f + 0.12f * reach, reach) with
        {
            Life = (0.16f, 0.26f),
            Radius = 0.4f * reach,
            FacesMotion = true,
            Outline = 1.5f,
        };

    public static Emitter Drops(Color color, int count, float reach) =>
        Flung(Figures.Drop, color, count, 0.14f, reach) with { Life = (0.35f, 0.55f), Gravity = 6, FacesMotion = true };

    /// <summary>Balls that make one cloud, then part and rise.</summary>
    public static Emitter Smoke(int count, float size, float reach) =>
        Flung(Figures.Ball, Palette.White, count, size, reach) with { Life = (0.3f, 0.5f), Gravity = -1.5f };
}
