/*
 * Joins a limb to its holder with a ball socket, plus either a hinge angle or a cone and a twist
 * limit. Without a loose holder it creates a static peg, which it owns: FollowHolder moves the peg
 * to the holder node's pose, and Release removes it. A tie keeps one holder for life, so when
 * IsHeldBy turns false it has to be released and a new one made.
 */
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Tendril.Engine.Physics;

/// <summary>
/// A joint in the solver: to another loose body, or to a peg that follows a body which the game moves.
/// </summary>
internal sealed class Tie
{
    private readonly List<Constraint> _constraints = [];
    private readonly Node _holderNode;
    private readonly RigidBody _holder;
    private readonly bool _isPegged;
    private int _holderVersion = -1;

    public Tie(Joint joint, RigidBody limb, RigidBody? holder, Jitter2.World solver)
    {
        _holderNode = joint.ConnectedBody.Node;
        _isPegged = holder is null;
        _holder = holder ?? solver.CreateRigidBody();
        if (_isPegged) _holder.MotionType = MotionType.Static;
        // A peg has to stand at its holder's pose first, since the rest pose below is reckoned
        // from it.
        FollowHolder();
        Add<BallSocket>(limb, solver).Initialize(joint.Node.Position);

        // The solver measures limits from the pose in which they are made, which must not be the pose of death.
        var pose = limb.Orientation;
        var rest = Quaternion.Normalize((Quaternion)_holder.Orientation * joint.RestRotation);
        // The limb is turned only while the limits are made; its real orientation is put back
        // right after.
        limb.Orientation = rest;
        Limit(joint, limb, rest, solver);
        limb.Orientation = pose;
    }

    public bool IsHeldBy(RigidBody? holder) => _isPegged ? holder is null : holder == _holder;

    public void FollowHolder()
    {
        if (!_isPegged || _holderVersion == _holderNode.PoseVersion) return;
        (_holder.Position, _holder.Orientation) = (_holderNode.Position, _holderNode.Rotation);
        _holderVersion = _holderNode.PoseVersion;
    }

    public void Release(Jitter2.World solver)
    {
        foreach (var constraint in _constraints)
        {
            // Removing a body from the solver takes its constraints along, so some may be gone
            // already.
            if (constraint.IsValid) solver.Remove(constraint);
        }

        if (_isPegged) solver.Remove(_holder);
    }

    private void Limit(Joint joint, RigidBody limb, Quaternion rest, Jitter2.World solver)
    {
        // A hinge needs no cone or twist limit. An elbow from -135 to 0 degrees bends one way from
        // rest and not the other.
        if (joint.Hinge is var (hingeAxis, min, max))
        {
            Add<HingeAngle>(limb, solver).Initialize(
                Vector3.Transform(hingeAxis, rest), AngularLimit.FromDegree(min, max));
            return;
        }

        var axis = Vector3.Transform(joint.Axis, rest);
        Add<ConeLimit>(limb, solver).Initialize(axis, AngularLimit.FromDegree(0, joint.SwingLimit));
        Add<TwistAngle>(limb, solver).Initialize(
            axis, axis, AngularLimit.FromDegree(-joint.TwistLimit, joint.TwistLimit));
    }

    private T Add<T>(RigidBody limb, Jitter2.World solver) where T : Constraint, new()
    {
        var constraint = solver.CreateConstraint<T>(_holder, limb);
        _constraints.Add(constraint);
        return constraint;
    }
}
