/*
 * Makes the body mesh and a bomb prop once, when the type is first used; Build comes before Mesh
 * because Mesh needs it.
 */
using static Tendril.Content.Models.GuardGear;

namespace Tendril.Content.Models;

/// <summary>The bomb guard: a wide-eyed runt in ear muffs, with a sack of bombs.</summary>
public static class BombGuard
{
    public static GuardBuild Build { get; } =
        new(new Proportions { Leg = 0.25f, Torso = 0.26f, Head = 0.33f, Arm = 0.34f }) { Limbs = 0.9 };

    public static Mesh Mesh { get; } = Build.Sculpt(
        m =>
        {
            Eyes(m);
            // The cap starts 25 degrees up, at 0.148 * sin 25 = 0.063, just above the tops of the
            // eyes at 0.06.
            m.Dome(Shell, 0.148, 25, 90, sides: 12);
            m.Sphere(Palette.Red, 0.075, 8).At(0.15, 0).Mirrored();
        },
        m =>
        {
            m.Ellipsoid(Palette.Rust, (0.15, 0.18, 0.14), 10).At(m["Chest_M", 0, -0.04, -0.22]).On("Chest_M");
            m.Sphere(Leather, 0.085, 8).At(m["Chest_M", 0, 0.15, -0.28]).On("Chest_M");
        });

    public static Prop Bomb { get; } = new("Bomb", Model.Sculpt(m =>
    {
        // The ball's centre is 0.12 along z, which leaves the origin at its near side.
        m.Sphere(Leather, 0.13, 12).At(0, 0, 0.12);
        m.Torus(Palette.Red, 0.125, 0.022).Along(0, 0, 1).At(0, 0, 0.12);
        m.Cylinder(Palette.PaleSteel, 0.04, 0.07, sides: 8).Along(0, 0, 1).At(0, 0, 0.26);
    }), (0.24, 0.24, 0.24), (0, 0, 0.12));
}
