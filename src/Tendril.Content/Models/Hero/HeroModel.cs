/*
 * Holds the recipes for the hero's body, tongue, bangles and mace, each of which adds its shapes
 * to the Model it is given. Body lays the trunk and tail along the middle bones, then calls Arm
 * and Leg for the right side alone and mirrors what they make. Shapes are placed from bones and
 * tied to them with On, so bone names here have to match the skeleton. Shapes that end in Stain
 * only colour the clay they reach, which is why they are larger than the limbs.
 */
using static Tendril.Content.Models.HeroPaints;

namespace Tendril.Content.Models;

/// <summary>The hero: a deep-sea creature with one great eye, an underbite, swept-back fins and a tail.</summary>
public static class HeroModel
{
    public static void Body(Model m)
    {
        m.Clay(Hide, 330, c =>
        {
            c.Ellipsoid((0, 0.415, 0), (0.112, 0.08, 0.098)).On("Root_M");
            c.Ellipsoid((0, 0.48, 0.014), (0.116, 0.095, 0.112)).On("Spine_M");
            c.Ellipsoid((0, 0.595, 0.005), (0.14, 0.095, 0.108)).On("Chest_M");
            c.Limb("Neck_M", "Head_M", 0.065);
            c.Limb("Tail1_M", "Tail2_M", 0.062, 0.048);
            c.Limb("Tail2_M", "Tail3_M", 0.048, 0.036).Soft(0.005);
            c.Limb("Tail3_M", "Tail4_M", 0.036, 0.026).Soft(0.005);
            c.Limb("Tail4_M", "Tail5_M", 0.026, 0.016).Soft(0.005);
            // At 0.2 across, the box reaches right round a tail whose radius is at most 0.048
            // here, and its 0.05 along z sets the width of the stripe.
            foreach (var link in (string[])["Tail2_M", "Tail3_M"]) c.Box(m[link], (0.2, 0.2, 0.05)).Stain(Stripes);
            c.Box((0, 0.52, 0), (0.4, 0.05, 0.4)).Stain(Stripes);
            c.Ellipsoid((0, 0.52, 0.1), (0.105, 0.165, 0.11)).Stain(Belly);
        });
        m.Extrude(
            Fins, [(-0.03, 0), (0.03, 0.09), (0.15, 0.14), (0.09, 0.02), (0.13, -0.08), (0.03, -0.06)], 0.03, 0.012)
            .Turned(0, 90, 0).At(m["Tail5_M", 0, -0.01, 0.03]).On("Tail4_M");
        m.Clay(Hide, 220, c => Arm(m, c)).Mirrored();
        m.Clay(Hide, 170, c => Leg(m, c)).Mirrored();
    }

    private static void Arm(Model m, Clay c)
    {
        // The forearm starts with the radius that the upper arm ends with, 0.04, so the elbow has
        // no step; it then widens again to 0.058 toward the fist.
        c.Limb("Shoulder_R", "Elbow_R", 0.058, 0.04);
        c.Limb("Elbow_R", "Wrist_R", 0.04, 0.058).Soft(0.01);
        c.Ball(m["Wrist_R", 0, -0.045, 0], 0.064).On("Wrist_R");
        // The tips lie at 1.2 times the spacing of the roots, 0.0504 against 0.042, so the outer
        // fingers spread a little.
        foreach (var z in (double[])[-0.042, 0, 0.042])
            c.Capsule(m["Wrist_R", 0.012, -0.08, z], m["Wrist_R", -0.02, -0.128, z * 1.2], 0.027, 0.021).On("Wrist_R")
                .Soft(0.008);
        c.Capsule(m["Wrist_R", -0.03, -0.03, 0.04], m["Wrist_R", -0.06, -0.065, 0.07], 0.026, 0.02).On("Wrist_R")
            .Soft(0.01);
        Band(m, c, "Shoulder_R", 0.09);
        Band(m, c, "Elbow_R", 0.025);
        c.Ball(m["Wrist_R", 0, -0.12, 0], 0.17).Stain(Fins);
    }

    private static void Leg(Model m, Clay c)
    {
        c.Limb("Hip_R", "Knee_R", 0.066, 0.043);
        c.Limb("Knee_R", "Ankle_R", 0.043, 0.05).Soft(0.01);
        c.Ellipsoid(m["Ankle_R", 0, -0.02, 0.03], (0.062, 0.042, 0.085)).On("Ankle_R");
        foreach (var x in (double[])[-0.04, 0, 0.04])
            c.Capsule(m["Ankle_R", x / 2, -0.028, 0.06], m["Ankle_R", x * 1.2, -0.037, 0.125], 0.028, 0.023)
                .On("Ankle_R").Soft(0.008);
        Band(m, c, "Hip_R", 0.12);
        c.Ball(m["Ankle_R", 0, -0.05, 0.04], 0.15).Stain(Fins);
    }

    /// <summary>
    /// The box takes the rotation of the bone, so that the stripe runs squarely across a slanting
    /// limb. Its width of 0.2 clears the thickest one, the hip at 0.132 across.
    /// </summary>
    private static void Band(Model m, Clay c, string bone, double down) =>
        c.Box(m[bone, 0, -down, 0], (0.2, 0.045, 0.2)).Turned(m.RotationOf(bone)).Stain(Stripes);

    /// <summary>
    /// The path lies on x = 0, so the scaling flattens the tube into a broad tongue without moving
    /// it.
    /// </summary>
    public static void Tongue(Model m) =>
        m.Tube(Palette.Pink, [(0, 0.745, 0.1), (0, 0.715, 0.205)], 0.02, 0.02).Scaled(2.2, 1, 1).On("Jaw_M");

    public static void Bangles(Model m) =>
        m.Group("Elbow_R", arm => arm.Torus(Palette.Gold, 0.058, 0.021).At(0, -0.11)).Mirrored();

    /// <summary>An urchin that swallows the fist.</summary>
    public static void Mace(Model m) => m.Group(head =>
    {
        head.Sphere(Fins, 0.16);
        head.Lathe(Hide, [(0.155, 0.04), (0.1, 0.135), (0.065, 0.2), (0.055, 0.27)]);
        head.Torus(Lights, 0.155, 0.018).At(0, 0.04);
        // Each call of Spike adds a new cone above the ball, and the turn that follows swings it
        // about the ball's centre. One points straight down, five slope and six stand just below
        // level, twelve in all, which leaves the top free for the cuff.
        Spike().Turned(180, 0, 0);
        Spike().Turned(135, 30, 0).Around(5);
        Spike().Turned(92, 0, 0).Around(6);

        Piece Spike() => head.Cone(Belly, 0.052, 0.14).At(0, 0.21);
    }).At(0, -0.15);
}
