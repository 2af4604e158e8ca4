/*
 * Builds a rigged body whose crown of fronds is generated from one list of joints. Fronds gives
 * the bone names, Skeleton puts bones of the same names where Place says, and Mesh walks Fronds to
 * cover each chain with clay. Static initialisers run in textual order, so FrondJoints must come
 * before Fronds and Skeleton, and both of those before Mesh.
 */
namespace Tendril.Content.Models;

/// <summary>Vevev: a crimson anemone with one slit eye, a fanged maw and a crown of stinging fronds.</summary>
public static class AnemoneModel
{
    /// <summary>
    /// Keep this even: Place alternates two shapes round the ring, and with an odd count the last
    /// frond would stand beside one of its own kind.
    /// </summary>
    private const int FrondCount = 8;

    private static readonly Color Flesh = Color.Hex(0xD81E48);

    /// <summary>The distance from the axis and the height of each joint of a frond.</summary>
    private static readonly Vector2[] FrondJoints =
        [new(0.3f, 1.3f), new(0.55f, 1.55f), new(0.7f, 1.8f), new(0.66f, 2.1f)];

    /// <summary>The bones of each frond, from its root to its tip.</summary>
    public static IReadOnlyList<string[]> Fronds { get; } =
    [
        .. Enumerable.Range(0, FrondCount)
            .Select(frond => FrondJoints.Select((_, link) => $"{FrondName(frond)}{link + 1}_M").ToArray()),
    ];

    /// <summary>
    /// The fold starts from the body's bones and adds one chain per frond. WithChain numbers its
    /// bones from 1, which has to agree with the names in Fronds, such as FrondA1_M to FrondA4_M.
    /// </summary>
    public static Skeleton Skeleton { get; } = Enumerable.Range(0, FrondCount).Aggregate(
        new Skeleton("Root_M", new Vector3(0, 0.3f, 0))
            .With("Chest_M", "Root_M", new Vector3(0, 0.7f, 0))
            .With("Head_M", "Chest_M", new Vector3(0, 1, 0))
            .With("Eye_M", "Head_M", new Vector3(0, 1.05f, 0.36f))
            .With("Maw_M", "Chest_M", new Vector3(0, 0.6f, 0.36f))
            .With("Crown_M", "Head_M", new Vector3(0, 1.25f, 0))
            .WithPair("Foot", "Root_M", new Vector3(0.15f, 0.2f, 0)),
        (bones, frond) =>
            bones.WithChain(FrondName(frond), "Crown_M", [.. FrondJoints.Select(at => Place(frond, at))]));

    public static Mesh Mesh { get; } = Model.Sculpt(Skeleton, m =>
    {
        m.Clay(Flesh, 420, c =>
        {
            c.Ellipsoid((0, 0.26, 0), (0.48, 0.22, 0.48)).On("Root_M").Painted(Palette.Crimson);
            c.Capsule((0, 0.45, 0), (0, 0.8, 0), 0.38, 0.4).On("Chest_M");
            c.Ellipsoid((0, 1.1, 0), (0.52, 0.32, 0.46)).On("Head_M");
        });
        m.Sphere(Palette.Pink, 0.1, 8).At(0, 1.33, 0.4).Around(11).On("Head_M");
        foreach (var yaw in (double[])[35, 90, 145])
        {
            m.Tube(Palette.Crimson, [(0, 0.22, 0.3), (0, 0.1, 0.6), (0, 0.1, 0.8), (0, 0.26, 0.86)], 0.13, 0.035)
                .Turned(0, yaw, 0).On("Foot_R").Mirrored();
        }

        foreach (var frond in Fronds) Frond(m, frond);
        m.Group(Eye).At(m["Eye_M"]).On("Eye_M");
        m.Group(Maw).At(m["Maw_M"]).On("Maw_M");
    });

    private static string FrondName(int frond) => $"Frond{(char)('A' + frond)}";

    // Every other frond stands more upright, so that the crown is full from any side.
    private static Vector3 Place(int frond, Vector2 joint)
    {
        // The half step puts the first frond at 22.5 degrees, so none stands straight in front of
        // the eye.
        var (sin, cos) = MathF.SinCos((frond + 0.5f) * MathF.Tau / FrondCount);
        // The tip joint (0.66, 2.1) becomes a reach of 0.46 at height 2.1 for an even frond, and
        // 0.83 at 1.87 for an odd one.
        var (reach, height) = frond % 2 == 0 ? (joint.X * 0.7f, joint.Y) : (joint.X * 1.25f, 0.4f + joint.Y * 0.7f);
        return new Vector3(sin * reach, height, cos * reach);
    }

    private static void Frond(Model m, string[] bones)
    {
        m.Clay(Flesh, 80, c =>
        {
            // Radii run from 0.125 down to 0.05 over three limbs, each starting at the width where
            // the last ended. A fifth limb would end at zero.
            for (var i = 1; i < bones.Length; i++) c.Limb(bones[i - 1], bones[i], 0.15 - i * 0.025, 0.125 - i * 0.025);
            c.Ball(m[bones[^1]], 0.3).Stain(Palette.Pink);
        });
        // The bead sits on the last joint but is carried by the bone before it, so a frond needs
        // at least two joints.
        m.Sphere(Paint.Glowing(Palette.Amber), 0.085, 8).At(m[bones[^1]]).On(bones[^2]);
    }

    private static void Eye(Model m)
    {
        m.Ellipsoid(Paint.Glowing(Palette.Yellow), (0.26, 0.19, 0.16));
        m.Ellipsoid(Palette.Ink, (0.05, 0.16, 0.05)).At(0, 0, 0.13);
        m.Tube(Palette.Ink, [(0, 0.1, 0.16), (0.16, 0.17, 0.12), (0.32, 0.22, 0.02)], 0.055, 0.035).Mirrored();
    }

    private static void Maw(Model m)
    {
        m.Ellipsoid(Paint.Dull(Palette.Ink), (0.27, 0.15, 0.1));
        // Four upper fangs centre on x 0, from -0.165 to 0.165; the three lower ones stand in the
        // gaps between them.
        m.Cone(Palette.White, 0.05, 0.14, sides: 5).Along(0, -1, 0).At(-0.165, 0.05, 0.09).Repeated(4, (0.11, 0, 0));
        m.Cone(Palette.White, 0.045, 0.11, sides: 5).At(-0.11, -0.07, 0.09).Repeated(3, (0.11, 0, 0));
    }
}
