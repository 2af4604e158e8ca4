namespace Tendril.Engine.Physics;

/// <summary>A collider in the shape of a box.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    private protected override Solid Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Size * scale / 2, 0);
}
