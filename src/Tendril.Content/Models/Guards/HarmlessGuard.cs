/*
 * Sculpts the body and a filled mug, once each, when the type is first used. Build.Sculpt runs
 * Headgear in head space and Gear in the rest pose. The order of the static members matters: Mesh
 * reads both Hair and Build while it is made.
 */
using static Tendril.Content.Models.GuardGear;

namespace Tendril.Content.Models;

/// <summary>The harmless guard: a round man on his break, with a brimmed hard hat, a moustache and a mug.</summary>
public static class HarmlessGuard
{
    /// <summary>
    /// Must stay above Mesh, or Headgear would run while this is still unset.
    /// </summary>
    private static readonly Paint Hair = Paint.Dull(Color.Hex(0x77748C));

    public static GuardBuild Build { get; } = new(
        new Proportions { Leg = 0.28f, Torso = 0.33f, Head = 0.28f, Shoulders = 0.3f, Hips = 0.17f })
    {
        // Extra belly also moves forward: 0.45 * 0.07 = 0.03 times the scale, and the belt buckle
        // follows.
        Belly = 1.45,
    };

    public static Mesh Mesh { get; } = Build.Sculpt(Headgear, Gear);

    public static Prop Mug { get; } = new("Mug", Model.Sculpt(Cup), (0.14, 0.14, 0.16), (0, -0.08, 0.02));

    private static void Headgear(Model m)
    {
        Eyes(m);
        m.Tube(Hair, [(0.016, -0.07, 0.14), (0.07, -0.1, 0.12)], 0.03, 0.022).Mirrored();
        m.Dome(Hair, 0.142, -22, 30, arc: 170, sides: 12).Turned(0, 180, 0);
        m.Group(hat =>
        {
            hat.Lathe(Shell, [(0, 0), (0.215, -0.012), (0.215, 0.006), (0.152, 0.022)], sides: 14).At(0, 0, 0.012);
            hat.Dome(Shell, 0.155, sides: 14).Scaled(1, 0.85, 1).At(0, 0.015);
            hat.Torus(Suit, 0.148, 0.026, arc: 170, sides: 12).Turned(-90, 90, 0).Scaled(1, 0.87, 1).At(0, 0.015);
        }).Turned(-12, 0, 0).At(0, 0.07, -0.01);
    }

    private static void Gear(Model m) =>
        m.Box(Shell, (0.06, 0.042, 0.02), 0.005).Turned(-22, 22, 0).At(m["Chest_M", 0.06, 0.05, 0.108]).On("Chest_M");

    /// <summary>
    /// The wall folds over the rim and stops inside at 0.06, where the disc at 0.062 closes it as
    /// the drink. The blue band stands about 0.003 off the wall to stay visible.
    /// </summary>
    private static void Cup(Model m) => m.Group(cup =>
    {
        cup.Lathe(Palette.Cream, [(0, -0.07), (0.058, -0.07), (0.07, 0.08), (0.056, 0.08), (0.055, 0.06)], sides: 10);
        cup.Lathe(0x5A3324, [(0.056, 0.062), (0, 0.062)], sides: 10);
        cup.Lathe(0x4A7BE0, [(0.065, -0.02), (0.069, 0.03)], sides: 10);
    }).Along(0, 0, 1).At(0, -0.09, 0.025);
}
