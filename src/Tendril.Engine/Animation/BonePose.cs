/*
 * Holds a bone's offset, turn and scale within its parent, to be blended, mirrored, written to a
 * node or used to convert points.
 */
namespace Tendril.Engine.Animation;

/// <summary>Where a bone is within its parent.</summary>
public readonly record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>
    /// Quaternion.Lerp takes the shorter way round and normalizes its result.
    /// </summary>
    public static BonePose Lerp(in BonePose from, in BonePose to, float amount) => new(
        Vector3.Lerp(from.Position, to.Position, amount),
        Quaternion.Lerp(from.Rotation, to.Rotation, amount),
        Vector3.Lerp(from.Scale, to.Scale, amount));

    /// <summary>The same pose on the other side of the body.</summary>
    internal BonePose Mirrored() =>
        new(Position with { X = -Position.X }, Rotation with { Y = -Rotation.Y, Z = -Rotation.Z }, Scale);

    /// <summary>
    /// Scale, turn, then shift: unturned at (0, 1, 0) with scale 2, (1, 0, 0) gives (2, 1, 0).
    /// </summary>
    internal Vector3 ToParent(Vector3 point) => Position + Vector3.Transform(point * Scale, Rotation);

    /// <summary>
    /// Undoes ToParent in reverse order; the conjugate inverts Rotation only at unit length.
    /// </summary>
    internal Vector3 ToLocal(Vector3 point) =>
        Vectors.DivideOrKeep(Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation)), Scale);

    internal void ApplyTo(Node node)
    {
        node.LocalPosition = Position;
        node.LocalRotation = Rotation;
        node.LocalScale = Scale;
    }
}
