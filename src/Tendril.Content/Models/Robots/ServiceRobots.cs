/*
 * Builds the skeletons and meshes of three robots, plus two loose pieces: a tray to be held and a
 * rotor's blades. Many pieces of the waiter and the wheeled robot stand at literal model-space
 * heights and merely name the bone that carries them. Moving such a bone shifts the pivot and
 * leaves the piece where it was, whereas the arms read their bones and follow. Skeletons come
 * before their meshes because static initialisers run in textual order.
 */
using static Tendril.Content.Models.RobotParts;

namespace Tendril.Content.Models;

/// <summary>The robots that one blow fells: a bell-shaped waiter, a boxy one on a wheel, and the flame drone.</summary>
public static class ServiceRobots
{
    /// <summary>
    /// Head_R is a single bone on the middle line in spite of its suffix: it is added by With, not
    /// WithPair. The mesh below binds to that exact name.
    /// </summary>
    public static Skeleton WaiterBones { get; } = new Skeleton("Root_M", new(0, 0.3f, 0))
        .With("Chest_M", "Root_M", new(0, 0.58f, 0))
        .With("Head_R", "Chest_M", new(0, 0.76f, 0))
        .With("Crown_M", "Head_R", new(0, 1.05f, 0))
        .WithArms("Chest_M", new(0.2f, 0.66f, 0), 0.32f);

    public static Mesh Waiter { get; } = Model.Sculpt(WaiterBones, m =>
    {
        // The profile is pairs of radius and height. It starts and ends at radius 0, which closes
        // the bell below and above.
        m.Lathe(Steel, [(0, 0.05), (0.27, 0.05), (0.25, 0.16), (0.15, 0.38), (0.09, 0.48), (0, 0.5)]).On("Root_M");
        m.Torus(Iron, 0.26, 0.04).At(0, 0.05).On("Root_M");
        m.Cone(Palette.Navy, 0.09, 0.24, 0.18, 0.03).At(0, 0.6).On("Chest_M");
        m.Extrude(Palette.White, [(-0.08, 0.1), (0, -0.1), (0.08, 0.1)], 0.05).At(0, 0.6, 0.135).On("Chest_M");
        // One triangle with its point at x = 0; the mirrored copy meets it there and completes the
        // bow tie.
        m.Extrude(Palette.Ink, [(0, 0), (0.09, -0.045), (0.09, 0.045)], 0.04).At(0, 0.71, 0.17).Mirrored()
            .On("Chest_M");
        m.Dome(Steel, 0.19).At(0, 0.8).On("Head_R");
        m.Cylinder(Iron, 0.21, 0.04).At(0, 0.79).On("Head_R");
        m.Sphere(Frame, 0.045, 8).At(0, 1.02).On("Head_R");
        m.Light(0.055).At(0, 0.88, 0.155).On("Head_R");
        m.Arms(0.026);
    });

    /// <summary>
    /// Built upright, then half turned about x, so the bottle that rises to y = 0.3 ends up at
    /// -0.3, below the grip. The tumbling box spans y from -0.1 to 0, which follows the plate
    /// rather than the bottle.
    /// </summary>
    public static Prop Tray { get; } = new("Tray", Model.Sculpt(m => m.Group(tray =>
    {
        tray.Cylinder(Palette.White, 0.19, 0.025).At(0, 0.02);
        tray.Lathe(
            Palette.Crimson, [(0, 0.03), (0.055, 0.03), (0.055, 0.17), (0.02, 0.22), (0.02, 0.3), (0, 0.3)], sides: 8);
    }).Turned(180, 0, 0)), (0.34, 0.1, 0.34), (0, -0.05, 0));

    /// <summary>
    /// The wheel's bone is its axle. The tyre reaches 0.15 + 0.062 = 0.212 from it, so at a height
    /// of 0.21 it just meets the ground; change these numbers together.
    /// </summary>
    public static Skeleton WheelBones { get; } = new Skeleton("Root_M", new(0, 0.5f, 0))
        .With("Wheel_M", "Root_M", new(0, 0.21f, 0))
        .With("Neck_M", "Root_M", new(0, 0.66f, 0))
        .With("Crown_M", "Neck_M", new(0, 1.1f, 0))
        .WithArms("Root_M", new(0.21f, 0.6f, 0), 0.3f);

    public static Mesh Wheel { get; } = Model.Sculpt(WheelBones, m =>
    {
        // The wheel is modelled lying flat around y, then the whole group is stood up with its
        // axle along x. It is centred on Wheel_M, so turning that bone rolls it without a wobble.
        m.Group(wheel =>
        {
            wheel.Torus(Palette.Navy, 0.15, 0.062);
            wheel.Cylinder(Steel, 0.11, 0.11, 0.02);
            wheel.Box(Iron, (0.05, 0.13, 0.2));
        }).Along(1, 0, 0).At(m["Wheel_M"]).On("Wheel_M");
        // Fork legs on either side of the tyre: the inner face is at 0.085 - 0.0175 = 0.0675, just
        // clear of the tyre's half-width of 0.062.
        m.Box(Frame, (0.035, 0.3, 0.07), 0.01).At(0.085, 0.33).Mirrored().On("Root_M");
        m.RoundBox(Steel, (0.32, 0.22, 0.26), 0.06).At(0, 0.55).On("Root_M");
        m.Cylinder(Iron, 0.028, 0.24, sides: 6).At(0, 0.77).On("Neck_M");
        m.RoundBox(Steel, (0.34, 0.2, 0.3), 0.05).At(0, 0.96, 0.03).On("Neck_M");
        m.Tube(Iron, [(0.1, 1.05, -0.05), (0.15, 1.2, -0.1)], 0.014, sides: 5).Mirrored().On("Neck_M");
        m.Light(0.06).At(0, 0.96, 0.18).On("Neck_M");
        m.Arms(0.026);
    });

    /// <summary>
    /// Eye, gun and wings all hang on the root, so each can move without taking another along.
    /// </summary>
    public static Skeleton DroneBones { get; } = new Skeleton("Root_M", new(0, 0.62f, 0))
        .With("Eye_M", "Root_M", new(0, 0.67f, 0.18f))
        .With("Gun_M", "Root_M", new(0, 0.42f, 0))
        .With("Crown_M", "Root_M", new(0, 1, 0))
        .WithPair("Wing", "Root_M", new(0.2f, 0.74f, 0));

    public static Mesh Drone { get; } = Model.Sculpt(DroneBones, m =>
    {
        m.Ellipsoid(Steel, (0.25, 0.21, 0.26)).At(m["Root_M"]).On("Root_M");
        m.Cylinder(Palette.Orange, 0.09, 0.26, 0.04, sides: 10).At(0, 0.62, -0.28).On("Root_M");
        m.Light(0.08).At(m["Eye_M", 0, 0, 0.05]).On("Eye_M");
        m.Group("Gun_M", gun =>
        {
            gun.Sphere(Iron, 0.09, 8);
            gun.Cylinder(Iron, 0.045, 0.3, sides: 8).Along(0, 0, 1).At(0, -0.02, 0.16);
            gun.Cone(Palette.Orange, 0.05, 0.11, 0.095, sides: 10).Along(0, 0, 1).At(0, -0.02, 0.34);
        });
        // Coordinates count from the wing's bone at (0.2, 0.74, 0), so the rod runs from there to
        // (0.4, 0.86, 0) in model space. Mirrored makes the left wing.
        m.Group("Wing_R", wing =>
        {
            wing.Tube(Frame, [(0, 0, 0), (0.2, 0.12, 0)], 0.03, sides: 6);
            wing.Torus(Steel, 0.17, 0.036).Turned(RotorTilt.X, RotorTilt.Y, RotorTilt.Z).At(RotorHub);
        }).Mirrored();
    });

    /// <summary>Where the right rotor's hub sits on its wing, which leaves the wing's bone at its rest.</summary>
    public static Vector3 RotorHub { get; } = new(0.27f, 0.16f, 0);

    /// <summary>How the right rotor's ring is tipped towards the viewer.</summary>
    public static Vector3 RotorTilt { get; } = new(-20, 0, 12);

    /// <summary>A rotor's blades, turning about their own forward axis.</summary>
    public static Mesh Rotor { get; } = Model.Sculpt(m =>
    {
        // Long in x and thin in z, so it sweeps the xy plane as it spins about z. The hub below is
        // laid along z to match that axis.
        m.Box(Iron, (0.3, 0.05, 0.015));
        m.Cylinder(Frame, 0.035, 0.03, sides: 8).Along(0, 0, 1);
    });
}
