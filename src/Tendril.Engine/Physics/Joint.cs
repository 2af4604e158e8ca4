namespace Tendril.Engine.Physics;

/// <summary>
/// Ties the body on its node to another at the node's origin. Its limits are degrees from the pose that the two had
/// when it was created. Destroying it frees the limb.
/// </summary>
public sealed class Joint : Component
{
    public required Body ConnectedBody { get; init; }

    /// <summary>The direction of the limb, in its node's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>How far the limb can lean in any direction.</summary>
    public float SwingLimit { get; init; } = 60;

    /// <summary>How far the limb can turn about its own length, either way.</summary>
    public float TwistLimit { get; init; } = 25;

    /// <summary>Makes it a knee or an elbow, which bends only about this axis of its node.</summary>
    public (Vector3 Axis, float Min, float Max)? Hinge { get; init; }

    /// <summary>The limb's rotation at rest, as seen from the connected body.</summary>
    internal Quaternion RestRotation { get; private set; }

    protected override void OnCreate() =>
        RestRotation = Quaternion.Conjugate(ConnectedBody.Node.Rotation) * Node.Rotation;
}
