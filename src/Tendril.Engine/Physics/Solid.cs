using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tendril.Engine.Physics;

/// <summary>
/// A box grown by a radius. Boxes, balls and capsules are all cases of it, so one set of tests serves.
/// </summary>
internal readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
    : ISupportMappable
{
    public Bounds Bounds =>
        Bounds.Around(default, HalfSize * 2)
            .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Center })
            .Grown(Radius);

    public static Solid Ball(Vector3 center, float radius) => new(center, Quaternion.Identity, default, radius);

    public bool Overlaps(in Solid other) => NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    /// <summary>How far along <paramref name="travel"/>, from 0 to 1, the other first meets this one.</summary>
    public float? Sweep(in Solid other, Vector3 travel) =>
        NarrowPhase.Sweep(this, other, JQuaternion.Identity, JVector.Zero, travel, out _, out _, out _, out var share)
        && share <= 1 ? share : null;

    /// <summary>Where a ray with a unit direction enters. One that starts inside does not.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        var (start, heading) = (Unturned(origin - Center), Unturned(direction));
        if (!CastBox(HalfSize + new Vector3(Radius), start, heading, out var entry, out var face)) return false;
        if (Radius == 0)
        {
            (distance, normal) = (entry, Vector3.Transform(face, Rotation));
            return entry >= 0;
        }

        if (Vector3.Distance(start, Vector3.Clamp(start, -HalfSize, HalfSize)) <= Radius) return false;
        var hit = NarrowPhase.RayCast(this, origin, direction, out distance, out var outward);
        normal = outward;
        return hit;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var local = Unturned(direction);
        var length = local.Length();
        var furthest = Vector3.CopySign(HalfSize, local) + (length > 0 ? local * (Radius / length) : default);
        result = Center + Vector3.Transform(furthest, Rotation);
    }

    public void GetCenter(out JVector point) => point = Center;

    // By slabs rather than by iteration: the side of a wall is told from the hit point, so it has to be exact.
    private static bool CastBox(Vector3 half, Vector3 start, Vector3 heading, out float entry, out Vector3 face)
    {
        (entry, face) = (float.NegativeInfinity, default);
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(heading[axis]) < 1e-9f)
            {
                if (MathF.Abs(start[axis]) > half[axis]) return false;
                continue;
            }

            var side = MathF.CopySign(1, heading[axis]);
            var near = (-side * half[axis] - start[axis]) / heading[axis];
            exit = MathF.Min(exit, (side * half[axis] - start[axis]) / heading[axis]);
            if (near > entry) (entry, face) = (near, Vector3.Zero.WithElement(axis, -side));
        }

        return entry <= exit && exit > 0;
    }

    private Vector3 Unturned(Vector3 vector) => Vector3.Transform(vector, Quaternion.Conjugate(Rotation));
}
