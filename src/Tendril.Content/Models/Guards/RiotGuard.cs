using static Tendril.Content.Models.GuardGear;

namespace Tendril.Content.Models;

/// <summary>The repelling guard: a barrel of a man with a beacon, behind a shield like a door.</summary>
public static class RiotGuard
{
    public static GuardBuild Build { get; } =
        new(new Proportions { Leg = 0.3f, Shoulders = 0.36f }) { Belly = 1.35, Chest = 1.25, Limbs = 1.2 };

    public static Mesh Mesh { get; } = Build.Sculpt(m =>
    {
        Helmet(m);
        Visor(m);
        m.Cylinder(Lamp, 0.055, 0.12, 0.02, sides: 8).At(0, 0.22);
    });

    public static Prop Shield { get; } = new("Shield", Model.Sculpt(m =>
    {
        m.Box(Palette.PaleSteel, (0.5, 0.92, 0.09), 0.03).At(0, 0, 0.1);
        m.Box(Glass, (0.32, 0.07, 0.11), 0.01).At(0, 0.3, 0.1);
        m.Box(Palette.Red, (0.52, 0.08, 0.12), 0.01).At(0, -0.3, 0.1).Repeated(3, (0, 0.17, 0));
    }), (0.5, 0.9, 0.1), (0, 0, 0.1))
    { Angles = (90, 0, 0) };
}
