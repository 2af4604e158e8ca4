/*
 * Holds the meshes for saws, spikes, turrets and devices that stand on a foot plate. The fixed
 * ones are sculpted once, when the type is first used, while Spikes sculpts a new mesh for the
 * length it is given. A turret comes as mount, head, barrel and plate, so that its parts can be
 * placed and turned apart. Foot is the shared base, with its top at 0.1, and the parts above it
 * sink in a little to leave no gap.
 */
namespace Tendril.Content.Models;

/// <summary>The things that hurt, all in red and orange. Each stands on its origin and points up.</summary>
public static class HazardModels
{
    /// <summary>
    /// The painted tips reach 0.02 higher than this.
    /// </summary>
    public const float SpikeHeight = 0.34f;
    public const float NozzleHeight = 0.24f;

    private const double SpikeSpacing = 0.26;
    private const int SawTeeth = 12;

    /// <summary>A blade of radius 1 in the plane of the stage.</summary>
    public static Mesh Saw { get; } = Model.Sculpt(m => m.Group(saw =>
    {
        // The turn lays the tooth flat, then twelve copies go round at 30 degree steps. The roots
        // start at 0.7, inside the disc of 0.76, and so are hidden.
        saw.Extrude(Palette.Red, [(-0.22, 0.7), (0.22, 0.7), (0.2, 1)], 0.08).Turned(90, 0, 0).Around(SawTeeth);
        saw.Cylinder(Palette.Red, 0.76, 0.1, sides: 24);
        saw.Cylinder(Palette.PaleSteel, 0.64, 0.16, 0.03, sides: 24);
        saw.Cylinder(Palette.Gunmetal, 0.09, 0.2).At(0.42, 0).Around(4);
        saw.Cylinder(Palette.Orange, 0.2, 0.3, 0.05);
    }).Along(0, 0, 1));

    public static Mesh Burner { get; } = Model.Sculpt(m =>
    {
        Foot(m, 0.5);
        m.Lathe(Palette.Steel, [(0.11, 0.08), (0.11, 0.13), (0.19, 0.24), (0.13, 0.24)]);
        m.Torus(Palette.Orange, 0.17, 0.035).At(0, 0.23);
    });

    public static Mesh Electrode { get; } = Model.Sculpt(m =>
    {
        Foot(m, 0.42);
        m.Cylinder(Palette.Cream, 0.13, 0.04, 0.015).At(0, 0.12).Repeated(2, (0, 0.06, 0));
        m.Sphere(Paint.Glowing(Palette.Orange), 0.095).At(0, 0.28);
    });

    public static Mesh Emitter { get; } = Model.Sculpt(m =>
    {
        Foot(m, 0.46);
        m.Cone(Palette.PaleSteel, 0.17, 0.16, 0.11).At(0, 0.15);
        m.Box(Palette.Red, (0.05, 0.24, 0.1), 0.015).Turned(0, 0, 10).At(0.16, 0.18).Mirrored();
        // Placed by the constant, so the light moves with any change to NozzleHeight.
        m.Sphere(Paint.Glowing(Palette.Red), 0.085).At(0, NozzleHeight);
    });

    public static Mesh Eye { get; } = Model.Sculpt(m =>
    {
        Foot(m, 0.5);
        // The three balls reach z -0.2, -0.235 and -0.255, so each shows in front of the last from
        // the -z side.
        m.Sphere(Palette.PaleSteel, 0.2).At(0, 0.16);
        m.Sphere(Palette.Ink, 0.125).At(0, 0.2, -0.11);
        m.Sphere(Paint.Glowing(Palette.Red), 0.085).At(0, 0.21, -0.17);
    });

    public static Mesh TurretMount { get; } = Model.Sculpt(m =>
    {
        Foot(m, 0.7);
        m.Cone(Palette.Steel, 0.22, 0.26, 0.12).At(0, 0.2, 0.15);
    });

    /// <summary>About its middle, looking along +x.</summary>
    public static Mesh TurretHead { get; } = Model.Sculpt(m =>
    {
        m.Sphere(Palette.PaleSteel, 0.25);
        m.Cylinder(Palette.Orange, 0.15, 0.12, 0.03).Along(1, 0, 0).At(0.22, 0);
        m.Cylinder(Palette.Gunmetal, 0.13, 0.06).Along(0, 0, 1).At(0, 0, -0.22);
        m.Sphere(Paint.Glowing(Palette.Red), 0.085).At(0, 0, -0.24);
    });

    public static Mesh TurretBarrel { get; } = Model.Sculpt(m =>
    {
        // Shares the head's origin: it starts at x 0.16, inside the ball of 0.25, so the joint
        // stays covered as it turns.
        m.Cylinder(Palette.Gunmetal, 0.07, 0.4).Along(1, 0, 0).At(0.36, 0);
        m.Cylinder(Palette.Red, 0.1, 0.1, 0.02).Along(1, 0, 0).At(0.54, 0);
    });

    /// <summary>A piece of armour at the foot of a turret.</summary>
    public static Mesh TurretPlate { get; } = Model.Sculpt(m => m.Box(Palette.Orange, (0.2, 0.2, 0.3), 0.04));

    public static Mesh Spikes(float length) => Model.Sculpt(m =>
    {
        // Rounds to whole spikes and then stretches the step to fill the length. A length of 1
        // gives 3.85, so 4 spikes 0.25 apart, centred from -0.375 to 0.375. The minimum of 1 keeps
        // very short strips from dividing by zero.
        var count = Math.Max(1, (int)Math.Round(length / SpikeSpacing));
        var step = length / count;
        m.Box(Palette.Gunmetal, (length, 0.08, 0.4), 0.02).At(0, 0.04);
        // The red base and the pale tip share the ring at height 0.23, so they must change
        // together.
        m.Lathe(Palette.Red, [(step * 0.48, 0.06), (step * 0.2, 0.23)], sides: 8).At((step - length) / 2, 0)
            .Repeated(count, (step, 0, 0));
        m.Lathe(Palette.Cream, [(step * 0.2, 0.23), (0, SpikeHeight + 0.02)], sides: 8).At((step - length) / 2, 0)
            .Repeated(count, (step, 0, 0));
    });

    private static void Foot(Model m, double width)
    {
        m.Box(Palette.Gunmetal, (width, 0.1, 0.4), 0.025).At(0, 0.05);
        // Marks sit on the -z face, 0.08 in from either end, and stand out by 0.01.
        m.Box(Palette.Orange, (0.07, 0.06, 0.02)).At(width / 2 - 0.08, 0.05, -0.2).Mirrored();
    }
}
