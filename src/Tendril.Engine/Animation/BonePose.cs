namespace Tendril.Engine.Animation;

/// <summary>Where a bone is within its parent.</summary>
public readonly record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static BonePose Lerp(in BonePose from, in BonePose to, float amount) => new(
        Vector3.Lerp(from.Position, to.Position, amount),
        Quaternion.Lerp(from.Rotation, to.Rotation, amount),
        Vector3.Lerp(from.Scale, to.Scale, amount));

    /// <summary>The same pose on the other side of the body.</summary>
    internal BonePose Mirrored() =>
        new(Position with { X = -Position.X }, Rotation with { Y = -Rotation.Y, Z = -Rotation.Z }, Scale);

    internal void ApplyTo(Node node)
    {
        node.LocalPosition = Position;
        node.LocalRotation = Rotation;
        node.LocalScale = Scale;
    }
}
