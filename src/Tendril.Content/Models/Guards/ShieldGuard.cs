/*
 * Sculpts an unpadded body and a shield prop once, with Build set before the Mesh that calls it.
 */
using static Tendril.Content.Models.GuardGear;

namespace Tendril.Content.Models;

/// <summary>The shield guard: a timid man behind a round shield.</summary>
public static class ShieldGuard
{
    public static GuardBuild Build { get; } =
        new(new Proportions { Leg = 0.29f, Shoulders = 0.26f });

    public static Mesh Mesh { get; } = Build.Sculpt(m =>
    {
        Helmet(m);
        Eyes(m);
    });

    public static Prop Shield { get; } = new("Shield", Model.Sculpt(m =>
    {
        // Flattening comes before the turn, while the dome's height is still on y: 0.29 * 0.3
        // gives a bulge of 0.087.
        m.Dome(Palette.PaleSteel, 0.29).Scaled(1, 0.3, 1).Along(0, 0, 1).At(0, 0, 0.06);
        m.Cylinder(Suit, 0.31, 0.04).Along(0, 0, 1).At(0, 0, 0.06);
        m.Sphere(Suit, 0.07, 8).At(0, 0, 0.13);
    }), (0.55, 0.55, 0.1), (0, 0, 0.08))
    { Angles = (90, 0, 0) };
}
