/*
 * Builds the skeletons and meshes of three robots. Each skeleton is declared above the mesh that
 * takes it as an argument, because static initialisers run in textual order. In a mesh, m[bone]
 * gives a bone's place in model space, with an optional offset, and On names the bone that carries
 * the piece, while a group opened with a bone's name counts its coordinates from that bone. Limbs
 * come from the RobotParts helpers, which work on the right-hand bones and mirror the result.
 */
using static Tendril.Content.Models.RobotParts;

namespace Tendril.Content.Models;

/// <summary>
/// The robots that take two hits: a coil on bird's legs, a lens on stilts and a brute with a cannon arm.
/// </summary>
public static class CombatRobots
{
    public const float CannonLength = 0.42f;

    /// <summary>
    /// Positions are in model space, not relative to the parent: the toes rest at y = 0.04, just
    /// above the ground. The middle joint lies at z = -0.17, behind both its neighbours, which
    /// bends the leg backwards.
    /// </summary>
    public static Skeleton ElectricBones { get; } = new Skeleton("Root_M", new(0, 0.62f, 0))
        .With("Coil_M", "Root_M", new(0, 0.84f, 0))
        .With("Crown_M", "Coil_M", new(0, 1.22f, 0))
        .WithPair("UpperLeg", "Root_M", new(0.25f, 0.56f, 0))
        .WithPair("MidleLeg", "UpperLeg", new(0.27f, 0.32f, -0.17f))
        .WithPair("Toes", "MidleLeg", new(0.25f, 0.04f, 0));

    public static Mesh Electric { get; } = Model.Sculpt(ElectricBones, m =>
    {
        m.Sphere(Steel, 0.27).At(m["Root_M"]).On("Root_M");
        m.Torus(Iron, 0.255, 0.03).At(m["Root_M", 0, -0.09, 0]).On("Root_M");
        m.Light(0.085).At(m["Root_M", 0, 0.04, 0.24]).On("Root_M");
        m.Group("Coil_M", coil =>
        {
            coil.Cylinder(Iron, 0.04, 0.3, sides: 6).At(0, 0.15);
            // Three rings, at 0.09, 0.165 and 0.24 above the coil's bone.
            coil.Torus(Palette.Orange, 0.12, 0.03, sides: 12).At(0, 0.09).Repeated(3, (0, 0.075, 0));
            coil.Sphere(Steel, 0.09, 10).At(0, 0.35);
        });
        m.Strut("UpperLeg_R", "MidleLeg_R", 0.055, Steel);
        m.Strut("MidleLeg_R", "Toes_R", 0.034);
        m.Box(Iron, (0.14, 0.07, 0.28), 0.025).At(m["Toes_R", 0, 0, 0.04]).On("Toes_R").Mirrored();
    });

    public static Skeleton LaserBones { get; } =
        Humanoid.Create(
            new Proportions { Leg = 0.5f, Torso = 0.26f, Neck = 0.08f, Head = 0.3f, Shoulders = 0.24f, Arm = 0.36f });

    public static Mesh Laser { get; } = Model.Sculpt(LaserBones, m =>
    {
        m.Ellipsoid(Iron, (0.11, 0.06, 0.08), 8).At(m["Root_M"]).On("Root_M");
        m.Cone(Steel, 0.05, 0.24, 0.14, 0.025).At(m["Chest_M", 0, -0.02, 0]).On("Chest_M");
        // Carried by the neck although it ends 0.05 above the head's bone, so the overlap keeps
        // the joint covered as the head turns.
        m.Tube(Iron, [m["Neck_M"], m["Head_M", 0, 0.05, 0]], 0.03, sides: 6).On("Neck_M");
        m.Group("Head_M", head =>
        {
            head.Cone(Steel, 0.1, 0.42, 0.19, 0.03).Along(0, 0, 1).At(0, 0.15, -0.03);
            head.Extrude(Frame, [(-0.22, 0.05), (0.1, 0.15), (-0.3, 0.26)], 0.035, 0.01).Turned(0, -90, 0).At(0, 0.15);
            head.Light(0.115).At(0, 0.15, 0.17);
        });
        m.Arms(0.024);
        m.Legs(0.03);
    });

    public static Skeleton GunnerBones { get; } =
        Humanoid.Create(new Proportions
        {
            Scale = 1.12f,
            Torso = 0.38f,
            Neck = 0.01f,
            Head = 0.19f,
            Shoulders = 0.46f,
            Arm = 0.36f,
            Hips = 0.2f,
        });

    public static Mesh Gunner { get; } = Model.Sculpt(GunnerBones, m =>
    {
        m.RoundBox(Iron, (0.26, 0.2, 0.18), 0.05).At(m["Root_M", 0, 0.05, 0]).On("Root_M");
        m.RoundBox(Steel, (0.46, 0.32, 0.32), 0.09).At(m["Chest_M", 0, 0.02, 0]).On("Chest_M");
        // The chest box is 0.32 deep, so z = 0.16 is its front face and half of each bar's
        // thickness stands out.
        m.Box(Iron, (0.2, 0.025, 0.02)).At(m["Chest_M", 0, -0.06, 0.16]).Repeated(3, (0, 0.05, 0)).On("Chest_M");
        m.Dome(Steel, 0.14).At(m["Head_M", 0, 0.03, 0.03]).On("Head_M");
        m.Light(0.05).At(m["Head_M", 0, 0.085, 0.15]).On("Head_M");
        m.Dome(Frame, 0.125, from: -15).At(m["Shoulder_R", 0.02, 0.02, 0]).On("Shoulder_R").Mirrored();
        m.Arms(0.04);
        m.Legs(0.045);
        // Arms has already drawn a plain forearm on both sides. This group is not mirrored, so the
        // cannon covers the right one alone.
        m.Group("Elbow_R", cannon =>
        {
            cannon.Cone(Steel, 0.135, 0.32, 0.08, 0.025).At(0, -0.2);
            // The muzzle ring and its dark bore share y = 0.04 - 0.42 = -0.38 below the elbow, so
            // both move when CannonLength changes.
            cannon.Torus(Palette.Orange, 0.115, 0.035).At(0, 0.04 - CannonLength);
            cannon.Cylinder(Palette.Ink, 0.1, 0.05).At(0, 0.04 - CannonLength);
        });
    });
}
