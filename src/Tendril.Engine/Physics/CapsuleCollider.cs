namespace Tendril.Engine.Physics;

/// <summary>A collider in the shape of a rod with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.25f;

    /// <summary>The length from tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 1;

    /// <summary>The direction of its length, in the node's space.</summary>
    public Vector3 Axis { get; set => Change(ref field, value); } = Vector3.UnitY;

    private protected override Solid Measure(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var turn = Rotations.FromTo(Vector3.UnitY, Axis);
        var radius = Radius * MathF.Max(Stretch(Vector3.UnitX), Stretch(Vector3.UnitZ));
        var halfShaft = MathF.Max(0, Height * Stretch(Vector3.UnitY) / 2 - radius);
        return new Solid(center, rotation * turn, new Vector3(0, halfShaft, 0), radius);

        float Stretch(Vector3 direction) => (Vector3.Transform(direction, turn) * scale).Length();
    }
}
