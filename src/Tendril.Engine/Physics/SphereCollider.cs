namespace Tendril.Engine.Physics;

/// <summary>A collider in the shape of a ball, which grows with its node's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override Solid Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
