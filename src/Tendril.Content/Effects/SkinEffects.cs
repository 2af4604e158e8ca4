/*
 * Supplies the looping auras, one-shot bursts and slashes that go with skins. Private helpers give
 * many of them a common form: Burst for a ring with sparks and stars, Spray for three gushes of
 * drops, Rising for glints that float upward. Recipes held in properties are built once, in
 * textual order, whereas Slash builds one for each call.
 */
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

    /// <summary>
    /// Spray starts its gushes at 0, 0.18 and 0.36, and drops live up to 0.55, so the last are gone
    /// by 0.91.
    /// </summary>
    public static EffectRecipe Saliva { get; } = Spray(Palette.Foam);

    public static EffectRecipe Slime { get; } = Spray(Color.Hex(0xC6FF3D));

    public static EffectRecipe Glimmer { get; } = new(Rising(Figures.Twinkle, Palette.Foam, 7, 0.07f)) { Loops = true };

    public static EffectRecipe Bloom { get; } = Burst(Palette.Foam, 0.5f);
    public static EffectRecipe Salute { get; } = Burst(Palette.Yellow, 0.7f);
    public static EffectRecipe Eruption { get; } = Burst(Palette.Orange, 0.75f);

    public static EffectRecipe MineBlast { get; } = new(
        Smoke(7, 0.12f, 0.4f), Flash(Palette.Orange, 0.36f, 0.3f), Core(0.2f, 0.25f), Sparks(Palette.Yellow, 8, 0.5f));

    /// <summary>Sparks that are drawn into the node.</summary>
    public static EffectRecipe Charge { get; } = new([.. Enumerable.Range(0, 3).Select(wave =>
        new Emitter(Figures.Spark, Palette.Amber)
        {
            Count = 9, Delay = 0.2f * wave, Radius = 0.7f, Speed = -1.7f, Life = 0.35f, FacesMotion = true,
        })]);

    /// <summary>
    /// Copies the one layer of Embers, which must be declared above, and keeps its colours and size
    /// curve. Loops belongs to the recipe, not the layer, so it is set again.
    /// </summary>
    public static EffectRecipe BurningFist { get; } = new(Embers.Layers[0] with
    {
        Count = 8,
        Size = (0.07f, 0.12f),
        Life = (0.35f, 0.45f),
        Radius = (0, 0.08f),
        Gravity = -3,
        Outline = 3,
    })
    { Loops = true };

    public static EffectRecipe Notes { get; } = new(new Emitter(
        new ParticleShape(Shape.Circle(-0.3f, -0.55f, 0.4f) | Shape.Stroke("M 0,-0.5 L 0,0.8 0.55,0.45", 0.22f)),
        Color.Hex(0x5CF2FF))
    {
        Count = 5,
        Life = 1,
        Size = (0.09f, 0.12f),
        Arc = 200,
        Radius = 0.3f,
        Speed = 0.4f,
        Gravity = -0.8f,
        Tilt = 25,
        Outline = 4,
    })
    { Loops = true };

    /// <summary>The curved streaks that so many edges leave, side by side, turned by some degrees.</summary>
    public static EffectRecipe Slash(Color color, float angle, int edges = 1)
    {
        // Both curves share their end points. Halfway, the outer one is at x = 0.125 and the inner
        // at -0.025, so the streak is 0.15 thick there and pointed at the ends.
        var streak = Shape.Area("M -0.15,0.85 Q 0.4,0 -0.15,-0.85 Q 0.1,0 -0.15,0.85 Z");
        // Equally thick, but shorter and moved 0.25 to the right, which leaves a gap of 0.1 in the
        // middle.
        if (edges > 1) streak |= Shape.Area("M 0.1,0.7 Q 0.65,0 0.1,-0.7 Q 0.35,0 0.1,0.7 Z");
        // The shape is turned after the streaks are joined, so they stay side by side at any
        // angle.
        return new(new Emitter(new ParticleShape(streak.Turned(angle)), color) { Size = 0.7f, Life = 0.35f });
    }

    /// <summary>
    /// The reach sizes the ring and drives how far sparks and stars fly; at 0.5 the sparks are up
    /// to 0.16 large and start 0.2 out.
    /// </summary>
    private static EffectRecipe Burst(Color color, float reach) =>
        new(Ring(color, reach, 0.4f), Sparks(color, 12, reach), Flung(Figures.Star, color, 7, 0.08f, reach));

    /// <summary>Drops that fly from the mouth for as long as a roar lasts.</summary>
    private static EffectRecipe Spray(Color color) => new([.. Enumerable.Range(0, 3).Select(gush =>
        Drops(color, 6, 0.7f) with { Size = (0.03f, 0.055f), Delay = 0.18f * gush, Gravity = 3, Outline = 3 })]);

    /// <summary>
    /// Negative gravity lifts the glints. The curve begins and ends at zero size, so in a loop none
    /// pops in or out.
    /// </summary>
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
