/*
 * Builds a legless-looking figure on a humanoid skeleton: a turned robe in model space, clay
 * sleeves between the arm bones, and a claw and a hood drawn about their own origins. Mesh sets
 * these on the wrists and the head. Skeleton and both colours must stay above Mesh, since static
 * initialisers run in order.
 */
namespace Tendril.Content.Models;

/// <summary>Revuvor: a floating robe whose hood holds a lantern with a scowling flame.</summary>
public static class LanternModel
{
    private static readonly Color Robe = Color.Hex(0x7C4CE0);
    private static readonly Color Lining = Color.Hex(0x41248F);

    public static Skeleton Skeleton { get; } = Humanoid.Create(new Proportions
    {
        Scale = 1.7f,
        Leg = 0.28f,
        Torso = 0.28f,
        Neck = 0.02f,
        Head = 0.42f,
        Shoulders = 0.32f,
        Arm = 0.34f,
    });

    public static Mesh Mesh { get; } = Model.Sculpt(Skeleton, m =>
    {
        // Each pair is a radius and a height. The profile begins and ends at radius 0, which
        // closes the robe at the bottom and the top.
        m.Lathe(Robe, [(0, 0.36), (0.43, 0.34), (0.33, 0.6), (0.24, 0.95), (0, 1.05)]).On("Root_M");
        m.Cone(Robe, 0.15, 0.34, sides: 5).Along(0, -1, 0.3).At(0, 0.2, 0.33).Around(8).On("Root_M");
        m.Torus(Palette.Gold, 0.41, 0.035).At(0, 0.38).On("Root_M");
        m.Cone(Lining, 0.44, 0.26, 0.18, 0.03).At(0, 1).On("Chest_M");
        m.Sphere(Paint.Glowing(Palette.Red), 0.075).At(0, 0.92, 0.38).On("Chest_M");
        m.Clay(Robe, 130, c =>
        {
            c.Limb("Shoulder_R", "Elbow_R", 0.09, 0.1);
            c.Limb("Elbow_R", "Wrist_R", 0.1, 0.15);
        }).Mirrored();
        m.Group("Wrist_R", Claw).Mirrored();
        m.Group(Hood).At(m["Head_M", 0, 0.3, 0.02]).On("Head_M");
    });

    private static void Claw(Model m)
    {
        m.Torus(Palette.Gold, 0.14, 0.035).At(0, -0.05);
        m.Sphere(Paint.Glowing(Palette.Orange), 0.11).At(0, -0.24);
        m.Tube(Palette.Cream, [(0, -0.1, 0.06), (0, -0.23, 0.16), (0, -0.39, 0.07)], 0.04, 0.015).Around(3);
    }

    private static void Hood(Model m)
    {
        m.Clay(Robe, 420, c =>
        {
            c.Ellipsoid((0, 0.02, -0.03), (0.42, 0.43, 0.4));
            c.Capsule((0, 0.2, -0.08), (0, 0.56, -0.3), 0.25, 0.09);
            c.Capsule((0, 0.56, -0.3), (0, 0.48, -0.62), 0.09, 0.035);
            // Hollows out the hood from the front: the cut runs from z -0.16 to 0.64, well past
            // the hood's front at 0.37.
            c.Ellipsoid((0, -0.01, 0.24), (0.34, 0.35, 0.4)).Carve();
            // Slightly larger than the cut, by 0.03 at the sides, so it darkens the walls that the
            // cut leaves. At the size of the cut it would find no clay to colour.
            c.Ellipsoid((0, -0.01, 0.2), (0.37, 0.38, 0.42)).Stain(Paint.Dull(Palette.Ink));
        });
        m.Sphere(Palette.Gold, 0.07).At(0, 0.43, -0.66);
        m.Group(lamp =>
        {
            lamp.Lathe(Paint.Glowing(Palette.Amber), [(0, -0.2), (0.17, -0.2), (0.24, 0), (0.2, 0.17), (0, 0.17)]);
            lamp.Cone(Palette.Brass, 0.26, 0.15, 0.06).At(0, 0.23);
            lamp.Cone(Palette.Brass, 0.13, 0.1, 0.22).At(0, -0.24);
            lamp.Extrude(Palette.Ink, [(0.03, -0.03), (0.13, -0.03), (0.16, 0.1), (0.03, 0.03)], 0.08)
                .At(0, 0, 0.21).Mirrored();
            lamp.Box(Palette.Ink, (0.03, 0.1, 0.06)).At(-0.07, -0.13, 0.19).Repeated(3, (0.07, 0, 0));
        }).At(0, -0.01, 0.17);
    }
}
