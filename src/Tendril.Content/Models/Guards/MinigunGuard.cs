/*
 * Sculpts the body, the gun's housing, its barrels and a paper as separate static values, and Mesh
 * relies on Build being set first. The barrels are a mesh of their own, so they can move apart
 * from the housing.
 */
using static Tendril.Content.Models.GuardGear;

namespace Tendril.Content.Models;

/// <summary>The minigun guard: a hot-headed hulk with a drum on his back.</summary>
public static class MinigunGuard
{
    public static GuardBuild Build { get; } =
        new(new Proportions { Scale = 1.15f, Leg = 0.28f, Shoulders = 0.4f }) { Chest = 1.4, Limbs = 1.3 };

    public static Mesh Mesh { get; } = Build.Sculpt(
        m =>
        {
            Visor(m);
            Grimace(m);
            m.Cone(Palette.Red, 0.05, 0.16).At(0, 0.15, -0.07).Repeated(3, (0, 0, 0.07));
        },
        m => m.Cylinder(Palette.Steel, 0.17, 0.26, 0.02).Along(1, 0, 0).At(m["Chest_M", 0, 0, -0.27]).On("Chest_M"));

    /// <summary>
    /// The length of 0.6 takes in the barrels too, as the housing is 0.28 long.
    /// </summary>
    public static Prop Minigun { get; } = new("Minigun", Model.Sculpt(m =>
        m.Box(Palette.Gunmetal, (0.2, 0.22, 0.28), 0.03)), (0.2, 0.22, 0.6), (0, 0, 0.16))
    { Angles = (90, 0, 0) };

    /// <summary>
    /// Centred on the y axis, so a turn about y spins the ring in place.
    /// </summary>
    public static Mesh Barrels { get; } = Model.Sculpt(m =>
    {
        m.Cylinder(Palette.PaleSteel, 0.028, 0.38, sides: 6).At(0.06, 0.3).Around(5);
        m.Cylinder(Palette.Steel, 0.1, 0.04, sides: 10).At(0, 0.42);
    });

    public static Prop Paper { get; } = new("Paper", Model.Sculpt(m =>
        m.Box(Palette.Cream, (0.02, 0.24, 0.3)).At(0, 0, 0.16)), (0.04, 0.24, 0.3), (0, 0, 0.16));
}
