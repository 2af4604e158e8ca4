namespace Tendril.Content.Models;

/// <summary>
/// The paints, faces and kit that guards mix and match. Headgear fits a head of radius 0.14 on the origin.
/// </summary>
public static class GuardGear
{
    public static readonly Paint Suit = Palette.Orange;
    public static readonly Paint Leather = Color.Hex(0x363B66);
    public static readonly Paint Shell = Palette.White;
    public static readonly Paint Glass = Palette.Ink;
    public static readonly Paint Lamp = Paint.Glowing(Palette.Red);

    /// <summary>A round helmet that covers the ears and the nape and leaves the face open.</summary>
    public static void Helmet(Model m)
    {
        m.Dome(Shell, 0.168, 12, 90, sides: 16).At(0, 0.015);
        m.Dome(Shell, 0.168, -42, 12, arc: 225, sides: 16).Turned(0, 180, 0).At(0, 0.015);
        m.Cylinder(Leather, 0.048, 0.345, 0.012, sides: 8).Along(1, 0, 0).At(0, 0.005);
    }

    /// <summary>A dark band over the eyes, with a scowl of red light in it.</summary>
    public static void Visor(Model m)
    {
        m.Lathe(
            Glass, [(0.12, -0.018), (0.174, -0.012), (0.178, 0.03), (0.17, 0.072), (0.14, 0.075)], sides: 8, arc: 165);
        m.Extrude(Lamp, [(-0.036, -0.014), (0.03, -0.012), (0.04, 0.022), (-0.036, 0.002)], 0.012)
            .At(0, 0.024, 0.175).Turned(0, 21, 0).Mirrored();
    }

    /// <summary>Two round eyes.</summary>
    public static void Eyes(Model m) => m.Group(eye =>
    {
        eye.Dome(Paint.Glowing(Color.White), 1, sides: 10).Along(0, 0, 1).Scaled(0.036, 0.04, 0.02);
        eye.Dome(Paint.Glowing(Palette.Ink), 1, sides: 8).Along(0, 0, 1).Scaled(0.017, 0.02, 0.01)
            .At(-0.003, -0.003, 0.016);
    }).At(0, 0.02, 0.122).Turned(0, 24, 0).Mirrored();

    /// <summary>Gritted teeth.</summary>
    public static void Grimace(Model m)
    {
        m.Lathe(Paint.Glowing(Palette.Ink), [(0.1, -0.11), (0.109, -0.066)], sides: 4, arc: 70).At(0, 0, 0.04);
        m.Lathe(Paint.Glowing(Color.White), [(0.105, -0.101), (0.111, -0.075)], sides: 4, arc: 58).At(0, 0, 0.04);
    }

    /// <summary>
    /// A plate over each shoulder. It rides on the chest, or it would roll into the armpit of a raised arm.
    /// </summary>
    public static void ShoulderPads(Model m, double radius) =>
        m.Lathe(Shell, [(0, -0.1), (1, -0.1), (0.96, 0.3), (0.6, 0.72), (0, 0.85)], sides: 10)
            .Scaled(radius).Turned(0, 0, -22).At(m["Shoulder_R"]).At(0, 0.012).On("Chest_M").Mirrored();
}
