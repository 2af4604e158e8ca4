/*
 * Sculpts a thin-limbed body and a rifle once, when the type is first used, with Build set before
 * the Mesh that calls it.
 */
using static Tendril.Content.Models.GuardGear;

namespace Tendril.Content.Models;

/// <summary>The gun guard: long and lean, with a peaked cap and a rifle.</summary>
public static class GunGuard
{
    public static GuardBuild Build { get; } =
        new(new Proportions { Leg = 0.42f, Shoulders = 0.25f }) { Belly = 0.85, Limbs = 0.88 };

    public static Mesh Mesh { get; } = Build.Sculpt(m =>
    {
        Visor(m);
        // Tilting the cap back by 8 degrees lifts its front rim from 0.07 to about 0.089, where
        // the untilted peak meets it.
        m.Lathe(Shell, [(0.14, 0.07), (0.15, 0.12), (0.21, 0.18), (0, 0.2)], sides: 12).Turned(-8, 0, 0);
        m.Ellipsoid(Leather, (0.13, 0.02, 0.14), 10).At(0, 0.085, 0.14);
    });

    public static Prop Rifle { get; } = new("Rifle", Model.Sculpt(m =>
    {
        m.Box(Palette.Gunmetal, (0.08, 0.11, 0.46), 0.015).At(0, 0.06, 0.04);
        m.Box(Palette.Red, (0.05, 0.17, 0.08), 0.01).Turned(-15, 0, 0).At(0, -0.05, 0.15);
        m.Cylinder(Palette.PaleSteel, 0.03, 0.26, sides: 8).Along(0, 0, 1).At(0, 0.07, 0.38);
    }), (0.09, 0.16, 0.7), (0, 0.05, 0.15))
    { Angles = (90, 0, 0) };
}
