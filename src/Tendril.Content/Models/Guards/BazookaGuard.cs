/*
 * Sculpts a stocky guard and the launcher he carries, once each, when the type is first used. Mesh
 * calls Build in its initialiser, so Build has to come first.
 */
using static Tendril.Content.Models.GuardGear;

namespace Tendril.Content.Models;

/// <summary>The bazooka guard: squat, under a pot helmet, with a tube as long as he is.</summary>
public static class BazookaGuard
{
    public static GuardBuild Build { get; } =
        new(new Proportions { Leg = 0.27f, Shoulders = 0.33f, Hips = 0.19f }) { Belly = 1.25, Limbs = 1.15 };

    public static Mesh Mesh { get; } = Build.Sculpt(m =>
    {
        Eyes(m);
        Grimace(m);
        m.Lathe(Shell, [(0, 0.06), (0.22, 0.05), (0.16, 0.1), (0.13, 0.19), (0, 0.22)], sides: 14);
    });

    public static Prop Bazooka { get; } = new("Bazooka", Model.Sculpt(m => m.Group(tube =>
    {
        // The steel tube ends at 0.2 and the red muzzle starts at 0.18 with the same radius, 0.07,
        // so the overlap hides the seam. The lift of 0.1 comes after the turn and so stays upward.
        tube.Lathe(Palette.Gunmetal, [(0, -0.5), (0.12, -0.52), (0.07, -0.38), (0.07, 0.2)], sides: 10);
        tube.Lathe(Palette.Red, [(0.07, 0.18), (0.125, 0.24), (0.125, 0.4), (0, 0.36)], sides: 10);
        tube.Cylinder(Shell, 0.085, 0.07, sides: 10).At(0, -0.15);
    }).Along(0, 0, 1).At(0, 0.1)), (0.2, 0.2, 0.9), (0, 0.1, -0.05))
    { Angles = (90, 0, 0) };
}
