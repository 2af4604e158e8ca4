/*
 * Sculpts the rigid props of the skin shows, once each, and keeps them in static properties. All
 * go through the private Sculpt, which uses no skeleton and takes the close-up detail of
 * HeroMeshes. Round shapes are built about the upright axis, where Around spreads copies, and are
 * then tipped toward +z with Along.
 */
namespace Tendril.Content.Models;

/// <summary>The things that appear in the skins' shows. They face +z.</summary>
public static class PreviewProps
{
    public static Mesh Bill { get; } = Sculpt(HeroDecors.Bill);

    /// <summary>A crown of branching coral, on the origin.</summary>
    public static Mesh Coral { get; } = Sculpt(m =>
    {
        m.Torus(Palette.Gold, 0.11, 0.026);
        m.Group(branch =>
        {
            branch.Tube(HeroPaints.Lights, [(0, 0, 0.1), (0, 0.1, 0.12), (0, 0.24, 0.17)], 0.026, 0.016);
            // The twig is mirrored within its branch, so the five branches carry ten.
            branch.Tube(HeroPaints.Lights, [(0, 0.08, 0.12), (0.05, 0.12, 0.13), (0.06, 0.18, 0.14)], 0.016).Mirrored();
            branch.Sphere(Palette.White, 0.026).At(0, 0.25, 0.172);
        }).Around(5);
    });

    public static Mesh Mine { get; } = Sculpt(m =>
    {
        m.Sphere(Palette.Gunmetal, 0.09);
        m.Sphere(Paint.Glowing(Palette.Red), 0.04).At(0, 0, 0.07);
        m.Group(horns => horns.Cone(Palette.Orange, 0.022, 0.06, 0.012).Along(0, 0, 1).At(0, 0, 0.11).Around(7))
            .Along(0, 0, 1);
    });

    /// <summary>A compass rose.</summary>
    public static Mesh Emblem { get; } = Sculpt(m => m.Group(rose =>
    {
        rose.Cylinder(0x24357F, 0.46, 0.02);
        rose.Torus(Palette.Gold, 0.47, 0.03);
        Points(Palette.White, 0.68, 0.05);
        // The shorter points are turned by 45 degrees to fall between the long ones; at 0.56 they
        // still reach past the gold ring.
        Points(HeroPaints.Lights, 0.56, 0.035).Turned(0, 45, 0);

        Piece Points(Paint paint, double length, double depth) => rose
            .Extrude(paint, [(0, 0), (0.11, 0.2), (0, length), (-0.11, 0.2)], depth, 0.012).Turned(90, 0, 0).Around(4);
    }).Along(0, 0, 1));

    public static Mesh Puffer { get; } = Sculpt(m =>
    {
        m.Sphere(Palette.Yellow, 0.12);
        // Smaller than the body but lowered, so it shows only underneath: its lowest point is at
        // -0.132 against -0.12, while its top stays hidden inside.
        m.Sphere(Palette.Cream, 0.108).At(0, -0.024, 0.008);
        // The pitch serves as the yaw too, which staggers the three rows of seven: with spines
        // about 51.4 degrees apart, the rows start at 35, 18.6 and 7.1.
        foreach (var pitch in (double[])[35, 70, 110])
            m.Cone(Palette.Amber, 0.017, 0.05).At(0, 0.135).Turned(pitch, pitch, 0).Around(7);
        m.Group(HeroHeads.GreatEye).Scaled(0.42).At(0.052, 0.03, 0.085).Mirrored();
        m.Torus(Palette.Pink, 0.02, 0.011).Along(0, 0, 1).At(0, -0.035, 0.12);
        m.Extrude(Palette.Amber, [(0, 0), (0.11, -0.07), (0.08, 0), (0.11, 0.07)], 0.02, 0.006).Turned(0, 90, 0)
            .At(0, 0, -0.1);
    });

    private static Mesh Sculpt(Action<Model> recipe) => Model.Sculpt(recipe, HeroMeshes.CloseUpDetail);
}
