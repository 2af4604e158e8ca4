namespace Tendril.Engine.Sculpting;

/// <summary>
/// The workbench that a mesh's recipe is handed: crisp pieces and soft clay, all merged into one mesh. A model on a
/// skeleton is made in its rest pose, and whatever is put on no bone rides on the root.
/// </summary>
public sealed partial class Model
{
    private readonly List<Piece> _pieces = [];
    private readonly Skeleton? _skeleton;

    private Model(Skeleton? skeleton, double detail) => (_skeleton, Detail) = (skeleton, detail);

    /// <summary>How many times the usual number of triangles is wanted.</summary>
    public double Detail { get; }

    /// <summary>Where a bone is.</summary>
    public Point3 this[string bone] => BoneNamed(bone).Position;

    /// <summary>A point given along a bone's own axes.</summary>
    public Point3 this[string bone, double x, double y, double z] =>
        Vector3.Transform((Point3)(x, y, z), BoneNamed(bone).Matrix);

    /// <summary>How a bone's axes are turned.</summary>
    public Quaternion RotationOf(string bone) => BoneNamed(bone).Rotation;

    /// <summary>A rigid mesh. The recipe runs when the mesh is first drawn.</summary>
    public static Mesh Sculpt(Action<Model> recipe, double detail = 1) => Sculpt(null, recipe, detail);

    /// <summary>A mesh that follows the bones of a skeleton.</summary>
    public static Mesh Sculpt(Skeleton? skeleton, Action<Model> recipe, double detail = 1) => new(() =>
    {
        var model = new Model(skeleton, detail);
        recipe(model);
        return model.Finish();
    });

    /// <summary>
    /// A soft, seamless part of about this many triangles. Parts share no skin, so they can be torn apart.
    /// </summary>
    public Piece Clay(Paint paint, int triangles, Action<Clay> shape)
    {
        var clay = new Clay(this, paint);
        shape(clay);
        return Add(ClayMesher.Build(clay, (int)(triangles * Detail)), paint);
    }

    /// <summary>Makes one piece of several, to be placed, copied or put on a bone together.</summary>
    public Piece Group(Action<Model> recipe)
    {
        var group = new Model(_skeleton, Detail);
        recipe(group);
        return Add(group.Merged(), Color.White);
    }

    /// <summary>Makes a group about a bone's own origin and axes, and fixes it to that bone.</summary>
    public Piece Group(string bone, Action<Model> recipe) =>
        Group(recipe).Turned(RotationOf(bone)).At(this[bone]).On(bone);

    private Bone BoneNamed(string name) =>
        _skeleton?[name] ?? throw new InvalidOperationException($"A model without a skeleton has no \"{name}\".");

    private Piece Add(Surface surface, Paint paint)
    {
        var piece = new Piece(surface).Painted(paint);
        _pieces.Add(piece);
        return piece;
    }

    private Surface Merged()
    {
        var all = new Surface();
        foreach (var piece in _pieces) all.Append(piece.Surface, point => point);
        return all;
    }

    private MeshData Finish()
    {
        var surface = Merged();
        var indices = new List<int>();
        for (var i = 0; i < surface.Indices.Count; i += 3)
        {
            var (first, second, third) = (surface.Indices[i], surface.Indices[i + 1], surface.Indices[i + 2]);
            var (a, b, c) = (surface.Points[first], surface.Points[second], surface.Points[third]);
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            var facing = Vector3.Dot(face, a.Normal + b.Normal + c.Normal);

            // The poles of spheres and the edges of unbevelled boxes leave triangles without area.
            if (MathF.Abs(facing) < 1e-8f) continue;
            indices.AddRange(first, facing > 0 ? second : third, facing > 0 ? third : second);
        }

        return new MeshData([.. surface.Points.Select(ToVertex)], [.. indices])
        {
            BindPoses = [.. _skeleton?.Bones.Select(bone => Inverse(bone.Matrix)) ?? []],
        };
    }

    private Vertex ToVertex(SurfacePoint point)
    {
        var paint = point.Paint.GetValueOrDefault();
        return new Vertex(point.Position, point.Normal, paint.Color)
        {
            PaletteSlot = paint.Slot,
            Glow = paint.Glow,
            Matte = paint.Matte,
            BoneA = IndexOf(point.Bone),
            BoneB = IndexOf(point.SecondBone ?? point.Bone),
            BoneBlend = point.SecondWeight,
        };
    }

    private int IndexOf(string? bone) =>
        bone is null || _skeleton is null ? 0 : _skeleton.IndexOf(_skeleton[bone].Name);

    private static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : matrix;
}
