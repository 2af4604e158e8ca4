using Characters.Enemies;
using Managers;
using OvikOutline;

namespace Weapons;

/// <summary>Something that an enemy holds: outside physics while held, a loose object once dropped.</summary>
public class EnemyWeapon : Component
{
    public const float DefaultDropForce = 10;

    private const float DropBlastRadius = 5;

    /// <summary>The outline on the weapon's own node, if it has one.</summary>
    protected MeshOutline? meshOutline;

    public Enemy? Enemy { get; private set; }
    public bool IsDrop { get; private set; }

    protected IReadOnlyList<Collider> Colliders { get; private set; } = [];
    protected Body Rigidbody { get; private set; } = null!;

    public void SetEnemy(Enemy enemy) => Enemy = enemy;

    /// <summary>Drops the weapon, pushed away from its holder's chest.</summary>
    public virtual void Drop(float force) => Drop(Enemy?.chest.Position, force > 0 ? force : DefaultDropForce);

    /// <summary>Drops the weapon, once; without a position it simply falls.</summary>
    public virtual void Drop(Vector3? explosionPosition, float force)
    {
        if (IsDrop || LevelManager.Instance.currentDynamicObjects is not { } container) return;
        IsDrop = true;
        Node.MoveUnder(container.Node);
        Node.Layer = Layers.Dead;
        foreach (var collider in Colliders) (collider.IsTrigger, collider.Enabled) = (false, true);
        Rigidbody.IsKinematic = false;
        if (explosionPosition is { } center) Rigidbody.AddExplosionImpulse(force, center, DropBlastRadius);
    }

    protected override void OnCreate()
    {
        Colliders = [.. Node.Components.OfType<Collider>()];
        Rigidbody = Node.Get<Body>();
        Hold();
        SetupOutline();
    }

    protected virtual void SetupOutline()
    {
        meshOutline = Node.Find<MeshOutline>();
        meshOutline?.UseBlack();
    }

    /// <summary>Takes the weapon out of physics.</summary>
    protected void Hold()
    {
        foreach (var collider in Colliders) collider.Enabled = false;
        Rigidbody.IsKinematic = true;
    }
}
