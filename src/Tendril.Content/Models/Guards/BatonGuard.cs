/*
 * Builds the guard's body mesh and the club he carries as static values, made once when the type
 * is first used. Initialisers run from top to bottom, so Build must stay above Mesh, which calls
 * it. Build.Sculpt fits Headgear to the head's size and bone, and runs Gear last, in the rest
 * pose.
 */
using static Tendril.Content.Models.GuardGear;

namespace Tendril.Content.Models;

/// <summary>The baton guard: all shoulders, with a finned helmet and a long club.</summary>
public static class BatonGuard
{
    public static GuardBuild Build { get; } = new(new Proportions { Shoulders = 0.34f, Torso = 0.32f, Head = 0.27f })
    {
        Chest = 1.15,
    };

    public static Mesh Mesh { get; } = Build.Sculpt(Headgear, Gear);

    public static Prop Baton { get; } = new("Baton", Model.Sculpt(Club), (0.09, 0.09, 0.6), (0, 0, 0.19));

    private static void Headgear(Model m)
    {
        Helmet(m);
        Visor(m);
        Grimace(m);
        // Quarter turn sets the flat outline edge-on, so the fin runs front to back over the
        // helmet.
        m.Extrude(
            Palette.Red,
            [(-0.135, 0.1), (-0.1, 0.185), (0, 0.235), (0.2, 0.245), (0.14, 0.16), (0.14, 0.08)],
            depth: 0.045,
            bevel: 0.014)
            .Turned(0, 90, 0);
    }

    private static void Gear(Model m)
    {
        ShoulderPads(m, 0.088);
        m.Extrude(
            Shell,
            [(-0.085, 0.05), (0, 0.035), (0.085, 0.05), (0.07, -0.035), (0, -0.075), (-0.07, -0.035)],
            depth: 0.06,
            bevel: 0.018)
            .At(m["Chest_M", 0, 0.03, 0.122]).On("Chest_M");
    }

    /// <summary>
    /// Both profiles share the ring (0.046, 0.34), so grip and head meet without a gap. Along z the
    /// club spans -0.11 to 0.5, which the prop's 0.6 and 0.19 follow.
    /// </summary>
    private static void Club(Model m) => m.Group(club =>
    {
        club.Lathe(Leather, [(0, -0.11), (0.036, -0.1), (0.024, -0.06), (0.028, 0.1), (0.046, 0.34)], sides: 8);
        club.Lathe(Palette.Red, [(0.046, 0.34), (0.056, 0.345), (0.06, 0.45), (0.04, 0.49), (0, 0.5)], sides: 8);
        club.Cylinder(Palette.PaleSteel, 0.052, 0.025, sides: 8).At(0, 0.085);
    }).Along(0, 0, 1);
}
