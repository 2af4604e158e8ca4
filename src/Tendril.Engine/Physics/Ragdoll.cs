namespace Tendril.Engine.Physics;

/// <summary>
/// Gives a rig's bones bodies, colliders and joints, parents first. Each part hangs from the nearest part above it,
/// by a joint on the node that bears its bone's name; the first is the root.
/// </summary>
public sealed class Ragdoll(Rig rig)
{
    private const float FootMass = 1.7f;
    private const float CrownMass = 0.3f;
    private const float ElbowBend = 135;
    private const float KneeBend = 130;

    private Body? _root;

    public Body Root => _root ?? throw new InvalidOperationException("The ragdoll has no parts.");

    /// <summary>
    /// The eleven parts of a humanoid, sized to its bones. <paramref name="girth"/> fattens the trunk.
    /// </summary>
    public static Body ForHumanoid(Rig rig, float girth = 1)
    {
        var bones = rig.Skeleton;
        var trunk = Vector3.Distance(bones["Root_M"].Position, bones["Neck_M"].Position);
        var head = Vector3.Distance(bones["Head_M"].Position, bones["HeadEnd_M"].Position);
        var ragdoll = new Ragdoll(rig)
            .Ball("Root_M", trunk * 0.36f * girth, new Vector3(0, trunk * 0.15f, 0))
            .Ball("Chest_M", trunk * 0.38f * girth, new Vector3(0, trunk * 0.1f, 0), swing: 30)
            .Ball("Head_M", head * 0.58f, new Vector3(0, head / 2, 0), swing: 35);
        foreach (var side in "LR")
        {
            ragdoll
                .Limb($"Shoulder_{side}", $"Elbow_{side}", trunk * 0.17f, swing: 95)
                .Hinge($"Elbow_{side}", $"Fingers_{side}", trunk * 0.17f, -ElbowBend, 0)
                .Limb($"Hip_{side}", $"Knee_{side}", trunk * 0.2f, swing: 70)
                .Hinge($"Knee_{side}", $"Ankle_{side}", trunk * 0.2f, 0, KneeBend);
        }

        return ragdoll.Root;
    }

    /// <summary>A round part, with its centre given along the bone's axes.</summary>
    public Ragdoll Ball(string bone, float radius, Vector3 center = default, float swing = 45) =>
        Part(bone, new SphereCollider { Radius = radius, Center = center }, Vector3.UnitY, swing);

    /// <summary>A square part, with its centre given along the bone's axes.</summary>
    public Ragdoll Box(string bone, Vector3 size, Vector3 center = default, float swing = 45) =>
        Part(bone, new BoxCollider { Size = size, Center = center }, Vector3.UnitY, swing);

    /// <summary>A rod from one bone to another that can lean any way.</summary>
    public Ragdoll Limb(string bone, string toBone, float radius, float swing = 60)
    {
        var rod = Rod(bone, toBone, radius);
        return Part(bone, rod, rod.Axis, swing);
    }

    /// <summary>A rod from one bone to another that only pitches, between two angles.</summary>
    public Ragdoll Hinge(string bone, string toBone, float radius, float min, float max)
    {
        var rod = Rod(bone, toBone, radius);
        return Part(bone, rod, rod.Axis, 0, (Vector3.UnitX, min, max));
    }

    // Blows push all parts equally. Were they equally heavy too, the body would sail off as stiff as a statue.
    private float MassOf(string bone)
    {
        var height = MathF.Max(rig.Skeleton.Bones.Max(other => other.Position.Y), Vectors.Epsilon);
        return float.Lerp(FootMass, CrownMass, Math.Clamp(rig.Skeleton[bone].Position.Y / height, 0, 1));
    }

    private CapsuleCollider Rod(string bone, string toBone, float radius)
    {
        var from = rig.Skeleton[bone];
        var span =
            Vector3.Transform(rig.Skeleton[toBone].Position - from.Position, Quaternion.Conjugate(from.Rotation));
        return new CapsuleCollider
        {
            Center = span / 2,
            Axis = span.Normalized(),
            Height = span.Length() + radius,
            Radius = radius,
        };
    }

    private Ragdoll Part(
        string bone, Collider collider, Vector3 axis, float swing, (Vector3, float, float)? hinge = null)
    {
        var node = rig[bone];
        if (_root is not null)
        {
            var holder = node.FindAbove<Body>() is { } above && above.Node.IsWithin(_root.Node) ? above : _root;
            node.Add(new Joint { ConnectedBody = holder, Axis = axis, SwingLimit = swing, Hinge = hinge });
        }

        node.Add(collider);
        var body = node.Add(new Body { IsKinematic = true, Mass = MassOf(bone) });
        _root ??= body;
        return this;
    }
}
