using static Tendril.Content.Models.GuardGear;

namespace Tendril.Content.Models;

/// <summary>The kamikaze: a slip of a guard with swept wings and a rocket on his back, hugging his dynamite.</summary>
public static class Kamikaze
{
    public static GuardBuild Build { get; } = new(new Proportions { Scale = 0.88f }) { Limbs = 0.85, Chest = 0.9 };

    public static Mesh Mesh { get; } = Build.Sculpt(Headgear, Pack);

    public static Prop Dynamite { get; } = new("Dynamite", Model.Sculpt(Sticks), (0.2, 0.2, 0.36), (0, 0, 0));

    private static void Headgear(Model m)
    {
        Helmet(m);
        Grimace(m);
        m.Cone(Palette.Red, 0.115, 0.2).At(0, 0.21);
        m.Cylinder(Palette.Brass, 0.062, 0.05, sides: 10).Along(0.25, 0, 1).At(0.062, 0.025, 0.13).Mirrored();
        m.Sphere(Lamp, 0.042, 8).At(0.066, 0.025, 0.145).Mirrored();
    }

    private static void Pack(Model m) => m.Group(pack =>
    {
        pack.Lathe(Shell, [(0, -0.17), (0.12, -0.15), (0.125, 0.12), (0.11, 0.16)], sides: 10);
        pack.Lathe(Palette.Red, [(0.11, 0.16), (0.07, 0.26), (0, 0.33)], sides: 10);
        pack.Cone(Leather, 0.1, 0.08, 0.06).At(0, -0.2);
        // Thick enough to keep an outline and a shade when seen edge on, and swept back so they read as wings.
        pack.Extrude(Palette.Red, [(0.08, 0.14), (0.08, -0.1), (0.52, -0.22), (0.56, -0.08)], 0.07, 0.025)
            .Turned(0, 34, 10).Mirrored();
        pack.Extrude(Palette.White, [(0.3, -0.1), (0.3, -0.16), (0.46, -0.2), (0.46, -0.13)], 0.074, 0.01)
            .Turned(0, 34, 10).Mirrored();
    }).At(m["Chest_M", 0, 0, -0.19]).On("Chest_M");

    private static void Sticks(Model m) => m.Group(bundle =>
    {
        bundle.Cylinder(Palette.Red, 0.055, 0.36, 0.012, sides: 8).At(0.058, 0).Around(3);
        bundle.Cylinder(Leather, 0.118, 0.07, sides: 8);
        bundle.Tube(Palette.Cream, [(0, 0.17, 0), (0.02, 0.24, 0), (0.07, 0.27, 0)], 0.014);
        bundle.Sphere(Paint.Glowing(Palette.Yellow), 0.035, 6).At(0.08, 0.275);
    }).Along(0, 0, 1);
}
