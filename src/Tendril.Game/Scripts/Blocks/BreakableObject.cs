using Managers;
using OvikOutline;
using Utils;

namespace Blocks;

/// <summary>A thing that falls apart, once, into loose pieces that shrink away.</summary>
public class BreakableObject : Component, ITriggerListener
{
    private const float BlastRadius = 10;
    private const float PieceSpin = 90;
    private const float PieceLifetime = 5;
    private const float ShrinkTime = 0.5f;

    public Sound[] breakSfx = [];
    public float breakForce = 15;

    /// <summary>The outline on the object's own node, if it has one.</summary>
    protected MeshOutline? meshOutline;

    private List<Body> childRigidBodies = [];
    private List<Collider> childColliders = [];

    public bool isBreak { get; private set; }

    protected Collider? mainCollider { get; private set; }
    protected List<Renderer> renderers { get; private set; } = [];

    /// <summary>What a shot or a blast breaks when it meets this collider, if anything.</summary>
    public static BreakableObject? Of(Collider collider) =>
        collider.Tag == Tags.Breakable ? collider.Node.Find<BreakableObject>() : null;

    /// <summary>Throws the pieces away from the point, or from the object's own position.</summary>
    public virtual void Break(Vector3? collisionPoint = null)
    {
        if (isBreak) return;
        isBreak = true;
        mainCollider?.Enabled = false;
        PlaySfx(1);
        foreach (var piece in childRigidBodies) SetLoose(piece, collisionPoint ?? Node.Position, breakForce);
        foreach (var collider in childColliders) (collider.IsTrigger, collider.Enabled) = (false, true);
    }

    public void PlaySfx(float volume) => SoundManager.Instance.PlaySfx(breakSfx, volume);

    /// <summary>Sets one piece loose, unless it already is, with the colliders on its own node.</summary>
    public void DropChildRigidbody(Body rb, Vector3 breakPos, float force)
    {
        if (!SetLoose(rb, breakPos, force)) return;
        foreach (var collider in rb.Node.Components.OfType<Collider>()) (collider.IsTrigger, collider.Enabled) = (false, true);
    }

    private static bool SetLoose(Body rb, Vector3 breakPos, float force)
    {
        if (rb.Node.Layer == Layers.Dead && !rb.IsKinematic) return false;
        rb.IsKinematic = false;
        rb.AddExplosionImpulse(force, breakPos, BlastRadius);
        rb.AddTorque(Vector3.UnitY * Dice.Rules.Range(-PieceSpin, PieceSpin));
        rb.Node.Layer = Layers.Dead;
        Util.ScaleDelay(rb.Node, Vector3.Zero, PieceLifetime);
        return true;
    }

    public virtual async Job DestroyDelay(Node t, float delay)
    {
        await After(delay);
        if (t.Exists()) t.ScaleTo(Vector3.Zero, ShrinkTime);
    }

    public virtual void OnTriggerEntered(Collider other)
    {
        if (other.Tag is Tags.Player or Tags.VevevSnake or Tags.Ally)
            Break(Vector3.Clamp(Node.Position, other.Bounds.Min, other.Bounds.Max));
    }

    protected override void OnCreate()
    {
        mainCollider = Node.Find<Collider>();
        childRigidBodies = Node.FindAllBelow<Body>().FindAll(body => body.Node != Node);
        childColliders = Node.FindAllBelow<Collider>().FindAll(collider => collider.Node != Node);
        renderers = Node.FindAllBelow<Renderer>();
        foreach (var collider in childColliders) collider.Enabled = false;
        meshOutline = Node.Find<MeshOutline>();
        if (meshOutline is not null) UseBlackOutline(meshOutline, renderers);
    }

    /// <summary>The outline of breakables: black, on what is seen, at the width the content gives it.</summary>
    internal static void UseBlackOutline(MeshOutline outline, IReadOnlyList<Renderer> outlined)
    {
        outline.renderers = outlined;
        outline.OutlineMode = Outline.Mode.OutlineVisible;
        outline.OutlineColor = Color.Black;
    }
}
