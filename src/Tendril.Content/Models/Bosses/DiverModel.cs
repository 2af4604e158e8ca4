/*
 * Dresses a humanoid skeleton in a suit and hard fittings. Mesh calls Suit for what follows the
 * limbs and is placed from bone positions, then sets Helmet, Gong and Tanks, which are drawn about
 * their own origins, on the head, wrists and chest. Skeleton and the two colours must be declared
 * above Mesh, because static initialisers run in textual order.
 */
namespace Tendril.Content.Models;

/// <summary>Rora: a brass diving suit with something angry inside, and gongs for hands.</summary>
public static class DiverModel
{
    private static readonly Color Canvas = Color.Hex(0xC8542A);
    private static readonly Color Bronze = Color.Hex(0x9A6424);

    public static Skeleton Skeleton { get; } = Humanoid.Create(new Proportions
    {
        Scale = 1.8f,
        Leg = 0.26f,
        Torso = 0.32f,
        Neck = 0.02f,
        Head = 0.36f,
        Shoulders = 0.46f,
        Arm = 0.36f,
        Hips = 0.22f,
    });

    public static Mesh Mesh { get; } = Model.Sculpt(Skeleton, m =>
    {
        Suit(m);
        m.Group(Helmet).At(m["Head_M", 0, 0.27, 0.03]).On("Head_M");
        // The gong is built lying flat, with its axis along y. Along turns that axis sideways
        // before At hangs it 0.2 below the wrist.
        m.Group("Wrist_R", hand => hand.Group(Gong).Along(1, 0, 0).At(0, -0.2)).Mirrored();
        m.Group(Tanks).At(m["Chest_M", 0, 0.05, -0.42]).On("Chest_M");
    });

    private static void Suit(Model m)
    {
        m.Clay(Canvas, 260, c =>
        {
            c.Ellipsoid(m["Spine_M"], (0.36, 0.27, 0.33)).On("Spine_M");
            c.Ellipsoid(m["Chest_M", 0, 0.05, 0], (0.42, 0.25, 0.33)).On("Chest_M");
        });
        // The belt and its buckle are measured from the root but carried by the spine, so they
        // turn with the belly.
        m.Torus(Palette.Navy, 0.32, 0.06).At(m["Root_M", 0, 0.06, 0]).On("Spine_M");
        m.Box(Palette.Gold, (0.2, 0.17, 0.08), 0.025).At(m["Root_M", 0, 0.06, 0.37]).On("Spine_M");
        m.Cone(Palette.Brass, 0.43, 0.16, 0.3, 0.03).At(m["Neck_M", 0, -0.02, 0.02]).On("Chest_M");
        m.Clay(Canvas, 130, c =>
        {
            c.Limb("Shoulder_R", "Elbow_R", 0.15, 0.11);
            c.Limb("Elbow_R", "Wrist_R", 0.11, 0.13);
            // A stain, so the glove is the arm's own clay recoloured within 0.19 of the wrist.
            c.Ball(m["Wrist_R"], 0.19).Stain(Palette.Navy);
        }).Mirrored();
        m.Sphere(Palette.Brass, 0.19).At(m["Shoulder_R"]).On("Shoulder_R").Mirrored();
        m.Clay(Canvas, 90, c =>
        {
            c.Limb("Hip_R", "Knee_R", 0.16, 0.14);
            c.Limb("Knee_R", "Ankle_R", 0.14, 0.12);
        }).Mirrored();
        m.Group("Ankle_R", boot =>
        {
            boot.RoundBox(Palette.Gunmetal, (0.32, 0.24, 0.46), 0.07).At(0, 0.015, 0.06);
            // The cap is 0.02 wider than the boot and reaches z 0.32 against 0.29, so it covers
            // the toe without sharing its faces.
            boot.RoundBox(Palette.Brass, (0.34, 0.19, 0.2), 0.07).At(0, -0.01, 0.22);
        }).Mirrored();
    }

    private static void Helmet(Model m)
    {
        m.Sphere(Palette.Gold, 0.39);
        m.Group(port =>
        {
            port.Cylinder(Paint.Dull(Palette.Ink), 0.25, 0.14);
            port.Torus(Bronze, 0.26, 0.05).At(0, 0.06);
            // The bolts are spread about y while the port still lies flat. The group's Along then
            // faces the whole ring forwards, so here y means depth.
            port.Sphere(Palette.Cream, 0.028, 6).At(0, 0.11, 0.26).Around(8);
        }).Along(0, 0, 1).At(0, -0.01, 0.33);
        m.Extrude(Paint.Glowing(Palette.Red), [(0.03, -0.04), (0.15, -0.04), (0.19, 0.1), (0.03, 0.02)], 0.03)
            .At(0, 0, 0.41).Mirrored();
        m.Cylinder(Bronze, 0.15, 0.1, 0.03).Along(1, 0, 0).At(0.37, 0).Mirrored();
        // Thicker than its bronze rim, 0.12 against 0.1, so the glow stands out by 0.01 at the
        // end.
        m.Cylinder(Paint.Glowing(Palette.Orange), 0.09, 0.12).Along(1, 0, 0).At(0.37, 0).Mirrored();
        m.Cylinder(Bronze, 0.08, 0.12).At(0, 0.41);
        m.Tube(Palette.Navy, [(0, 0.3, -0.2), (0, 0.4, -0.48), (0, 0.05, -0.66), (0, -0.3, -0.5)], 0.05);
    }

    private static void Gong(Model m)
    {
        m.Cylinder(Palette.Gold, 0.36, 0.07);
        m.Torus(Bronze, 0.36, 0.055);
        // Thicker than the gold plate by 0.01 on each face, so the red shows from both sides.
        m.Cylinder(Palette.Crimson, 0.21, 0.09);
        m.Ellipsoid(Palette.Gold, (0.13, 0.12, 0.13));
    }

    private static void Tanks(Model m)
    {
        m.Tube(Palette.Steel, [(0.16, -0.22, 0), (0.16, 0.18, 0)], 0.15).Mirrored();
        m.Cylinder(Palette.Red, 0.158, 0.1).At(0.16, 0.05).Mirrored();
    }
}
