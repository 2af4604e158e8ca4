/*
 * Builds a lighthouse on its own skeleton rather than a humanoid one. Mesh stacks the base, tower,
 * lamp room and roof by height in model space, and sets the legs and lens, drawn about their own
 * origins, on their bones. Legs and Skeleton must be declared above Mesh, which reads both as it
 * is initialised.
 */
namespace Tendril.Content.Models;

/// <summary>Beamcaster: a striped lighthouse on a tripod, with one great lens for an eye.</summary>
public static class LighthouseModel
{
    /// <summary>
    /// Shared by the lens bone and the lamp room, so that the eye stays level with the light when
    /// this changes.
    /// </summary>
    public const float LampHeight = 1.72f;

    /// <summary>
    /// One leg is drawn along +z and turned by these yaws, 120 degrees apart. Each yaw has to match
    /// its bone's direction from the axis: x 0.26 and z 0.15 give 60.
    /// </summary>
    private static readonly (string Bone, float Yaw)[] Legs = [("Leg_R", 60), ("Leg_L", -60), ("Prop_M", 180)];

    public static Skeleton Skeleton { get; } = new Skeleton("Root_M", new Vector3(0, 0.65f, 0))
        .With("Chest_M", "Root_M", new Vector3(0, 0.9f, 0))
        .With("Head_M", "Chest_M", new Vector3(0, 1.45f, 0))
        .With("Lens_M", "Head_M", new Vector3(0, LampHeight, 0.3f))
        .With("Roof_M", "Head_M", new Vector3(0, 1.95f, 0))
        .With("HeadEnd_M", "Head_M", new Vector3(0, 2.2f, 0))
        .WithPair("Leg", "Root_M", new Vector3(0.26f, 0.65f, 0.15f))
        .With("Prop_M", "Root_M", new Vector3(0, 0.65f, -0.3f));

    public static Mesh Mesh { get; } = Model.Sculpt(Skeleton, m =>
    {
        m.Cone(Palette.Gunmetal, 0.28, 0.22, 0.46, 0.04).At(0, 0.62).On("Root_M");
        foreach (var (bone, yaw) in Legs) m.Group(Leg).Turned(0, yaw, 0).At(m[bone]).On(bone);
        m.Group(Tower).On("Chest_M");
        m.Group(LampRoom).At(0, LampHeight).On("Head_M");
        m.Group(Lens).Along(0, 0, 1).At(m["Lens_M"]).On("Lens_M");
        m.Cone(Palette.Red, 0.46, 0.32, 0.04, 0.02).At(0, 2.09).On("Roof_M");
        m.Sphere(Palette.Gold, 0.07).At(0, 2.29).On("Roof_M");
    });

    private static void Leg(Model m)
    {
        m.Tube(Palette.Steel, [(0, 0, 0), (0, 0.08, 0.34)], 0.075);
        m.Sphere(Palette.Red, 0.12).At(0, 0.08, 0.36);
        m.Tube(Palette.PaleSteel, [(0, 0.06, 0.38), (0, -0.55, 0.48)], 0.09, 0.045);
        // Its underside is at -0.585 - 0.065 = -0.65, and the leg bones are 0.65 up, so the feet
        // just touch the ground.
        m.Cone(Palette.Gunmetal, 0.15, 0.13, 0.06).At(0, -0.585, 0.48);
    }

    private static void Tower(Model m)
    {
        const double band = 0.18, taper = 0.035;
        for (var i = 0; i < 4; i++)
        {
            var radius = 0.42 - i * taper;
            // Each band's top radius is the next one's bottom radius, 0.385 after the first, so
            // the stripes form one smooth cone.
            m.Cone(i % 2 == 0 ? Palette.White : Palette.Red, radius, band, radius - taper).At(0, 0.81 + i * band);
        }

        m.RoundBox(Palette.Navy, (0.17, 0.26, 0.1), 0.045).At(0, 0.86, 0.37);
    }

    private static void LampRoom(Model m)
    {
        m.Cone(Palette.Navy, 0.3, 0.1, 0.47).At(0, -0.27);
        m.Torus(Palette.White, 0.45, 0.025).At(0, -0.14);
        m.Cylinder(Paint.Glowing(Palette.Amber), 0.3, 0.44);
        m.Box(Palette.Navy, (0.05, 0.44, 0.05)).At(0, 0, 0.3).Around(6);
    }

    private static void Lens(Model m)
    {
        m.Cone(Palette.Navy, 0.19, 0.2, 0.26, 0.02).At(0, 0.04);
        // From here each smaller disc reaches further out, 0.22, 0.25, then 0.27, so all of them
        // show.
        m.Ellipsoid(Paint.Glowing(Palette.Cream), (0.21, 0.08, 0.21)).At(0, 0.14);
        m.Ellipsoid(Paint.Glowing(Palette.Red), (0.125, 0.06, 0.125)).At(0, 0.19);
        m.Ellipsoid(Palette.Ink, (0.055, 0.04, 0.055)).At(0, 0.23);
    }
}
