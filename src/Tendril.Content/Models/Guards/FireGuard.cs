/*
 * Sculpts the body, the fuel tank and the torch as three separate static values. Build is set
 * before Mesh, which reads it.
 */
using static Tendril.Content.Models.GuardGear;

namespace Tendril.Content.Models;

/// <summary>The fire guard: a welding hood, a fuel tank and a torch that never goes out.</summary>
public static class FireGuard
{
    public static GuardBuild Build { get; } =
        new(new Proportions()) { Belly = 1.2, Limbs = 1.2 };

    public static Mesh Mesh { get; } = Build.Sculpt(m =>
    {
        // The hood reaches down to -0.14, level with the chin, and clears the nose, so no eyes or
        // teeth are modelled under it.
        m.Lathe(Shell, [(0.21, -0.14), (0.185, 0.1), (0.1, 0.2), (0, 0.22)], sides: 12);
        m.Box(Paint.Glowing(Palette.Amber), (0.19, 0.08, 0.06), 0.015).At(0, 0.02, 0.175);
    });

    public static Prop Tank { get; } = new("Tank", Model.Sculpt(m =>
    {
        m.RoundBox(Palette.Red, (0.24, 0.52, 0.22), 0.1).At(0, 0.12, -0.23);
        m.Cylinder(Palette.PaleSteel, 0.04, 0.14, sides: 8).At(0, 0.42, -0.23);
    }), (0.24, 0.5, 0.22), (0, 0.12, -0.23));

    /// <summary>
    /// The profile turns back from (0.085, 0.25) to (0, 0.22), which hollows the mouth.
    /// </summary>
    public static Prop Torch { get; } = new("Torch", Model.Sculpt(m =>
        m.Lathe(Palette.Steel, [(0, -0.1), (0.04, -0.1), (0.04, 0.14), (0.085, 0.25), (0, 0.22)]).Along(0, 0, 1)),
        (0.12, 0.12, 0.35), (0, 0, 0.07))
    { Angles = (90, 0, 0) };
}
