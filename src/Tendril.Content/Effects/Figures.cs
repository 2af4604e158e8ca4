/*
 * Builds the outlines that emitters use for their particles, drawn at about one unit from centre
 * to tip so that an emitter's Size sets the scale. A second shape marks the shaded area, and
 * halfWidth is given for figures that are notably wide or narrow. Each is built once and shared.
 */
namespace Tendril.Content.Effects;

/// <summary>The comic shapes that effects are made of. Those with a front point up.</summary>
public static class Figures
{
    /// <summary>
    /// Comes first because Ball, Dot and Splat read it during static initialization.
    /// </summary>
    private static readonly Shape Disc = Shape.Circle(0, 0, 1);

    /// <summary>
    /// The shade is what a circle shifted up and left leaves over, a crescent at the lower right.
    /// </summary>
    public static ParticleShape Ball { get; } = new(Disc, Disc.Grown(1) - Shape.Circle(-0.2f, 0.26f, 0.98f));
    public static ParticleShape Dot { get; } = new(Disc);
    public static ParticleShape Ring { get; } = new(Shape.Circle(0, 0, 0.86f).Rim(0.28f));
    public static ParticleShape Star { get; } = new(Shape.Star(5, 0.88f, 0.42f).Grown(0.12f));
    public static ParticleShape Twinkle { get; } = new(Shape.Star(4, 1, 0.3f));
    /// <summary>
    /// A five-pointed star repeats every 72 degrees, so a turn of 33 leaves uneven gaps of 33 and
    /// 39.
    /// </summary>
    public static ParticleShape Burst { get; } = new(Shape.Star(5, 1, 0.42f) | Shape.Star(5, 0.8f, 0.42f).Turned(33));
    public static ParticleShape Balloon { get; } = new(Shape.Star(11, 1, 0.72f).Scaled(1.45f, 1), halfWidth: 1.45f);
    /// <summary>A flat-bottomed cloud, as wide as a balloon.</summary>
    public static ParticleShape Puff { get; } = new(
        Shape.Circle(-0.8f, -0.12f, 0.58f) | Shape.Circle(-0.2f, 0.22f, 0.72f) | Shape.Circle(0.55f, 0.12f, 0.64f)
        | Shape.Circle(1.05f, -0.2f, 0.45f) | Shape.Box(0.1f, -0.4f, 2.5f, 0.5f, 0.25f),
        halfWidth: 1.45f);

    public static ParticleShape Spark { get; } = new(Shape.Area("M 0,1 L 0.2,0.45 0,-1 -0.2,0.45 Z"), halfWidth: 0.25f);
    /// <summary>
    /// 0.866 is the cosine of 30 degrees, which puts the inner corners on the straight edges of a
    /// hexagon.
    /// </summary>
    public static ParticleShape Nut { get; } = new(Shape.Star(6, 1, 0.866f) - Shape.Circle(0, 0, 0.42f));

    public static ParticleShape Drop { get; } =
        new(Shape.Taper("M 0,0.45 L 0,-0.88", 0.55f, 0.1f), Shape.Box(0.68f, 0, 1, 3), halfWidth: 0.6f);

    public static ParticleShape Flame { get; } = new(Shape.Taper("M 0,-0.3 Q -0.15,0.4 0.12,0.92", 0.68f, 0.06f));

    public static ParticleShape Zigzag { get; } =
        new(Shape.Area("M 0.2,1 L -0.42,-0.15 -0.05,-0.1 -0.2,-1 0.42,0.22 0.06,0.16 Z"), halfWidth: 0.5f);

    public static ParticleShape Feather { get; } = new(
        Shape.Ellipse(0, 0.2f, 0.38f, 0.8f) | Shape.Stroke("M 0,0 L 0,-0.92", 0.14f),
        Shape.Box(0.5f, 0, 1, 3),
        halfWidth: 0.45f);

    /// <summary>
    /// Three sets of three, turned by 0, 48 and 86 degrees, keep the blobs unevenly spaced.
    /// </summary>
    public static ParticleShape Splat { get; } = new(
        Shape.Circle(0, 0, 0.48f)
        | Shape.Taper("M 0,0.3 L 0,0.82", 0.06f, 0.17f).Around(3)
        | Shape.Taper("M 0,0.3 L 0,0.62", 0.09f, 0.15f).Around(3).Turned(48)
        | Shape.Circle(0, 0.46f, 0.13f).Around(3).Turned(86),
        Disc.Grown(1) - Shape.Circle(-0.18f, 0.24f, 0.66f));
}
