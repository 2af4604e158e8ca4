/*
 * Gives two bosses a common skeleton and chassis. Dozer and Gunner each call Chassis with their
 * own paint, which also builds the legs, and then bind their extra gear to the shared bones.
 * Cannon is a separate mesh without bones, so whoever shows it has to place and aim it. Skeleton
 * must stay above the two meshes that are sculpted over it.
 */
namespace Tendril.Content.Models;

/// <summary>The walking chassis of two bosses: one behind a bulldozer's blade, one between two cannons.</summary>
public static class BruteModel
{
    /// <summary>
    /// Distance from the pivot to the muzzle; the flared end and the glowing disc are both placed
    /// from it.
    /// </summary>
    public const float CannonLength = 0.78f;

    public static Skeleton Skeleton { get; } = Humanoid.Create(new Proportions
    {
        Scale = 1.7f,
        Ankle = 0.1f,
        Leg = 0.32f,
        Torso = 0.38f,
        Neck = 0.01f,
        Head = 0.28f,
        Shoulders = 0.7f,
        Hips = 0.38f,
    }).With("Blade_M", "Chest_M", new Vector3(0, 1, 0));

    public static Mesh Dozer { get; } = Model.Sculpt(Skeleton, m =>
    {
        Chassis(m, Palette.Orange);
        m.Group(Blade).On("Blade_M");
        m.Group(stack =>
        {
            stack.Tube(Palette.PaleSteel, [(0, 0, 0), (0, 0.55, 0), (0, 0.75, -0.14)], 0.075);
            stack.Cylinder(Palette.Gunmetal, 0.115, 0.3, 0.03).At(0, 0.28);
        }).At(0.33, 1.3, -0.4).On("Chest_M").Mirrored();
    });

    public static Mesh Gunner { get; } = Model.Sculpt(Skeleton, m =>
    {
        Chassis(m, Palette.Red);
        // Bound to the chest and not to the shoulder, so these balls stay with the body when an
        // arm bone turns.
        m.Sphere(Palette.Gunmetal, 0.24).At(m["Shoulder_R"]).On("Chest_M").Mirrored();
        m.Group(shell =>
        {
            shell.Cylinder(Palette.Cream, 0.085, 0.4);
            shell.Cone(Palette.Orange, 0.085, 0.18).At(0, 0.29);
        }).Turned(0, 0, -14).At(0.44, 1.6, -0.3).On("Chest_M").Mirrored();
        m.Tube(Palette.Steel, [(0.16, 1.8, -0.1), (0.2, 2.05, -0.1)], 0.025).On("Head_M");
    });

    /// <summary>A cannon that pivots on the origin and points along +z.</summary>
    public static Mesh Cannon { get; } = Model.Sculpt(m => m.Group(gun =>
    {
        gun.Cylinder(Palette.Steel, 0.25, 0.42, 0.08).At(0, 0.14);
        gun.Cylinder(Palette.Orange, 0.26, 0.09).At(0, 0.18);
        gun.Cylinder(Palette.Gunmetal, 0.16, 0.4).At(0, 0.48);
        // Shapes are centred on their position, so this 0.2 long flare, set back by 0.1, ends
        // exactly at CannonLength. The barrel is built upright along y, and the closing Along lays
        // it on z.
        gun.Cone(Palette.PaleSteel, 0.18, 0.2, 0.24, 0.03).At(0, CannonLength - 0.1);
        gun.Cylinder(Paint.Glowing(Palette.Orange), 0.15, 0.02).At(0, CannonLength);
    }).Along(0, 0, 1));

    private static void Chassis(Model m, Color paint)
    {
        m.Box(Palette.Navy, (0.62, 0.28, 0.5), 0.06).At(m["Root_M"]).On("Root_M");
        m.Group(body =>
        {
            body.RoundBox(paint, (1, 0.6, 0.95), 0.13);
            body.Box(Palette.Ink, (0.6, 0.3, 0.06), 0.02).At(0, 0, 0.47);
            // Four bars at x -0.21, -0.07, 0.07 and 0.21: the start is half the total span of 3 *
            // 0.14, which keeps the grille centred.
            body.Box(Palette.PaleSteel, (0.07, 0.26, 0.06), 0.015).At(-0.21, 0, 0.5).Repeated(4, (0.14, 0, 0));
            body.Box(Palette.Ink, (0.04, 0.2, 0.07)).Turned(25, 0, 0).At(0.49, 0.12, -0.27)
                .Repeated(3, (0, 0, 0.15)).Mirrored();
        }).At(0, 1.1).On("Chest_M");
        m.Group(cab =>
        {
            cab.RoundBox(paint, (0.7, 0.48, 0.62), 0.1);
            // One dark box makes the windows on three sides. It is 0.02 wider than the cab and
            // reaches z 0.34 against the cab's 0.31, but ends inside it at the back.
            cab.RoundBox(Palette.Ink, (0.72, 0.24, 0.46), 0.06).At(0, 0.01, 0.11);
            // A thick, rounded roof: a thin one read as a loose white card whenever the head tipped back.
            cab.RoundBox(Palette.White, (0.76, 0.14, 0.7), 0.06).At(0, 0.24, 0.04);
            cab.Box(Palette.Steel, (0.78, 0.035, 0.72), 0.01).At(0, 0.18, 0.04);
            cab.Extrude(Paint.Glowing(Palette.Amber), [(0.05, -0.07), (0.25, -0.07), (0.28, 0.09), (0.05, 0)], 0.03)
                .At(0, 0, 0.345).Mirrored();
            cab.Dome(Paint.Glowing(Palette.Red), 0.11).At(0, 0.27);
        }).At(0, 1.6, 0.08).On("Head_M");
        Legs(m, paint);
    }

    private static void Legs(Model m, Color paint)
    {
        // Bone positions are already in model space, so these tubes need no move. The foot below
        // is grouped on its bone instead, and its numbers are offsets from the ankle.
        m.Tube(paint, [m["Hip_R"], m["Knee_R"]], 0.15, 0.13).On("Hip_R").Mirrored();
        m.Tube(Palette.PaleSteel, [m["Knee_R"], m["Ankle_R"]], 0.085).On("Knee_R").Mirrored();
        m.Group("Ankle_R", foot =>
        {
            foot.RoundBox(Palette.Navy, (0.3, 0.28, 0.66), 0.13).At(0, -0.03, 0.06);
            // The rollers lie at z -0.13, 0.06 and 0.25, centred on the foot, and are 0.03 wider
            // than it, so their ends show.
            foot.Cylinder(Palette.PaleSteel, 0.075, 0.33, sides: 8).Along(1, 0, 0).At(0, -0.03, -0.13)
                .Repeated(3, (0, 0, 0.19));
        }).Mirrored();
    }

    private static void Blade(Model m)
    {
        m.Tube(Palette.Gunmetal, [(0.55, 1.05, 0), (0.55, 0.75, 0.62)], 0.085).Mirrored();
        m.Cylinder(Palette.PaleSteel, 0.14, 0.16, 0.03).Along(1, 0, 0).At(0.56, 1.05).Mirrored();
        // This is the blade's side profile. The turn makes its x point forwards and its depth run
        // across the body, 0.625 to either side; the teeth and stripes below are already placed in
        // that turned space.
        m.Extrude(
                Palette.PaleSteel,
                [(0.58, 0.3), (0.92, 0.24), (0.74, 0.5), (0.7, 0.75), (0.74, 0.98), (0.86, 1.18), (0.58, 1.1)],
                depth: 1.25,
                bevel: 0.03)
            .Turned(0, -90, 0);
        m.Cone(Palette.Red, 0.09, 0.28, sides: 4).Along(0, -0.1, 1).At(-0.5, 0.28, 0.98).Repeated(5, (0.25, 0, 0));
        m.Box(Palette.Red, (0.13, 0.36, 0.04)).Turned(0, 0, 28).At(-0.42, 0.75, 0.73).Repeated(4, (0.28, 0, 0));
    }
}
