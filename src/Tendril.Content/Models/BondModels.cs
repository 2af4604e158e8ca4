/*
 * Holds two small rigs with their meshes. Liquid and LiquidTail are sculpted over the same
 * LiquidBones, so that one pose moves both, and Cling has ClingBones to itself. Both bodies get
 * their eyes from Eye, which returns the piece for the caller to place. Each skeleton must be
 * declared above the meshes that use it.
 */
namespace Tendril.Content.Models;

/// <summary>The hero without its body: a gush of liquid, and the octopus that it becomes on an enemy's head.</summary>
public static class BondModels
{
    /// <summary>
    /// Sets both the bones and the taper of the tail. With 5 links the last radius would be 0.13 -
    /// 0.036 * 4, which is below zero, so a longer tail needs a gentler taper.
    /// </summary>
    public const int TailLinks = 4;

    public static Skeleton LiquidBones { get; } = new Skeleton("Root_M", default)
        .WithChain(
            "Tail", "Root_M", [.. Enumerable.Range(1, TailLinks).Select(link => new Vector3(0, 0, -0.22f * link))]);

    public static Mesh Liquid { get; } = Model.Sculpt(LiquidBones, m =>
    {
        m.Clay(HeroPaints.Hide, 300, c =>
        {
            c.Ellipsoid((0, 0, 0.03), (0.19, 0.2, 0.26)).On("Root_M");
            c.Ball((0, -0.27, 0), 0.19).Stain(HeroPaints.Belly);
        });
        // The fin is drawn in the xy plane, and the turn lays its x along z, so the point at -0.36
        // trails behind.
        m.Extrude(HeroPaints.Fins, [(0.1, 0.12), (-0.2, 0.1), (-0.36, 0.36)], 0.04, 0.012).Turned(0, -90, 0)
            .On("Root_M");
        Eye(m, 0.085).Turned(0, 62, 0).At(0.125, 0.04, 0.12).On("Root_M").Mirrored();
    });

    /// <summary>The liquid's tail, apart from its body because it takes the colour of the skin's snake.</summary>
    public static Mesh LiquidTail { get; } = Model.Sculpt(LiquidBones, m => m.Clay(HeroPaints.Hide, 160, c =>
    {
        c.Limb("Root_M", "Tail1_M", 0.16, 0.13);
        for (var link = 1; link < TailLinks; link++)
            c.Limb($"Tail{link}_M", $"Tail{link + 1}_M", 0.165 - 0.036 * link, 0.13 - 0.036 * link);
    }));

    public static Skeleton ClingBones { get; } = new Skeleton("Root_M", default)
        .With("Mantle_M", "Root_M", new(0, 0.1f, 0))
        .WithPair("Front", "Root_M", new(0.13f, 0, 0.12f))
        .WithPair("Back", "Root_M", new(0.15f, 0, -0.11f));

    public static Mesh Cling { get; } = Model.Sculpt(ClingBones, m =>
    {
        m.Clay(HeroPaints.Hide, 380, c =>
        {
            c.Ellipsoid((0, 0.03, 0), (0.23, 0.1, 0.23)).On("Root_M");
            c.Ellipsoid((0, 0.2, -0.03), (0.2, 0.2, 0.22)).On("Mantle_M");
        });
        Eye(m, 0.11).At(0, 0.19, 0.14).On("Mantle_M");
        m.Tube(HeroPaints.Fins, [(0.06, 0.33, 0), (0.1, 0.44, -0.14), (0.12, 0.44, -0.34)], 0.06, 0.01).On("Mantle_M")
            .Mirrored();
        // The side flips z, so the front arms curl forwards and the back ones backwards; mirroring
        // makes four.
        foreach (var (bone, side) in new[] { ("Front_R", 1), ("Back_R", -1) })
        {
            m.Group(bone, arm => arm.Tube(
                HeroPaints.Hide,
                [(0, 0, 0), (0.1, -0.08, 0.08 * side), (0.13, -0.24, 0.09 * side), (0.04, -0.38, 0.08 * side),
                    (-0.06, -0.42, 0.1 * side)],
                0.065,
                0.02)).Mirrored();
        }
    });

    private static Piece Eye(Model m, double radius) => m.Group(eye =>
    {
        eye.Ellipsoid(HeroPaints.Eye, (radius, radius, radius * 0.75), 12);
        // The pupil reaches 0.58 + 0.3 = 0.88 of the radius, past the eyeball's 0.75, so it shows
        // at any size.
        eye.Ellipsoid(HeroPaints.Pupil, (radius * 0.25, radius * 0.7, radius * 0.3), 8).At(0, 0, radius * 0.58);
    });
}
