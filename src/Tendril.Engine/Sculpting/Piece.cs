namespace Tendril.Engine.Sculpting;

/// <summary>
/// One piece of a <see cref="Model"/>. Its moves, turns and copies apply in the order they are written.
/// </summary>
public sealed class Piece
{
    internal Piece(Surface surface) => Surface = surface;

    internal Surface Surface { get; private set; }

    /// <summary>Moves the piece by this much.</summary>
    public Piece At(double x, double y, double z = 0) => At((x, y, z));

    /// <inheritdoc cref="At(double, double, double)"/>
    public Piece At(Point3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns the piece about the origin, in degrees.</summary>
    public Piece Turned(double x, double y, double z) => Turned(Rotations.FromAngles((Point3)(x, y, z)));

    public Piece Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns the piece so that its y axis, the axis of all round pieces, lies along a direction.</summary>
    public Piece Along(double x, double y, double z) => Turned(Rotations.FromTo(Vector3.UnitY, (Point3)(x, y, z)));

    public Piece Scaled(double factor) => Scaled(factor, factor, factor);

    public Piece Scaled(double x, double y, double z) => Transformed(Matrix4x4.CreateScale((Point3)(x, y, z)));

    /// <summary>Fixes the piece rigidly to a bone. It stays where it is in the rest pose.</summary>
    public Piece On(string bone) => Changed(point => point with { Bone = bone, SecondBone = null, SecondWeight = 0 });

    /// <summary>Adds the mirror image in x; what is on a bone "…_L" goes on "…_R", and the other way round.</summary>
    public Piece Mirrored() => Copied(2, (copy, _) => copy.Changed(point => point.Mirrored()));

    /// <summary>Makes a row of this many, each a step on from the last.</summary>
    public Piece Repeated(int count, Point3 step) => Copied(count, (copy, i) => copy.At(step.Vector * i));

    /// <summary>Makes this many, evenly spaced about the y axis.</summary>
    public Piece Around(int count) => Copied(count, (copy, i) => copy.Turned(0, 360.0 * i / count, 0));

    /// <summary>Paints whatever has no paint yet.</summary>
    internal Piece Painted(Paint paint) => Changed(point => point with { Paint = point.Paint ?? paint });

    private Piece Copied(int count, Action<Piece, int> place)
    {
        var all = new Surface();
        for (var i = 0; i < count; i++)
        {
            var copy = new Piece(Surface);
            if (i > 0) place(copy, i);
            all.Append(copy.Surface, point => point);
        }

        Surface = all;
        return this;
    }

    private Piece Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        return Changed(point => point with
        {
            Position = Vector3.Transform(point.Position, matrix),
            Normal = Vector3.TransformNormal(point.Normal, forNormals).Normalized(),
        });
    }

    private Piece Changed(Func<SurfacePoint, SurfacePoint> change)
    {
        var changed = new Surface();
        changed.Append(Surface, change);
        Surface = changed;
        return this;
    }
}
