/*
 * Sculpts the hero's interchangeable heads straight into a model. Each head method first calls
 * Face for the skull, jaw and eye, then adds its own crest, helmet or horns on top. Points are
 * given in the rest pose of the whole body, with the skull centred on (0, 0.875, 0.01), and not
 * round the origin as for the guards. On ties a part to the bone that moves it, and side parts are
 * built on the right and mirrored. Where m.Detail is 1 or less, some round parts get fewer sides.
 */
using static Tendril.Content.Models.HeroPaints;

namespace Tendril.Content.Models;

/// <summary>The heads that the hero can wear. All are built round the same face.</summary>
public static class HeroHeads
{
    /// <summary>How far the grin slopes up toward the cheeks, in degrees.</summary>
    private const double Grin = 20;

    /// <summary>The first head: a tall crest and a fin on each cheek, all tipped with lights.</summary>
    public static void Finned(Model m)
    {
        Face(m);
        m.Clay(Fins, 150, c =>
        {
            // The first two capsules meet at one point with the same radius, 0.052, so the crest
            // stays smooth where one bone hands over to the next.
            c.Capsule((0, 1, 0.03), (0, 1.07, -0.11), 0.045, 0.052).On("Crest1_M");
            c.Capsule((0, 1.07, -0.11), (0, 1.11, -0.3), 0.052, 0.018).On("Crest2_M").Soft(0.005);
            c.Capsule((0, 0.96, -0.12), (0, 0.96, -0.31), 0.058, 0.018).On("Crest1_M").Soft(0.04);
            // Stain colours what lies inside the ball and adds no shape. The crest's tip is 0.21
            // from its centre and lights up; the joint at 0.39 is beyond the radius of 0.28 and
            // keeps the fin colour.
            c.Ball((0, 1.05, -0.5), 0.28).Stain(Lights);
        });
        m.Clay(Fins, 140, c =>
        {
            // Like the crest, split over two bones at a shared point and radius, so the fin can
            // bend without a step.
            c.Capsule((0.16, 0.87, -0.04), (0.22, 0.905, -0.12), 0.042, 0.04).On("Fin1_R");
            c.Capsule((0.22, 0.905, -0.12), (0.28, 0.95, -0.23), 0.04, 0.02).On("Fin2_R").Soft(0.005);
            c.Capsule((0.16, 0.84, -0.04), (0.29, 0.8, -0.21), 0.042, 0.02).On("Fin1_R").Soft(0.04);
            c.Ball((0.4, 0.87, -0.38), 0.28).Stain(Lights);
        }).Mirrored();
    }

    /// <summary>A nautilus shell for a helmet, with a metal brim and a coil on each ear.</summary>
    public static void Shelled(Model m)
    {
        Face(m);
        m.Group(helmet =>
        {
            helmet.Clay(Belly, 260, c =>
            {
                c.Ellipsoid((0, 0.985, -0.1), (0.195, 0.215, 0.235));
                c.Ellipsoid((0, 0.99, 0), (0.205, 0.13, 0.17));
                // Cuts the opening for the face out of the two shells above.
                c.Box((0, 0.87, 0.16), (0.6, 0.27, 0.36)).Turned(-14, 0, 0).Soft(0.01).Carve();
                // Thin slabs, 38 degrees apart, that cross the whole shell and leave stripes where
                // they cut its surface.
                foreach (var pitch in (double[])[8, -30, -68, -106])
                    c.Box((0, 0.93, -0.1), (0.6, 0.7, 0.05)).Turned(pitch, 0, 0).Stain(Fins);
            });
            helmet.Torus(Gear, 0.185, 0.022).Scaled(1.08, 1, 1).Turned(-20, 0, 0).At(0, 0.985, 0.005);
            helmet.Cylinder(Gear, 0.085, 0.06, 0.015).Along(1, 0, 0).At(0.185, 0.92, -0.08).Mirrored();
            helmet.Sphere(Lights, 0.048).At(0.212, 0.92, -0.08).Mirrored();
        }).On("Head_M");
    }

    /// <summary>Two heavy horns that sweep out and up, and a ridge of thorns.</summary>
    public static void Horned(Model m)
    {
        Face(m);
        m.Group(horns =>
        {
            // The first point is inside the skull, so the thick end of the horn has no visible
            // edge.
            Point3[] curl =
            [
                (0.12, 0.95, 0), (0.24, 0.97, -0.02), (0.31, 1.05, 0), (0.3, 1.15, 0.04), (0.24, 1.22, 0.08),
            ];
            horns.Tube(Gear, curl, 0.066, 0.006).Mirrored();
            foreach (var pitch in (double[])[-8, -42, -76])
                horns.Cone(Lights, 0.04, 0.13).At(0, 0.215).Turned(pitch, 0, 0).At(0, 0.875, 0.01);
        }).On("Head_M");
    }

    /// <summary>A jellyfish's bell, with a frill of lights and ribbons that trail behind.</summary>
    public static void Belled(Model m)
    {
        Face(m);
        m.Group(bell =>
        {
            bell.Dome(Fins, 0.25).Scaled(1, 0.82, 1);
            bell.Torus(Belly, 0.245, 0.026);
            bell.Sphere(Lights, 0.034, sides: m.Detail > 1 ? 14 : 5).At(0, -0.022, 0.262).Around(9);
            // Five spots stand 72 degrees apart. The yaw of 36 is half a step, which leaves a gap
            // and not a spot at the front.
            bell.Dome(Belly, 0.05).Scaled(1, 0.3, 1).At(0, 0.212).Turned(44, 36, 0).Around(5);
        }).Turned(-20, 0, 0).At(0, 0.985, -0.035).On("Head_M");
        // Kept out of the bell's group, since the ribbons follow the fin bone and not the head.
        m.Tube(Belly, [(0.19, 0.94, -0.07), (0.25, 0.84, -0.1), (0.22, 0.75, -0.15), (0.28, 0.64, -0.2)], 0.032, 0.012)
            .On("Fin1_R").Mirrored();
        m.Tube(Lights, [(0.09, 0.91, -0.2), (0.13, 0.8, -0.26), (0.09, 0.71, -0.28), (0.14, 0.6, -0.35)], 0.028, 0.01)
            .On("Fin1_R").Mirrored();
    }

    /// <summary>An angler's lamp on a rod, and a fan of spines on each cheek.</summary>
    public static void Lamped(Model m)
    {
        Face(m);
        m.Group(lamp =>
        {
            Point3[] rod = [(0, 1, -0.02), (0, 1.14, -0.03), (0, 1.23, 0.06), (0, 1.24, 0.18), (0, 1.19, 0.26)];
            lamp.Tube(Fins, rod, 0.036, 0.016);
            // The rod's end is 0.07 from the lamp's centre, right at the cap of radius 0.072, so
            // the cap hides the joint. Move rod, lamp and cap together.
            lamp.Sphere(Lights, 0.066).At(0, 1.125, 0.285);
            lamp.Dome(Fins, 0.072, 35, 90).Turned(-20, 0, 0).At(0, 1.125, 0.285);
            foreach (var pitch in (double[])[-45, -80])
                lamp.Cone(Fins, 0.05, 0.15).At(0, 0.22).Turned(pitch, 0, 0).At(0, 0.875, 0.01);
        }).On("Head_M");
        // The flat fan is turned 32 degrees to sweep back from the cheek, and rides on the fin
        // bone.
        m.Extrude(
            Fins, [(0, 0.05), (0.15, 0.17), (0.12, 0.06), (0.21, 0.02), (0.12, -0.03), (0.16, -0.13), (0, -0.06)],
            0.03, 0.012).Turned(0, 32, 0).At(0.16, 0.86, -0.03).On("Fin1_R").Mirrored();
    }

    /// <summary>An urchin's spines, worn as a crest from the brow to the nape.</summary>
    public static void Spiked(Model m)
    {
        Face(m);
        (double, double)[] spines = [(22, 0.2), (-4, 0.27), (-32, 0.29), (-60, 0.25), (-88, 0.19)];
        // Pitch runs from 22 at the brow to -88 at the nape, with the longest spines in the
        // middle.
        foreach (var (pitch, length) in spines)
        {
            m.Group(spine =>
            {
                // The base takes 60% of the length and the lit tip 40%, joined at radius 0.027.
                // For a length of 0.2 they span 0 to 0.12 and 0.12 to 0.2.
                spine.Cone(Fins, 0.062, length * 0.6, 0.027).At(0, length * 0.3);
                spine.Cone(Lights, 0.027, length * 0.4).At(0, length * 0.8);
            }).At(0, 0.145).Turned(pitch, 0, 0).At(0, 0.875, 0.01).On("Head_M");
        }

        m.Cone(Fins, 0.05, 0.17).Along(1, 0.35, -0.4).At(0.23, 0.89, -0.05).On("Fin1_R").Mirrored();
        m.Torus(Gear, 0.04, 0.012).Along(1, 0, 0.6).At(0.24, 0.84, -0.05).On("Fin1_R").Mirrored();
    }

    /// <summary>The bare skull with its eye, its knitted brow and its grin.</summary>
    public static void Face(Model m)
    {
        m.Clay(Hide, 300, c =>
        {
            c.Ellipsoid((0, 0.875, 0.01), (0.19, 0.17, 0.18));
            c.Ellipsoid((0, 0.795, 0.035), (0.185, 0.085, 0.17));
            c.Ellipsoid((0, 0.905, 0.12), (0.215, 0.115, 0.19)).Stain(EyePatch);
            // Paints the mouth on the skull at the same slope as the jaw below; both use Grin so
            // that they stay in line.
            c.Ellipsoid((0, 0.68, 0.14), (0.26, 0.105, 0.2)).Turned(Grin, 0, 0).Stain(Mouth);
        }).On("Head_M");
        m.Group(jaw =>
        {
            jaw.Clay(Belly, 120, c =>
            {
                c.Ellipsoid((0, -0.005, 0.01), (0.168, 0.068, 0.16));
                // Cuts away what is above y = 0, which leaves a bowl for the lower jaw. The flat
                // dome below then lines it as the inside of the mouth.
                c.Box((0, 0.1, 0), (0.5, 0.2, 0.5)).Soft(0.025).Carve();
            });
            jaw.Dome(Mouth, 0.135, sides: 8).Scaled(1, 0.1, 1).At(0, -0.002);
            // Turning by -Grin undoes the slope of the whole jaw, so the teeth stand upright.
            jaw.Cone(Teeth, 0.021, 0.055).Turned(-Grin, 0, 0).At(0.07, 0.016, 0.125).Mirrored();
            jaw.Cone(Teeth, 0.016, 0.04).Turned(-Grin, 0, -10).At(0.132, 0.012, 0.072).Mirrored();
        }).Turned(Grin, 0, 0).At(0, 0.752, 0.065).On("Jaw_M");
        m.Group(eye =>
        {
            GreatEye(eye);
            // The lid's radius is 0.124 against the eye's 0.112, so it lies over the eye without
            // cutting into it.
            eye.Dome(EyePatch, 0.124, 42, 90).Turned(-4, 0, 0);
            // Lowest in the middle, at 0.076, and rising to 0.11 at the sides, which makes the
            // frown.
            eye.Tube(Fins, [(0, 0.076, 0.088), (0.06, 0.104, 0.055), (0.115, 0.11, -0.015)], 0.022, 0.017).Mirrored();
        }).At(0, 0.895, 0.128).On("Head_M");
    }

    /// <summary>A round eye on the origin that looks along +z.</summary>
    public static void GreatEye(Model m)
    {
        const double Radius = 0.112;
        var sides = m.Detail > 1 ? 36 : 14;
        m.Dome(Eye, Radius, 5, 90, sides: sides).Along(0, 0, 1);
        // This dark ring covers the open edge of the eye, which lies at 0.112 * sin 5 = 0.01,
        // within its depth.
        m.Lathe(Pupil, [(Radius + 0.006, -0.01), (Radius + 0.003, 0.026), (Radius - 0.008, 0.03)], sides)
            .Along(0, 0, 1);
        // Scaled after the turn, so the numbers are width, height and depth. The front reaches
        // 0.087 + 0.034 = 0.121, just proud of the eye's 0.112.
        m.Dome(Pupil, 1, sides: sides - 2).Along(0, 0, 1).Scaled(0.06, 0.068, 0.034).At(0, 0, Radius - 0.025);
        // Turning after the shift swings the glint about the eye's centre, up by about 0.113 * sin
        // 15 = 0.03.
        m.Dome(Paint.Glowing(Color.White), 1, sides: sides - 6).Along(0, 0, 1).Scaled(0.026, 0.019, 0.012)
            .At(0, 0, Radius + 0.001).Turned(-15, 0, 0);
    }
}
