using Tendril.Content.Lettering;
using Tendril.Content.Models;

namespace Tendril.Content.Effects;

/// <summary>Lettered pops: a warning, a blow, a miss.</summary>
public static class Pops
{
    private const float LetterHeight = 1.7f;

    private static readonly Curve Bounce = new((0, 0.7f), (0.08f, 1.2f), (0.2f, 1), (0.82f, 1), (1, 0));

    // A warning comes with slow motion, so it has to be at full size within a hundredth of its life.
    private static readonly Curve Snap = new((0, 0.8f), (0.012f, 1.25f), (0.04f, 1), (0.85f, 1), (1, 0));

    public static EffectRecipe[] Attention { get; } = [Warning("!"), Warning("!!")];

    public static EffectRecipe[] Hit { get; } =
        [Blow("POW", Palette.Red), Blow("BAM", Palette.Orange), Blow("WHAP", Palette.Crimson)];

    /// <summary>A whiff of dust that drifts up, so that it reads as nothing hit.</summary>
    public static EffectRecipe Miss { get; } = new(
        new Emitter(Figures.Puff, Palette.Steel) { Size = 0.4f, Life = 0.55f, Tilt = 8, SizeOverLife = Bounce, Gravity = -2.5f },
        Word("MISS", Palette.Foam, 0.15f) with { Gravity = -2.5f })
    { RunsInRealTime = true };

    private static EffectRecipe Warning(string marks) => new(
        new Emitter(Figures.Burst, Palette.Red) { Size = 0.42f, Life = 0.7f, SizeOverLife = Snap },
        // Unshaded: the shade band of the lettering would take in only the dots, which then read as a pair of eyes.
        Word(marks, Color.White, 0.19f, shaded: false) with { Life = 0.7f, SizeOverLife = Snap, Outline = 2 });

    private static EffectRecipe Blow(string word, Color balloon) => new(
        EffectLayers.Sparks(Palette.Yellow, 8, 1.2f),
        Lifted(new Emitter(Figures.Balloon, balloon) { Size = 0.44f, Life = 0.55f, Tilt = 10, SizeOverLife = Bounce }),
        Lifted(Word(word, Palette.Yellow, 0.155f)))
    { RunsInRealTime = true };

    /// <summary>Jumps clear of whoever was hit, so that the blow itself can be seen.</summary>
    private static Emitter Lifted(Emitter layer) => layer with { Arc = 0, Radius = 0.35f, Speed = 6, Drag = 12 };

    private static Emitter Word(string text, Color color, float size, bool shaded = true)
    {
        var letters = Letters.Face.Lettering(text, LetterHeight);
        var lowerPart = shaded ? Shape.Box(0, -1.3f, 100, 2) : null;
        var shape = new ParticleShape(letters, lowerPart, Letters.Face.Measure(text) * LetterHeight / 2 + 0.3f);
        return new Emitter(shape, color) { Size = size, Life = 0.55f, Tilt = 14, SizeOverLife = Bounce, Outline = 3 };
    }
}
