using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tendril.Engine.Physics;

/// <summary>The solver's copy of a solid collider that only the game moves.</summary>
internal sealed class Obstacle
{
    private readonly int _fingerprint;
    private Quaternion _rotation;

    public Obstacle(Collider collider, Jitter2.World solver)
    {
        Collider = collider;
        _fingerprint = SolidShape.Fingerprint(collider);
        _rotation = collider.Solid.Rotation;
        Proxy = solver.CreateRigidBody();
        (Proxy.Position, Proxy.Orientation) = (collider.Solid.Center, _rotation);
        Proxy.MotionType = MotionType.Static;
        Proxy.Friction = LooseBody.Friction;
        Proxy.AddShape(new SolidShape(collider, collider.Solid.Center, _rotation), MassInertiaUpdateMode.Preserve);
    }

    public Collider Collider { get; }
    public RigidBody Proxy { get; }
    public bool IsCurrent => IsWanted(Collider) && _fingerprint == SolidShape.Fingerprint(Collider);

    public static bool IsWanted(Collider collider) =>
        collider is { IsLive: true, IsTrigger: false, Body: not { IsLoose: true } };

    /// <summary>
    /// Heads for where the collider is, so that what lies on it is carried. True while it is under way.
    /// </summary>
    public bool Chase(float step)
    {
        const float jump = 0.5f;
        const float smoothing = 2;
        var solid = Collider.Solid;
        var way = solid.Center - (Vector3)Proxy.Position;
        var isTurned = solid.Rotation != _rotation;
        if (isTurned) Proxy.Orientation = _rotation = solid.Rotation;

        if (way.Length() is > 1e-3f and < jump)
        {
            // Frames and steps don't keep time, so closing the whole gap at once would shake the load off.
            Proxy.MotionType = MotionType.Kinematic;
            Proxy.Velocity = way / (step * smoothing);
            return true;
        }

        if (Proxy.MotionType == MotionType.Kinematic) Proxy.Velocity = JVector.Zero;
        if (way.Length() >= jump) Proxy.Position = solid.Center;
        return isTurned || way.Length() >= jump;
    }
}
