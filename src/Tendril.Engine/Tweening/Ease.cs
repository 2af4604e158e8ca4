/*
 * Defines ease-in formulas and mirrors them through Out and InOut, which capture the delegate they
 * are given, so an ease-in field must stand above the fields built from it.
 */
namespace Tendril.Engine.Tweening;

/// <summary>The standard easing functions.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = Out(InQuad);
    public static readonly Easing InCubic = t => t * t * t;
    public static readonly Easing OutCubic = Out(InCubic);
    public static readonly Easing OutQuart = Out(t => t * t * t * t);
    public static readonly Easing InSine = t => 1 - MathF.Cos(t * MathF.PI / 2);
    public static readonly Easing InOutSine = InOut(InSine);
    /// <summary>
    /// Dips below 0 before it rises: t = 0.5 gives about -0.088, so OutBack is past its goal there,
    /// at about 1.088.
    /// </summary>
    public static readonly Easing InBack = t => t * t * ((Overshoot + 1) * t - Overshoot);
    public static readonly Easing OutBack = Out(InBack);

    private static Easing Out(Easing easeIn) => t => 1 - easeIn(1 - t);

    private static Easing InOut(Easing easeIn) => t => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
