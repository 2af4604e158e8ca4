/*
 * Carries poses and velocities both ways between a node that the game may move and a rigid body
 * that the solver moves. Each round starts with Claim for the body's colliders and then Read,
 * which builds, rebuilds or drops the proxy and passes on what the game changed. BeforeStep and
 * AfterStep bracket a solver step, and Show writes a blend of the last two poses to the node. The
 * values last exchanged stay in _shown and _reported, so a difference from them reveals a change
 * made elsewhere.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tendril.Engine.Physics;

/// <summary>Keeps a loose body's node and its copy in the solver in step.</summary>
internal sealed class LooseBody(Body body)
{
    public const float Friction = 0.7f;

    /// <summary>Per unit of mass. Thin limbs with their true inertia would make the joints quiver.</summary>
    public const float LeastInertia = 0.02f;

    private const float TopSpeed = 16;
    private const float TopSpin = 14;
    private const float SpinDrag = 2;

    // How strongly limbs trail behind when the game drags their owner about.
    private const float TrailDrag = 5;

    private readonly List<Collider> _colliders = [];
    private int _fingerprint;
    /// <summary>
    /// From the node's origin to the middle of the colliders' bounds, with the node's rotation
    /// taken out. The proxy's origin lies at that middle.
    /// </summary>
    private Vector3 _middle;
    private (Vector3 Position, Quaternion Rotation) _previous;
    private (Vector3 Position, Quaternion Rotation, int Version) _shown;
    private (Vector3 Linear, Vector3 Angular) _reported;

    public Body Body => body;
    public int Depth { get; } = DepthOf(body.Node);
    public RigidBody? Proxy { get; private set; }
    public Tie? Tie { get; set; }

    /// <summary>The joint that the body hangs by, if any.</summary>
    public Joint? Joint { get; private set; }

    /// <summary>
    /// Stays true from Wake or Build until the next BeforeStep, whatever the solver says; after
    /// that the proxy's own activity decides.
    /// </summary>
    public bool IsAwake { get => field || Proxy is { IsActive: true }; private set; }

    public void Claim(Collider collider) => _colliders.Add(collider);

    /// <summary>Takes in what the game has done since the last frame, given the colliders claimed since.</summary>
    public void Read(Jitter2.World solver)
    {
        Joint = body.Node.Find<Joint>() is { IsLive: true, ConnectedBody.IsLive: true } joint ? joint : null;
        // The joint counts because Build picks the allowed motion by it. The hash depends on
        // order, so the same colliders claimed in another order also cause a rebuild.
        var fingerprint = Joint is null ? 0 : 1;
        foreach (var collider in _colliders)
        {
            fingerprint = HashCode.Combine(fingerprint, SolidShape.Fingerprint(collider));
        }

        if (fingerprint != _fingerprint) Release(solver);
        _fingerprint = fingerprint;

        if (Proxy is not null) FollowNode(Proxy);
        else if (_colliders.Count > 0) Proxy = Build(solver);
        _colliders.Clear();

        // Velocities that differ from the last ones exchanged were set by the game or by
        // FollowNode. Build zeroes _reported, so a velocity that the body already has reaches a
        // new proxy.
        if (Proxy is null || _reported == (body.Velocity, body.AngularVelocity)) return;
        (Proxy.Velocity, Proxy.AngularVelocity) = (body.Velocity, Capped(body.AngularVelocity, TopSpin));
        _reported = (body.Velocity, body.AngularVelocity);
        Wake();
    }

    public void Wake()
    {
        Proxy?.SetActivationState(true);
        IsAwake = Proxy is not null;
    }

    public void BeforeStep(float step)
    {
        IsAwake = false;
        if (Proxy is null) return;
        _previous = (Proxy.Position, Proxy.Orientation);
        // The share of spin lost grows with the step, so 0.02 s takes 4%. The cap keeps a long
        // step from taking more than all of it.
        Proxy.Damping = (0, MathF.Min(1, SpinDrag * step));
    }

    /// <summary>
    /// Storing the results in _reported as well keeps the next Read from taking them for a change
    /// by the game.
    /// </summary>
    public void AfterStep()
    {
        if (Proxy is null) return;
        if (Proxy.Velocity.Length() > TopSpeed) Proxy.Velocity = Capped(Proxy.Velocity, TopSpeed);
        if (Proxy.AngularVelocity.Length() > TopSpin) Proxy.AngularVelocity = Capped(Proxy.AngularVelocity, TopSpin);
        (body.Velocity, body.AngularVelocity) = _reported = (Proxy.Velocity, Proxy.AngularVelocity);
    }

    /// <summary>
    /// Puts the node between the last two steps. Bodies further up the hierarchy must be shown first.
    /// </summary>
    public void Show(float blend)
    {
        var node = body.Node;
        // A sleeping body is left alone unless its node's pose has changed since it was last
        // shown.
        if (Proxy is null || (!Proxy.IsActive && node.PoseVersion == _shown.Version)) return;
        var rotation = Quaternion.Slerp(_previous.Rotation, Proxy.Orientation, blend);
        node.Rotation = rotation;

        // A limb keeps its place on the bone above, so the skin never stretches however hard the joint is pulled.
        if (Joint is null || !node.IsWithin(Joint.ConnectedBody.Node))
        {
            node.Position =
                Vector3.Lerp(_previous.Position, Proxy.Position, blend) - Vector3.Transform(_middle, rotation);
        }

        _shown = (node.Position, node.Rotation, node.PoseVersion);
    }

    public void Release(Jitter2.World solver)
    {
        // The tie is let go while the body that it holds is still in the solver.
        Tie?.Release(solver);
        if (Proxy is not null) solver.Remove(Proxy);
        (Proxy, Tie, IsAwake) = (null, null, false);
    }

    private static int DepthOf(Node node) => node.Parent is null ? 0 : DepthOf(node.Parent) + 1;

    private static Vector3 Capped(Vector3 vector, float length) =>
        vector.Length() > length ? vector.Normalized() * length : vector;

    private RigidBody Build(Jitter2.World solver)
    {
        var (node, bounds) = (body.Node, _colliders[0].Bounds);
        foreach (var collider in _colliders)
        {
            bounds = bounds.Including(collider.Bounds.Min).Including(collider.Bounds.Max);
        }

        _middle = Vector3.Transform(bounds.Center - node.Position, Quaternion.Conjugate(node.Rotation));
        _shown = (node.Position, node.Rotation, node.PoseVersion);
        _reported = default;

        var proxy = solver.CreateRigidBody();
        (proxy.Position, proxy.Orientation) = _previous = (bounds.Center, node.Rotation);
        foreach (var collider in _colliders)
        {
            // A trigger has widened the bounds above, and so shifts the middle and adds inertia,
            // but it gets no shape to bump into.
            if (collider.IsTrigger) continue;
            proxy.AddShape(new SolidShape(collider, bounds.Center, node.Rotation), MassInertiaUpdateMode.Preserve);
        }

        // For a box this is the mean of its three moments, used about every axis: a unit cube of
        // mass 1 gets 3 / 18, about 0.167.
        var inertia = body.Mass * MathF.Max(LeastInertia, bounds.Size.LengthSquared() / 18);
        proxy.SetMassInertia(JSymmetricMatrix.Identity * inertia, body.Mass);
        (proxy.Friction, proxy.Restitution) = (Friction, 0.2f);
        (proxy.AffectedByGravity, proxy.EnableCcd) = (body.HasGravity, true);
        proxy.DeactivationTime = TimeSpan.FromSeconds(0.5);

        // Whatever hangs from nothing keeps to the stage's plane, and holds its limbs near it.
        if (Joint is null) proxy.AllowedMotion = MotionAxes.PlaneXY | MotionAxes.Angular;
        IsAwake = true;
        return proxy;
    }

    private void FollowNode(RigidBody proxy)
    {
        var node = body.Node;
        if (node.PoseVersion == _shown.Version) return;
        var (from, shift) = (_shown.Position, node.Position - _shown.Position);
        var turn = Quaternion.Normalize(node.Rotation * Quaternion.Conjugate(_shown.Rotation));
        _shown = (node.Position, node.Rotation, node.PoseVersion);
        if (shift.Length() < 1e-4f && turn.AsVector4().AsVector3().Length() < 1e-4f) return;

        // The earlier pose is carried too, so Show doesn't blend across the jump.
        _previous = Carried(_previous.Position, _previous.Rotation);
        (proxy.Position, proxy.Orientation) = Carried(proxy.Position, proxy.Orientation);
        // A shift of 0.1 takes 0.5 off the velocity along it, and one of 0.2 or more takes 1. Read
        // then sends the result to the proxy.
        if (Joint is not null) body.Velocity -= Capped(shift * TrailDrag, 1);
        Wake();

        (Vector3, Quaternion) Carried(Vector3 position, Quaternion rotation) =>
            (from + shift + Vector3.Transform(position - from, turn), Quaternion.Normalize(turn * rotation));
    }
}
