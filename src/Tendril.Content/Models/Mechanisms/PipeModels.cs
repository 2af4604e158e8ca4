namespace Tendril.Content.Models;

/// <summary>The parts of a sewer.</summary>
public static class PipeModels
{
    public const float Radius = 0.15f;
    public const float MouthHeight = 0.4f;
    public const float MouthRadius = 0.4f;

    private static readonly Color Zinc = Color.Hex(0x9DB2D6);

    /// <summary>A flared outlet that stands on the origin, yellow at the lip because it can be used.</summary>
    public static Mesh Mouth { get; } = Model.Sculpt(m =>
    {
        m.Lathe(Zinc, [(0, -0.3), (Radius, -0.3), (0.19, -0.1), (0.22, 0.1), (0.34, 0.31), (0, 0.31)], sides: 16);
        m.Cylinder(Palette.Gunmetal, 0.33, 0.09, bevel: 0.02, sides: 16).At(0, 0.02);
        m.Sphere(Palette.PaleSteel, 0.028, 6).At(0.33, 0.02).Around(10);
        m.Group(lip =>
        {
            lip.Torus(Palette.Yellow, 0.34, 0.06, sides: 18);
            lip.Cylinder(Paint.Glowing(Palette.Ink), 0.33, 0.04, sides: 16);
        }).Turned(-18, 0, 0).At(0, 0.33, -0.05);
    });

    public static Mesh Bulge { get; } =
        Model.Sculpt(m => m.Sphere(Color.Lerp(Zinc, Palette.Teal, 0.7f), 0.3, 14));

    /// <summary>A length of pipe along y about the origin, with a collar and round ends.</summary>
    public static Mesh Length(float length) => Model.Sculpt(m =>
    {
        m.Tube(Zinc, [(0, -length / 2, 0), (0, length / 2, 0)], Radius, sides: 8);
        if (length > 0.5f) m.Cylinder(Palette.Yellow, Radius + 0.035, 0.13, bevel: 0.02, sides: 8);
    });
}
