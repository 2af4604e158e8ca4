/*
 * Builds the ally's bones and meshes once, in static initialisers that run in textual order, so
 * Skeleton and the colours must stay above Mesh, which reads them. Mesh passes one model to the
 * helpers: Trunk, Arm and Leg place clay by bone position, while Head, Feeler and Wing are drawn
 * about their own origin, then moved to a bone and bound to it. Paired parts are drawn for the
 * right and mirrored.
 */
namespace Tendril.Content.Models;

/// <summary>The ally: a moth acrobat in cream and gold, with feathered antennae, a ruff and a cape of wings.</summary>
public static class AllyModel
{
    private static readonly Color Lilac = Color.Hex(0xB794FF);
    // Gold rather than amber, and bronze rather than brown: in shade the old pair read as an enemy's orange.
    private static readonly Color Honey = Color.Hex(0xF5C23E);
    private static readonly Color Umber = Color.Hex(0x8E6A3C);

    /// <summary>
    /// Positions are in model space, not relative to the parent: the feeler joints climb from 0.94
    /// through 1.09 to 1.24. A pair is declared by its bare name and looked up with its side, as in
    /// Feeler1_R.
    /// </summary>
    public static Skeleton Skeleton { get; } = Humanoid
        .Create(new Proportions { Torso = 0.27f, Neck = 0.03f, Head = 0.27f, Shoulders = 0.24f, Hips = 0.13f })
        .WithPair("Wing", "Chest_M", new(0.04f, 0.63f, -0.08f))
        .WithPair("Feeler1", "Head_M", new(0.055f, 0.94f, 0.05f))
        .WithPair("Feeler2", "Feeler1", new(0.12f, 1.09f, 0.04f))
        .WithPair("Feeler3", "Feeler2", new(0.2f, 1.24f, -0.04f));

    public static Mesh Mesh { get; } = Model.Sculpt(Skeleton, m =>
    {
        Trunk(m);
        m.Clay(Palette.Cream, 110, c => Arm(m, c)).Mirrored();
        m.Clay(Palette.Cream, 120, c => Leg(m, c)).Mirrored();
        m.Group(Head).At(m["Head_M", 0, 0.125, 0.015]).On("Head_M");
        m.Group(Feeler).Turned(0, 25, 0).Along(0.45, 1, -0.1).At(m["Feeler1_R"]).On("Feeler1_R").Mirrored();
        m.Group(Wing).Turned(0, 32, 0).At(m["Wing_R"]).On("Wing_R").Mirrored();
    });

    /// <summary>The ball of silk that it throws in a combo.</summary>
    public static Mesh Cocoon { get; } = Model.Sculpt(m =>
    {
        m.Sphere(Palette.Cream, 0.17);
        m.Torus(Palette.Gold, 0.165, 0.022).Turned(62, 0, 0).Around(3);
    });

    private static void Trunk(Model m)
    {
        m.Clay(Palette.Gold, 260, c =>
        {
            c.Ellipsoid(m["Root_M"], (0.095, 0.065, 0.08)).On("Root_M");
            c.Limb("Spine_M", "Chest_M", 0.062, 0.088);
            c.Capsule(m["Root_M", 0, 0, -0.08], m["Root_M", 0, -0.09, -0.24], 0.075, 0.04)
                .On("Root_M").Painted(Palette.Cream);
            // A stain recolours the clay that it overlaps and adds none, so this box can be far
            // wider than the abdomen and still leave just a stripe.
            c.Box(m["Root_M", 0, -0.03, -0.16], (0.3, 0.3, 0.035)).Turned(-30, 0, 0).Stain(Umber);
            c.Box(m["Spine_M", 0, -0.02, 0.02], (0.3, 0.04, 0.18)).Stain(Palette.Plum);
        });
        m.Clay(Palette.White, 200, c =>
        {
            for (var tuft = 0; tuft < 8; tuft++)
            {
                // Tuft 0 is at the front, since its sine is 0 and its cosine 1. The height falls
                // with z, from +0.005 at the back to -0.035 at the front, so the ruff dips under
                // the chin. Neighbours are under 0.08 apart and 0.058 in radius, so they merge.
                var (x, z) = Math.SinCos(tuft * Math.Tau / 8);
                c.Ball(m["Neck_M", 0.1 * x, -0.015 - 0.02 * z, 0.085 * z], 0.058).On("Chest_M").Soft(0.008);
            }
        });
    }

    private static void Arm(Model m, Clay c)
    {
        c.Limb("Shoulder_R", "Elbow_R", 0.036, 0.028);
        c.Limb("Elbow_R", "Wrist_R", 0.028, 0.04).Soft(0.005);
        c.Ball(m["Wrist_R", 0, -0.045, 0], 0.055).On("Wrist_R").Soft(0.01);
        c.Ball(m["Wrist_R", 0, -0.09, 0], 0.135).Stain(Palette.Gold);
    }

    private static void Leg(Model m, Clay c)
    {
        c.Limb("Hip_R", "Knee_R", 0.055, 0.034);
        c.Limb("Knee_R", "Ankle_R", 0.034, 0.038).Soft(0.005);
        c.Capsule(m["Ankle_R", 0, -0.015, 0], m["Ankle_R", 0, -0.03, 0.13], 0.045, 0.022).On("Ankle_R").Soft(0.015);
        // Just the height of this slab matters: it colours the foot, and the shin up to 0.1 above
        // the ankle.
        c.Box(m["Ankle_R"], (1, 0.2, 1)).Stain(Palette.Gold);
    }

    private static void Head(Model m)
    {
        m.Clay(new Paint(Palette.Cream, Glow: 0.5f), 220, c =>
        {
            c.Ellipsoid((0, 0, 0), (0.15, 0.13, 0.135));
            c.Capsule((0.1, -0.05, 0), (0.18, -0.07, -0.04), 0.05, 0.014).Mirrored();
            c.Capsule((0, 0.09, 0.04), (0, 0.16, -0.02), 0.045, 0.014);
        });
        // Moving before turning swings the eye round the head's centre, to about x 0.06 and z 0.1.
        // Turned first, it would stay at x 0, and its mirror image would land on top of it.
        m.Group(eye =>
        {
            eye.Ellipsoid(Palette.Plum, (0.062, 0.075, 0.04), 12);
            eye.Ellipsoid(Paint.Glowing(Lilac), (0.036, 0.026, 0.02), 8).At(0, -0.032, 0.022);
            eye.Sphere(Paint.Glowing(Palette.White), 0.019, 6).At(-0.012, 0.028, 0.03);
        }).At(0, 0.005, 0.117).Turned(0, 31, 0).Mirrored();
        m.Tube(Palette.Plum, [(-0.026, -0.068, 0.117), (0, -0.082, 0.113), (0.026, -0.068, 0.117)], 0.008, sides: 4);
    }

    // A plume along y: a comb of barbs on either side of a quill.
    private static void Feeler(Model m)
    {
        (double X, double Y)[] barbs =
        [
            (0.012, 0.07), (0.062, 0.14), (0.036, 0.15), (0.08, 0.22), (0.042, 0.22), (0.068, 0.3), (0.028, 0.285),
        ];
        // The outline climbs the right side, passes the tip and comes down the left. The left half
        // must be reversed, or the edge would jump back to the base and cross itself.
        m.Extrude(Palette.Gold, [.. barbs, (0, 0.38), .. barbs.Reverse().Select(barb => (-barb.X, barb.Y))], 0.02);
        m.Tube(Umber, [(0, -0.02, 0), (0, 0.3, 0)], 0.018, 0.012, sides: 5);
    }

    // It hangs from the origin like a cape, and shows its eyespot on both sides.
    private static void Wing(Model m)
    {
        (double X, double Y)[] outline =
        [
            (0, 0.02), (-0.03, -0.2), (0, -0.36), (0.07, -0.43), (0.13, -0.39), (0.16, -0.31), (0.24, -0.35),
            (0.33, -0.31), (0.35, -0.21), (0.27, -0.08), (0.13, 0.01),
        ];
        // Each layer from here on is thicker than the one before, from 0.016 to 0.042, so it
        // stands out on both faces instead of sharing a surface with the layer beneath.
        m.Extrude(Sheer(Umber), outline, 0.016);
        m.Extrude(Sheer(Honey), outline, 0.026).Scaled(0.86, 0.86, 1).At(0.008, -0.008);
        m.Extrude(Sheer(Umber), outline, 0.03).Scaled(0.42, 0.42, 1);
        m.Cylinder(Sheer(Palette.Cream), 0.068, 0.034, sides: 10).Along(0, 0, 1).At(0.2, -0.19);
        m.Cylinder(Palette.Plum, 0.04, 0.042, sides: 8).Along(0, 0, 1).At(0.2, -0.19);
    }

    // A flat wing would otherwise flash and darken all at once as it turns.
    private static Paint Sheer(Color color) => new(color, Glow: 0.65f, Matte: 1);
}
