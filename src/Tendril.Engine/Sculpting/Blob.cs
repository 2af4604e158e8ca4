namespace Tendril.Engine.Sculpting;

/// <summary>
/// One lump of <see cref="Clay"/>. It adds to the form, unless it is told to carve it or only to stain it.
/// </summary>
public sealed class Blob
{
    private readonly Func<Vector3, float> _distance;
    private readonly Vector3 _centre;
    private readonly Vector3 _reach;
    private Quaternion _turn = Quaternion.Identity;

    internal Blob(Vector3 centre, Vector3 reach, Func<Vector3, float> distance) =>
        (_centre, _reach, _distance) = (centre, reach, distance);

    internal Paint? Paint { get; private set; }
    internal string? Bone { get; private set; }
    internal float? Softness { get; private set; }
    internal bool IsMirrored { get; private set; }
    internal BlobRole Role { get; private set; }

    internal Bounds Bounds
    {
        get
        {
            var placement = Matrix4x4.CreateFromQuaternion(_turn) * Matrix4x4.CreateTranslation(_centre);
            var box = new Bounds(-_reach, _reach).Transformed(placement);
            return IsMirrored
                ? box.Including(box.Min with { X = -box.Max.X }).Including(box.Max with { X = -box.Min.X })
                : box;
        }
    }

    /// <summary>Gives the surface nearest to this lump its own paint.</summary>
    public Blob Painted(Paint paint) => With(() => Paint = paint);

    /// <summary>Lets a bone carry the surface nearest to this lump.</summary>
    public Blob On(string bone) => With(() => Bone = bone);

    /// <summary>Turns the lump about its own centre, in degrees.</summary>
    public Blob Turned(double x, double y, double z) => Turned(Rotations.FromAngles((Point3)(x, y, z)));

    public Blob Turned(Quaternion rotation) => With(() => _turn = rotation);

    /// <summary>Sets the width over which this lump melts into those before it.</summary>
    public Blob Soft(double width) => With(() => Softness = (float)width);

    /// <summary>Repeats the lump on the other side of x = 0, on the same bone.</summary>
    public Blob Mirrored() => With(() => IsMirrored = true);

    /// <summary>Cuts the lump out of those before it; its paint, if it has one, lines the hollow.</summary>
    public Blob Carve() => With(() => Role = BlobRole.Carves);

    /// <summary>Leaves the form alone and paints whatever surface lies inside the lump.</summary>
    public Blob Stain(Paint paint) => Painted(paint).With(() => Role = BlobRole.Stains);

    internal float Distance(Vector3 point)
    {
        if (IsMirrored) point.X = MathF.CopySign(point.X, _centre.X);
        point -= _centre;
        return _distance(_turn.IsIdentity ? point : Vector3.Transform(point, Quaternion.Conjugate(_turn)));
    }

    private Blob With(Action change)
    {
        change();
        return this;
    }
}
