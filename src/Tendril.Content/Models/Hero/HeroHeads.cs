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
            c.Capsule((0, 1, 0.03), (0, 1.07, -0.11), 0.045, 0.052).On("Crest1_M");
            c.Capsule((0, 1.07, -0.11), (0, 1.11, -0.3), 0.052, 0.018).On("Crest2_M").Soft(0.005);
            c.Capsule((0, 0.96, -0.12), (0, 0.96, -0.31), 0.058, 0.018).On("Crest1_M").Soft(0.04);
            c.Ball((0, 1.05, -0.5), 0.28).Stain(Lights);
        });
        m.Clay(Fins, 140, c =>
        {
            c.Capsule((0.16, 0.87, -0.04), (0.22, 0.905, -0.12), 0.042, 0.04).On("Fin1_R");
            c.Capsule((0.22, 0.905, -0.12), (0.28, 0.95, -0.23), 0.04, 0.02).On("Fin2_R").Soft(0.005);
            c.Capsule((0.16, 0.84, -0.04), (0.29, 0.8, -0.21), 0.042, 0.02).On("Fin1_R").Soft(0.04);
            c.Ball((0.4, 0.87, -0.38), 0.28).Stain(Lights);
        }).Mirrored();
    }

    /// <summary>The bare skull with its eye, its knitted brow and its grin.</summary>
    public static void Face(Model m)
    {
        m.Clay(Hide, 300, c =>
        {
            c.Ellipsoid((0, 0.875, 0.01), (0.19, 0.17, 0.18));
            c.Ellipsoid((0, 0.795, 0.035), (0.185, 0.085, 0.17));
            c.Ellipsoid((0, 0.68, 0.14), (0.26, 0.105, 0.2)).Turned(Grin, 0, 0).Stain(Mouth);
        }).On("Head_M");
        m.Group(jaw =>
        {
            jaw.Clay(Belly, 120, c =>
            {
                c.Ellipsoid((0, -0.005, 0.01), (0.168, 0.068, 0.16));
                c.Box((0, 0.1, 0), (0.5, 0.2, 0.5)).Soft(0.025).Carve();
            });
            jaw.Dome(Mouth, 0.135, sides: 8).Scaled(1, 0.1, 1).At(0, -0.002);
            jaw.Cone(Teeth, 0.021, 0.055).Turned(-Grin, 0, 0).At(0.07, 0.016, 0.125).Mirrored();
            jaw.Cone(Teeth, 0.016, 0.04).Turned(-Grin, 0, -10).At(0.132, 0.012, 0.072).Mirrored();
        }).Turned(Grin, 0, 0).At(0, 0.752, 0.065).On("Jaw_M");
        m.Group(eye =>
        {
            GreatEye(eye);
            eye.Dome(Hide, 0.124, 42, 90).Turned(-4, 0, 0);
            eye.Tube(Fins, [(0, 0.076, 0.088), (0.06, 0.104, 0.055), (0.115, 0.11, -0.015)], 0.022, 0.017).Mirrored();
        }).At(0, 0.895, 0.128).On("Head_M");
    }

    /// <summary>A round eye on the origin that looks along +z.</summary>
    public static void GreatEye(Model m)
    {
        const double Radius = 0.112;
        var sides = m.Detail > 1 ? 36 : 14;
        m.Dome(Eye, Radius, 5, 90, sides: sides).Along(0, 0, 1);
        m.Lathe(Pupil, [(Radius + 0.006, -0.01), (Radius + 0.003, 0.026), (Radius - 0.008, 0.03)], sides)
            .Along(0, 0, 1);
        m.Dome(Pupil, 1, sides: sides - 2).Along(0, 0, 1).Scaled(0.06, 0.068, 0.034).At(0, 0, Radius - 0.025);
        m.Dome(Paint.Glowing(Color.White), 1, sides: sides - 6).Along(0, 0, 1).Scaled(0.026, 0.019, 0.012)
            .At(0, 0, Radius + 0.001).Turned(-15, 0, 0);
    }
}
