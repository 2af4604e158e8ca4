using static Tendril.Content.Models.GuardGear;

namespace Tendril.Content.Models;

/// <summary>
/// The body that all guards share, in an orange work suit with dark gloves and boots. A kind picks its proportions
/// and bulk here, and tells itself apart by headgear and gear.
/// </summary>
public sealed class GuardBuild(Proportions size)
{
    public Skeleton Skeleton { get; } = Humanoid.Create(size);

    /// <summary>The bulk of the belly, as a multiple of the usual.</summary>
    public double Belly { get; init; } = 1;

    /// <summary>The bulk of the chest, as a multiple of the usual.</summary>
    public double Chest { get; init; } = 1;

    /// <summary>The thickness of arms and legs, as a multiple of the usual.</summary>
    public double Limbs { get; init; } = 1;

    /// <summary>
    /// The whole guard as one mesh. <paramref name="headgear"/> is made round a head of radius 0.14 on the origin;
    /// <paramref name="gear"/> is made in the rest pose and put on bones.
    /// </summary>
    public Mesh Sculpt(Action<Model> headgear, Action<Model>? gear = null) => Model.Sculpt(Skeleton, m =>
    {
        Trunk(m, size.Scale);
        m.Clay(Suit, 150, c => Arm(m, c, size.Scale * Limbs)).Mirrored();
        m.Clay(Suit, 130, c => Leg(m, c, size.Scale * Limbs)).Mirrored();
        m.Group(head =>
        {
            Head(head);
            headgear(head);
        }).At(0, 0.12, 0.015).Scaled(size.Scale * size.Head / new Proportions().Head).At(m["Head_M"]).On("Head_M");
        gear?.Invoke(m);
    });

    private void Trunk(Model m, double scale)
    {
        var (belly, chest) = (scale * Belly, scale * Chest);
        var paunch = (belly - scale) * 0.07;
        m.Clay(Suit, 240, c =>
        {
            c.Ellipsoid(m["Root_M"], (0.125 * scale, 0.075 * scale, 0.1 * scale)).On("Root_M");
            c.Ellipsoid(m["Spine_M", 0, 0, paunch], (0.118 * belly, 0.1 * belly, 0.108 * belly)).On("Spine_M");
            c.Ellipsoid(m["Chest_M", 0, 0.035 * scale, 0], (0.14 * chest, 0.1 * scale, 0.112 * chest)).On("Chest_M");
            c.Limb("Neck_M", "Head_M", 0.06 * scale).Painted(Leather).Soft(0.01);
            c.Box(m["Root_M", 0, 0.03 * scale, 0], (1, 0.06 * scale, 1)).Stain(Leather);
        });
        m.Box(Palette.PaleSteel, (0.07, 0.052, 0.03), 0.008).Scaled(scale)
            .At(m["Root_M", 0, 0.03 * scale, 0.104 * belly + paunch]).On("Spine_M");
    }

    private static void Arm(Model m, Clay c, double bulk)
    {
        c.Limb("Shoulder_R", "Elbow_R", 0.06 * bulk, 0.045 * bulk);
        c.Limb("Elbow_R", "Wrist_R", 0.045 * bulk, 0.048 * bulk).Soft(0.005);
        c.Box(m["Wrist_R", 0, -0.05, 0], (0.11 * bulk, 0.12 * bulk, 0.125 * bulk), 0.045 * bulk)
            .Turned(m.RotationOf("Wrist_R")).On("Wrist_R").Soft(0.01);
        c.Ball(m["Wrist_R", -0.035 * bulk, -0.035, 0.055 * bulk], 0.03 * bulk).On("Wrist_R").Soft(0.01);
        c.Ball(m["Wrist_R", 0, -0.12, 0], 0.165).Stain(Leather);
    }

    private void Leg(Model m, Clay c, double bulk)
    {
        var (ankle, foot) = (size.Ankle * size.Scale, size.Foot * size.Scale);
        c.Limb("Hip_R", "Knee_R", 0.07 * bulk, 0.055 * bulk);
        c.Limb("Knee_R", "Ankle_R", 0.055 * bulk, 0.05 * bulk).Soft(0.005);
        c.Box(m["Ankle_R", 0, -ankle * 0.25, foot * 0.45], (0.125 * bulk, ankle * 1.5, foot * 2.3), ankle * 0.62)
            .On("Ankle_R").Soft(0.02);
        c.Box(m["Ankle_R"], (1, ankle * 2.8, 1)).Stain(Leather);
    }

    private static void Head(Model m)
    {
        m.Clay(Palette.Skin, 150, c =>
        {
            c.Ball((0, 0, 0), 0.132);
            c.Ellipsoid((0, -0.07, 0.035), (0.118, 0.07, 0.105));
        });
        m.Ellipsoid(0xF0937A, (0.033, 0.028, 0.036), 8).At(0, -0.03, 0.143);
    }
}
