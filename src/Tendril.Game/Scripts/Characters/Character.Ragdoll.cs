using Utils;

namespace Characters;

public abstract partial class Character
{
    /// <summary>The hips. Only a character that never dies may be without them.</summary>
    public Body? rootRagdollRigidbody;

    /// <summary>Holds the whole ragdoll; without it the ragdoll is what hangs from the hips.</summary>
    public Node? ragdollContainer;

    private List<Collider> ragDollColliders = [];
    private List<Body> ragDollRigidbodies = [];
    private List<Joint> ragdollJoints = [];
    private Collider? rootRagDollCollider;
    private bool isDismemberedBody;

    public bool RagDollEnable { get; protected set; }

    /// <summary>The parts that can be torn off.</summary>
    public virtual IReadOnlyList<string> BodyPartNames => ["Shoulder_L", "Shoulder_R", "Head_M", "Hip_L", "Hip_R"];

    public Body GetRootRagdollRigidbody() =>
        rootRagdollRigidbody ?? throw new InvalidOperationException($"{Node} has no ragdoll.");

    public Collider GetRootRagdollCollider() =>
        rootRagDollCollider ?? throw new InvalidOperationException($"{Node} has no ragdoll.");

    public IReadOnlyList<Collider> GetRagdollColliders() => ragDollColliders;

    public IReadOnlyList<Body> GetRagdollRigidbodies() => ragDollRigidbodies;

    public virtual void EnableRagDoll() => SwitchRagDoll(true);

    /// <summary>Throws every part of the ragdoll away from a point.</summary>
    public virtual void AddAffectToRagDollBody(float force, Vector3 pos, float radius = 1)
    {
        foreach (var body in ragDollRigidbodies) body.AddExplosionImpulse(force, pos, radius);
    }

    public virtual void AddAffectToRagDollBody(Vector3 force)
    {
        foreach (var body in ragDollRigidbodies) body.AddImpulse(force);
    }

    /// <summary>Tears off up to <paramref name="slot"/> body parts, once.</summary>
    public virtual void DismemberedBody(int slot)
    {
        if (isDismemberedBody) return;
        isDismemberedBody = true;
        var torn = Util.GetSubArrayBySlot(slot, BodyPartNames);
        foreach (var joint in ragdollJoints.Where(joint => joint.Exists() && torn.Contains(joint.Node.Name))) joint.Destroy();
    }

    protected virtual void DisableRagDoll()
    {
        if (!IsDestroyed) SwitchRagDoll(false);
    }

    private void InitRagDoll(Body root)
    {
        rootRagDollCollider = root.Node.Get<Collider>();
        if (ragdollContainer is { } container)
        {
            // A container holds the whole ragdoll, also the parts that hang from no joint.
            ragdollJoints = container.FindAllBelow<Joint>();
            ragDollRigidbodies = container.FindAllBelow<Body>();
            ragDollColliders = container.FindAllBelow<Collider>();
        }
        else
        {
            ragdollJoints = root.Node.FindAllBelow<Joint>();
            ragDollRigidbodies = [.. ragdollJoints.Select(joint => joint.Node.Get<Body>()), root];
            ragDollColliders = [.. ragdollJoints.Select(joint => joint.Node.Get<Collider>()), rootRagDollCollider];
        }

        foreach (var part in ragDollColliders) part.Node.Tag = Tags.BodyPart;
        DisableRagDoll();
    }

    private void SwitchRagDoll(bool on)
    {
        RagDollEnable = on;
        _animator?.Enabled = !on;
        Collider.Enabled = !on;
        foreach (var part in ragDollColliders) (part.IsTrigger, part.Enabled) = (false, on);
        foreach (var body in ragDollRigidbodies) body.IsKinematic = !on;
    }
}
