/*
 * Sculpts the snake as two skinned meshes, the body and its gold rings, which are made once and
 * shared by every rig that Dress fills. Body runs clay along the tail bones, adds fins and lights
 * to each link, and then hangs Skull and Jaw on bones of their own so that the mouth can open.
 * Link gives the name of a tail bone and Girth its thickness, and the clay, fins, lights and rings
 * all measure from these two.
 */
using Tendril.Content.Animations;
using static Tendril.Content.Models.HeroPaints;

namespace Tendril.Content.Models;

/// <summary>The snake that the hero turns into: a gulper eel, nearly all jaws, with the hero's eye and fins.</summary>
public static class SnakeModel
{
    /// <summary>
    /// Counts the tail bones, Tail1_M to Tail7_M. The skeleton needs a bone for each, and Girth
    /// spreads its taper over the same number.
    /// </summary>
    private const int Links = 7;

    private static readonly Mesh BodyMesh = Model.Sculpt(Skeletons.Snake, Body);
    private static readonly Mesh RingsMesh = Model.Sculpt(Skeletons.Snake, Rings);

    /// <summary>Puts the model on a rig of the snake's skeleton.</summary>
    public static (SkinnedMeshRenderer Body, SkinnedMeshRenderer Rings) Dress(Rig rig)
    {
        var material = HeroColors.Base.ToMaterial();
        return (rig.Show("Body", BodyMesh, material), rig.Show("Rings", RingsMesh, material));
    }

    private static void Body(Model m)
    {
        m.Clay(Hide, 420, c =>
        {
            c.Capsule((0, 0, -0.02), m[Link(1)], 0.2, Girth(1)).On("Root_M");
            // Stops one short because each limb reaches to the next link; the last runs from 6 to
            // 7.
            for (var link = 1; link < Links; link++)
                c.Limb(Link(link), Link(link + 1), Girth(link), Girth(link + 1)).Soft(0.005);
            // Before its slight tilt the box has its top at -0.08, so only the underside takes the
            // belly colour.
            c.Box((0, -0.23, -0.6), (1, 0.3, 2)).Turned(2, 0, 0).Stain(Belly);
            c.Ball((0, -0.03, 0.2), 0.19).Stain(Mouth);
        });
        for (var link = 1; link < Links; link++)
        {
            // Fins shrink with the tail, from 1.05 at link 1 to 0.55 at link 6. Their roots sit
            // 0.01 under the skin, so that no gap shows.
            m.Extrude(Fins, [(-0.1, -0.04), (0, 0.1), (0.17, 0.17), (0.12, -0.04)], 0.04, 0.016)
                .Scaled(1.15 - link * 0.1).Turned(0, 90, 0).At(m[Link(link), 0, Girth(link) - 0.01, -0.04])
                .On(Link(link));
            // Set 0.85 of the girth out with a radius of 0.26, so each light stands out of the
            // skin by 0.11 of the girth.
            m.Sphere(Lights, Girth(link) * 0.26).At(m[Link(link), Girth(link) * 0.85, 0.01, -0.04]).On(Link(link))
                .Mirrored();
        }

        m.Extrude(Fins, [(-0.06, 0), (0.06, 0.14), (0.27, 0.2), (0.16, 0), (0.25, -0.16), (0.06, -0.11)], 0.04, 0.016)
            .Turned(0, 90, 0).At(m[Link(Links)]).On(Link(Links));
        m.Group(Skull).On("Head_M");
        m.Group(Jaw).On("Jaw_M");
    }

    private static void Skull(Model m)
    {
        m.Clay(Hide, 360, c =>
        {
            c.Capsule((0, 0.04, 0.06), (0, 0.03, 0.37), 0.235, 0.15);
            // Cuts off all below -0.02, the top of this box, which leaves a flat palate. The
            // mouth-coloured ellipsoid below is centred at that height to cover the cut.
            c.Box((0, -0.22, 0.25), (0.8, 0.4, 1)).Soft(0.03).Carve();
            c.Capsule((0.16, 0.1, -0.02), (0.32, 0.24, -0.3), 0.075, 0.022).Mirrored().Painted(Fins).Soft(0.02);
            c.Ball((0.36, 0.28, -0.36), 0.18).Mirrored().Stain(Lights);
        });
        m.Ellipsoid(Mouth, (0.18, 0.02, 0.27), 12).At(0, -0.02, 0.19);

        // It is only ever seen from the side, so it has the hero's one eye on each.
        m.Group(HeroHeads.GreatEye).Scaled(0.9).Turned(-14, 74, 0).At(0.148, 0.11, 0.19).Mirrored();
        m.Tube(Fins, [(0.18, 0.145, 0.3), (0.205, 0.2, 0.2), (0.16, 0.245, 0.07)], 0.03, 0.02).Mirrored();
        Fangs(m, 1).Turned(0, 0, 180).At(0, -0.01);
    }

    private static void Jaw(Model m)
    {
        m.Clay(Belly, 190, c =>
        {
            c.Capsule((0, -0.06, 0.06), (0, -0.06, 0.36), 0.19, 0.125);
            // The jaw is cut the other way: the box's underside is at -0.07, where the lining
            // lies.
            c.Box((0, 0.13, 0.25), (0.8, 0.4, 1)).Soft(0.03).Carve();
        });
        m.Ellipsoid(Mouth, (0.145, 0.02, 0.25), 12).At(0, -0.07, 0.19);
        m.Ellipsoid(Palette.Pink, (0.07, 0.03, 0.16)).At(0, -0.055, 0.2);
        Fangs(m, 0.85).At(0, -0.08, -0.015);
    }

    /// <summary>
    /// Makes one front fang and three behind it, at x 0.128, 0.15 and 0.172, then mirrors them to
    /// eight. Depth is never scaled, so both jaws have rows of the same length. The teeth point up,
    /// and Skull turns its set over.
    /// </summary>
    private static Piece Fangs(Model m, double size) => m.Group(row =>
    {
        row.Cone(Teeth, 0.04, 0.17).At(0.07, 0.075, 0.455);
        row.Cone(Teeth, 0.034, 0.11).At(0.128, 0.05, 0.35).Repeated(3, (0.022, 0, -0.095));
    }).Mirrored().Scaled(size, size, 1);

    private static void Rings(Model m)
    {
        foreach (var link in (int[])[2, 3, 4])
            m.Torus(Palette.Gold, Girth(link), 0.028).Along(0, 0, 1).At(m[Link(link), 0, 0, 0.05]).On(Link(link));
    }

    private static string Link(int number) => $"Tail{number}_M";

    /// <summary>
    /// Falls evenly from 0.175 at link 1 through 0.105 at link 4 to 0.035 at link 7. The 1.0 keeps
    /// the division from being done in whole numbers, which would give 0 for every link but the
    /// last.
    /// </summary>
    private static double Girth(int link) => double.Lerp(0.175, 0.035, (link - 1.0) / (Links - 1));
}
