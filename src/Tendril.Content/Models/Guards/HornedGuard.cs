/*
 * Sculpts the body, the club and the shield as separate static values, with Build ahead of the
 * Mesh that uses it.
 */
using static Tendril.Content.Models.GuardGear;

namespace Tendril.Content.Models;

/// <summary>The guard whose blow kills: tall and horned, with a spiked club and a pointed shield.</summary>
public static class HornedGuard
{
    public static GuardBuild Build { get; } =
        new(new Proportions { Scale = 1.1f, Shoulders = 0.36f }) { Chest = 1.25 };

    public static Mesh Mesh { get; } = Build.Sculpt(
        m =>
        {
            Helmet(m);
            Visor(m);
            // The first point lies inside the helmet, which hides the root of the horn.
            m.Tube(new Paint(Palette.Red, Slot: 1), [(0.12, 0.1, 0), (0.24, 0.17, 0), (0.23, 0.33, 0.04)], 0.05, 0.008)
                .Mirrored();
        },
        m => ShoulderPads(m, 0.11));

    public static Prop Club { get; } = new("Club", Model.Sculpt(m => m.Group(club =>
    {
        club.Cylinder(Leather, 0.028, 0.5, sides: 8).At(0, 0.15);
        club.Sphere(Palette.Red, 0.1, 10).At(0, 0.42);
        // Around comes after the shift, so five spikes ring the club's axis. Each runs from 0.06
        // to 0.16 out, and the ball's radius of 0.1 buries the inner part.
        club.Cone(Palette.PaleSteel, 0.04, 0.1).Along(1, 0, 0).At(0.11, 0.42).Around(5);
    }).Along(0, 0, 1)), (0.16, 0.16, 0.6), (0, 0, 0.2));

    public static Prop Shield { get; } = new("Shield", Model.Sculpt(m =>
        m.Extrude(Palette.Crimson, [(-0.2, 0.2), (0, 0.26), (0.2, 0.2), (0.17, -0.08), (0, -0.3), (-0.17, -0.08)], 0.06)
            .At(0, 0, 0.08)), (0.4, 0.5, 0.08), (0, 0, 0.08))
    { Angles = (90, 0, 0) };
}
