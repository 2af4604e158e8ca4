using static Tendril.Content.Models.HeroPaints;

namespace Tendril.Content.Models;

/// <summary>What the hero can wear on its body.</summary>
public static class HeroDecors
{
    /// <summary>Where on the back the ship's wheel turns.</summary>
    public static readonly Vector3 WheelHub = new(0, 0.64f, -0.23f);

    public static void BackFin(Model m) =>
        m.Extrude(Fins, [(0, 0.09), (0.14, 0.08), (0.06, 0), (0.11, -0.07), (-0.01, -0.11)], 0.03, 0.012)
            .Turned(0, 90, 0).At(0, 0.57, -0.08).On("Chest_M");

    /// <summary>Air tanks, shoulder plates and a belt.</summary>
    public static void DivingGear(Model m)
    {
        m.Group(tank =>
        {
            tank.Cylinder(Gear, 0.066, 0.24, 0.035);
            tank.Cylinder(Fins, 0.07, 0.05);
            tank.Cylinder(Lights, 0.026, 0.04).At(0, 0.135);
        }).At(0.068, 0.575, -0.16).Mirrored().On("Chest_M");
        Uniform(m);
    }

    /// <summary>Shoulder plates and a belt with a lit buckle.</summary>
    public static void Uniform(Model m)
    {
        m.Dome(Gear, 0.088).Scaled(1, 0.8, 1).Turned(0, 0, -28).At(m["Shoulder_R"] + (0.018, 0.005, 0))
            .On("Shoulder_R").Mirrored();
        m.Torus(Gear, 0.116, 0.022).At(0, 0.435, 0.008).On("Root_M");
        m.Sphere(Lights, 0.036).At(0, 0.435, 0.135).On("Root_M");
    }

    /// <summary>A ship's wheel about the z axis.</summary>
    public static void Wheel(Model m) => m.Group(wheel =>
    {
        wheel.Torus(Gear, 0.24, 0.028);
        wheel.Cylinder(Lights, 0.06, 0.06, 0.015);
        wheel.Cylinder(Gear, 0.016, 0.28, sides: m.Detail > 1 ? 10 : 4).Along(0, 0, 1).At(0, 0, 0.16).Around(8);
        wheel.Ellipsoid(Lights, (0.03, 0.03, 0.055), m.Detail > 1 ? 12 : 5).At(0, 0, 0.335).Around(8);
    }).Along(0, 0, 1);

    public static void SlungGuitar(Model m) =>
        m.Group(Guitar).Turned(0, 180, 0).Turned(0, 0, -42).At(-0.08, 0.5, -0.16).On("Chest_M");

    public static void HeldGuitar(Model m) => m.Group(Guitar).Turned(0, 0, 62).At(0.07, 0.43, 0.16).On("Spine_M");

    /// <summary>A strap from one shoulder to the other hip.</summary>
    public static void Strap(Model m) =>
        m.Torus(Gear, 0.15, 0.019).Scaled(1.1, 1.3, 0.82).Turned(0, 0, -42).At(0, 0.56, 0.01).On("Chest_M");

    public static void SheathedBill(Model m) =>
        m.Group(Bill).Turned(0, 0, 140).At(0.27, 0.86, -0.16).On("Chest_M");

    /// <summary>A sword made of a sawfish's bill. Its grip is on the origin and it points up.</summary>
    public static void Bill(Model m)
    {
        m.Cylinder(Fins, 0.021, 0.15);
        m.Sphere(Lights, 0.032).At(0, -0.085);
        m.Extrude(Gear, [(0, 0.06), (0.11, 0.13), (0, 0.115), (-0.11, 0.13)], 0.05, 0.012);
        m.Extrude(Teeth, [(-0.042, 0.1), (0.042, 0.1), (0.03, 0.54), (0, 0.66), (-0.03, 0.54)], 0.024, 0.01);
        m.Extrude(Lights, [(0, -0.028), (0.048, -0.02), (0, 0.028)], 0.012).At(0.034, 0.2)
            .Repeated(5, (-0.002, 0.075, 0)).Mirrored();
    }

    /// <summary>A guitar with a starfish for a body. Its neck points up and its strings face +z.</summary>
    private static void Guitar(Model m)
    {
        var star = Enumerable.Range(0, 10).Select(corner =>
        {
            var (sin, cos) = Math.SinCos(-corner * Math.Tau / 10);
            var radius = corner % 2 == 0 ? 0.19 : 0.1;
            return (sin * radius, cos * radius);
        });
        m.Extrude(Palette.Amber, [.. star], 0.06, 0.018);
        m.Box(Belly, (0.045, 0.42, 0.03), 0.006).At(0, 0.2, 0.025);
        m.Box(Gear, (0.09, 0.025, 0.03), 0.006).At(0, -0.04, 0.035);
        m.Box(Gear, (0.05, 0.008, 0.034)).At(0, 0.1, 0.026).Repeated(4, (0, 0.07, 0));
        m.Extrude(Lights, [(-0.025, 0.4), (0.025, 0.4), (0.065, 0.51), (0, 0.47), (-0.065, 0.51)], 0.035, 0.008)
            .At(0, 0, 0.025);
    }
}
