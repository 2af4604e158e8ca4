namespace Tendril.Engine.Sculpting;

// Crisp pieces. Each is made centred on the origin, round ones about the y axis, and then placed through its Piece.
// Sizes are doubles so that recipes need no suffixes. Where `sides` is left out, it follows from the size.
public sealed partial class Model
{
    /// <summary>A box with flat faces, and flat chamfers if it has a bevel.</summary>
    public Piece Box(Paint paint, Point3 size, double bevel = 0) => Add(Boxes.Bevelled(size, (float)bevel), paint);

    /// <summary>A box whose edges are smoothly rounded.</summary>
    public Piece RoundBox(Paint paint, Point3 size, double radius) =>
        Add(Boxes.Rounded(size, (float)radius, Math.Max(SidesFor(radius) / 5, 1)), paint);

    public Piece Sphere(Paint paint, double radius, int? sides = null) => Dome(paint, radius, -90, 90, 360, sides);

    public Piece Ellipsoid(Paint paint, Point3 radii, int? sides = null)
    {
        var (x, y, z) = (radii.Vector.X, radii.Vector.Y, radii.Vector.Z);
        return Sphere(paint, 1, sides ?? SidesFor((x + y + z) / 3)).Scaled(x, y, z);
    }

    /// <summary>
    /// The part of a sphere's skin between two latitudes and within an arc centred on +z, all in degrees: a cap,
    /// a visor, an eyelid.
    /// </summary>
    public Piece Dome(Paint paint, double radius, double from = 0, double to = 90, double arc = 360, int? sides = null)
    {
        var around = sides ?? SidesFor(radius);
        var profile = Arc(0, radius, from, to, (int)Math.Ceiling(around * (to - from) / 360));
        var surface = new Surface();
        var lathed = Sweeps.Lathe(profile, (int)Math.Ceiling(around * arc / 360), (float)arc);
        surface.Append(lathed, point => point with { Normal = point.Position.Normalized() });
        return Add(surface, paint);
    }

    public Piece Cylinder(Paint paint, double radius, double height, double bevel = 0, int? sides = null) =>
        Cone(paint, radius, height, radius, bevel, sides);

    /// <summary>A cone with its point up, or cut off flat at <paramref name="topRadius"/>.</summary>
    public Piece Cone(
        Paint paint, double radius, double height, double topRadius = 0, double bevel = 0, int? sides = null)
    {
        var (top, topBevel) = (height / 2, Math.Min(bevel, topRadius));
        (double, double)[] profile =
        [
            (0, -top), (radius - bevel, -top), (radius, bevel - top),
            (topRadius, top - topBevel), (topRadius - topBevel, top), (0, top),
        ];
        return Lathe(paint, [.. profile.Distinct()], sides);
    }

    /// <summary>A ring lying flat, or the part of it within an arc centred on +z.</summary>
    public Piece Torus(Paint paint, double radius, double thickness, double arc = 360, int? sides = null)
    {
        var around = (int)Math.Ceiling((sides ?? SidesFor(radius + thickness)) * arc / 360);
        var ring = Sweeps.Lathe(Arc(radius, thickness, -180, 180, SidesFor(thickness)), around, (float)arc);
        var surface = new Surface();
        surface.Append(ring, point => point with
        {
            Normal = (point.Position - (point.Position with { Y = 0 }).Normalized() * (float)radius).Normalized(),
        });
        return Add(surface, paint);
    }

    /// <summary>Turns a profile of (radius, height), written from the bottom up, about the y axis.</summary>
    public Piece Lathe(Paint paint, (double Radius, double Y)[] profile, int? sides = null, double arc = 360) =>
        Add(Sweeps.Lathe(Flat(profile), sides ?? SidesFor(profile.Max(point => point.Radius)), (float)arc), paint);

    /// <summary>Gives an outline in x and y, which may be concave, a depth in z.</summary>
    public Piece Extrude(Paint paint, (double X, double Y)[] outline, double depth, double bevel = 0) =>
        Add(Sweeps.Extrusion(Flat(outline), (float)depth, (float)bevel), paint);

    /// <summary>A round-ended tube on a smooth curve through the points; with two points, a capsule.</summary>
    public Piece Tube(Paint paint, Point3[] path, double radius, double? endRadius = null, int? sides = null)
    {
        var steps = path.Length > 2 ? (int)Math.Ceiling(2.5 * Math.Sqrt(Detail)) : 1;
        var curve = Sweeps.Smoothed([.. path.Select(point => point.Vector)], steps);
        var around = sides ?? SidesFor(Math.Max(radius, endRadius ?? 0));
        return Add(Sweeps.Tube(curve, (float)radius, (float)(endRadius ?? radius), around), paint);
    }

    // Enough sides that a circle strays from true by well under a pixel at the stage camera's scale.
    private int SidesFor(double radius) => Math.Clamp((int)Math.Round(18 * Math.Sqrt(radius * Detail)) * 2, 6, 40);

    private static List<Vector2> Flat((double X, double Y)[] points) =>
        [.. points.Select(point => new Vector2((float)point.X, (float)point.Y))];

    private static List<Vector2> Arc(double centre, double radius, double from, double to, int steps) => Flat(
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => double.SinCosPi(double.Lerp(from, to, (double)i / steps) / 180))
            .Select(angle => (centre + angle.CosPi * radius, angle.SinPi * radius)),
    ]);
}
