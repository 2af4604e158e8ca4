/*
 * Describes a soft solid as an ordered list of lumps and answers questions about points in space.
 * The shape methods append to `_blobs`; Distance folds that list into one signed distance, whose
 * slope gives Normal, while PaintAt and Weighted walk the same list for colour and bones.
 * ClayMesher asks these questions once the recipe has filled the list.
 */
namespace Tendril.Engine.Sculpting;

/// <summary>
/// One seamless, soft part of a model: lumps melted together, carved and stained, in the order written.
/// </summary>
public sealed class Clay
{
    /// <summary>
    /// Blend width for a lump that sets none. Two equally near lumps lower the distance by a
    /// quarter of it, 0.01.
    /// </summary>
    private const float DefaultSoftness = 0.04f;

    /// <summary>
    /// Skin that is this much nearer to one bone's lumps than to any other's follows that bone alone.
    /// </summary>
    private const float JointWidth = 0.03f;

    private readonly List<Blob> _blobs = [];
    private readonly Model _model;
    private readonly Paint _paint;

    internal Clay(Model model, Paint paint) => (_model, _paint) = (model, paint);

    /// <summary>
    /// Carving and staining never add skin, so only adding lumps count. Melting can push skin past
    /// the lumps' own boxes, hence the growth. At least one adding lump is needed, as Aggregate
    /// without a seed throws on an empty sequence.
    /// </summary>
    internal Bounds Bounds => _blobs.Where(blob => blob.Role == BlobRole.Adds)
        .Select(blob => blob.Bounds.Grown((blob.Softness ?? DefaultSoftness) / 2))
        .Aggregate((all, next) => all.Including(next.Min).Including(next.Max));

    public Blob Ball(Point3 centre, double radius) => Capsule(centre, centre, radius);

    public Blob Ellipsoid(Point3 centre, Point3 radii) => Add(new Blob(centre, radii, point =>
    {
        // Dividing by the slope turns a scaled length into a distance, exact for a sphere: radius
        // 2 and a point 3 out give 1.5 * 0.5 / 0.75 = 1. The centre would be 0 / 0, so it gets a
        // fixed value.
        var scaled = point / radii.Vector;
        var slope = (scaled / radii.Vector).Length();
        return slope > 0 ? scaled.Length() * (scaled.Length() - 1) / slope : -Vectors.Epsilon;
    }));

    public Blob Box(Point3 centre, Point3 size, double radius = 0)
    {
        var core = size.Vector / 2 - new Vector3((float)radius);
        return Add(new Blob(centre, size.Vector / 2, point =>
        {
            // Size 2 with radius 0.25 has a core of 0.75: a point 1 out on x gives 0.25 + 0 - 0.25
            // = 0, on the skin, and the centre gives 0 - 0.75 - 0.25 = -1.
            var beyond = Vector3.Abs(point) - core;
            var depth = MathF.Min(MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)), 0);
            return Vector3.Max(beyond, Vector3.Zero).Length() + depth - (float)radius;
        }));
    }

    /// <summary>A capsule that tapers from one radius to another.</summary>
    public Blob Capsule(Point3 from, Point3 to, double radius, double? endRadius = null)
    {
        var span = to.Vector - from.Vector;
        var (start, end) = ((float)radius, (float)(endRadius ?? radius));
        // Divided by the squared length, so that the dot product below is a fraction of the span,
        // -0.5 to 0.5 from end to end. The floor spares a ball, whose span is zero, a division by
        // zero.
        var along = span / MathF.Max(span.LengthSquared(), Vectors.Epsilon);
        var reach = Vector3.Abs(span) / 2 + new Vector3(MathF.Max(start, end));
        return Add(new Blob(from.Vector + span / 2, reach, point =>
        {
            var t = Math.Clamp(Vector3.Dot(point, along) + 0.5f, 0, 1);
            return (point - span * (t - 0.5f)).Length() - float.Lerp(start, end, t);
        }));
    }

    /// <summary>A tapered capsule from one bone to another, carried by the first.</summary>
    public Blob Limb(string bone, string toBone, double radius, double? endRadius = null) =>
        Capsule(_model[bone], _model[toBone], radius, endRadius).On(bone);

    /// <summary>How far a point is outside the form; negative inside.</summary>
    internal float Distance(Vector3 point)
    {
        var distance = float.MaxValue;
        foreach (var blob in _blobs)
        {
            var softness = blob.Softness ?? DefaultSoftness;
            // A carve is a smooth maximum with the lump turned inside out. It cuts only what was
            // added before it; on the initial MaxValue it has no effect.
            if (blob.Role == BlobRole.Adds) distance = SmoothMin(distance, blob.Distance(point), softness);
            else if (blob.Role == BlobRole.Carves) distance = -SmoothMin(-distance, blob.Distance(point), softness);
        }

        return distance;
    }

    internal Vector3 Normal(Vector3 point, float step)
    {
        var slope = Vector3.Zero;
        // Four corners of a tetrahedron do for a gradient: they sum to zero, so the distance at
        // the point itself cancels out.
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)])
            slope += corner * Distance(point + corner * step);
        return (slope / step).Normalized();
    }

    internal Paint PaintAt(Vector3 point)
    {
        // Follows Distance without the melting, so borders between paints fall where two lumps are
        // equally near. On a tie the earlier lump keeps its paint.
        var (paint, nearest) = (_paint, float.MaxValue);
        foreach (var blob in _blobs)
        {
            var distance = blob.Distance(point);
            switch (blob.Role)
            {
                case BlobRole.Adds when distance < nearest:
                    (paint, nearest) = (blob.Paint ?? _paint, distance);
                    break;
                case BlobRole.Carves when -distance > nearest:
                    (paint, nearest) = (blob.Paint ?? paint, -distance);
                    break;
                // A stain leaves `nearest` alone, so a lump added later can still paint over it.
                case BlobRole.Stains when distance < 0:
                    paint = blob.Paint ?? paint;
                    break;
            }
        }

        return paint;
    }

    /// <summary>Shares a point between the two bones whose lumps are nearest.</summary>
    internal SurfacePoint Weighted(SurfacePoint point)
    {
        (string? Bone, float Distance) first = (null, float.MaxValue), second = first;
        foreach (var blob in _blobs)
        {
            if (blob is not { Role: BlobRole.Adds, Bone: { } bone }) continue;
            var distance = blob.Distance(point.Position);
            // When the nearest bone only gets nearer, the runner-up stays; otherwise the old
            // nearest becomes the runner-up. The two are thus always different bones.
            if (distance < first.Distance) (first, second) = ((bone, distance), bone == first.Bone ? second : first);
            else if (distance < second.Distance && bone != first.Bone) second = (bone, distance);
        }

        // A gap of 0 gives a weight of 0.5, 0.015 gives 0.125, and 0.03 or more gives 0, so the
        // nearest bone never has less than half.
        var share = second.Bone is null ? 0 : MathF.Max(1 - (second.Distance - first.Distance) / JointWidth, 0);
        return point with { Bone = first.Bone, SecondBone = second.Bone, SecondWeight = share * share / 2 };
    }

    private Blob Add(Blob blob)
    {
        _blobs.Add(blob);
        return blob;
    }

    private static float SmoothMin(float a, float b, float width)
    {
        // Beyond `width` apart this is a plain minimum. A width of 0 leaves no overlap, so the
        // division is never reached.
        var overlap = width - MathF.Abs(a - b);
        return MathF.Min(a, b) - (overlap > 0 ? overlap * overlap / (4 * width) : 0);
    }
}
