using Managers;

namespace Characters.Enemies.EnemyProperties;

/// <summary>Lets tentacles and webs grab an enemy, pull it about limp, and kill or drop it.</summary>
public sealed class PulledProperty : EnemyProperty
{
    private const float BounceImpulse = 100;

    public Action? onPreparePull;
    public Action? onPull;
    public required Node grapplePoint;

    private Tween? _tweener;
    private Vector3 _initScale;

    public bool isPulling => _tweener is { IsRunning: true };

    private Body Hips => enemy.GetRootRagdollRigidbody();

    /// <summary>The grab: the enemy goes limp, hangs from its hips and passes through the stage.</summary>
    public void PrepareToPull()
    {
        enemy.GoLimp();
        onPreparePull?.Invoke();
    }

    /// <summary>Pulls the enemy's chest to <paramref name="parent"/>, which holds it from then on.</summary>
    public void Pull(Node parent, float time)
    {
        Pull(enemy.GetChestPositionByTransformPosition(parent.Position), time);
        _tweener?.OnComplete(() =>
        {
            if (parent.Exists()) Node.MoveUnder(parent);
        });
    }

    public void Pull(Vector3 target, float time, Easing? curve = null)
    {
        SoundManager.Instance.PlaySfx(HeroSfx.Grab);
        enemy.Flail();
        _tweener?.Kill();
        _tweener = Node.MoveTo(target, time).Eased(curve ?? Ease.OutQuad);
        onPull?.Invoke();
    }

    /// <summary>Drops the enemy and kills it, whatever its hit points, flinging it along the direction.</summary>
    public void TakeDamage(Vector3 forceDirection, float force)
    {
        DropEnemy();
        if (enemy.isDead) return;
        enemy.SetSlowMotionWhenDie(true);
        enemy.SetDead();
        Node.LocalScale = _initScale;
        Hips.AddVelocity(forceDirection * force);
    }

    /// <summary>Lets go: the enemy is back in the stage, its limbs solid again and its own body loose.</summary>
    public void DropEnemy()
    {
        // A pull that ran on would hand the dropped enemy back to the fist.
        _tweener?.Kill();
        if (LevelManager.Instance.currentDynamicObjects is { } container) Node.MoveUnder(container.Node);
        foreach (var part in enemy.GetRagdollColliders()) (part.Enabled, part.IsTrigger) = (true, false);
        enemy.Rigidbody.IsKinematic = false;

        // A corpse that was grabbed hangs from its hips; let go of, it falls.
        if (enemy.isDead) Hips.IsKinematic = false;
    }

    /// <summary>Bounces the enemy away and leaves it hanging where that ends, unless it has died meanwhile.</summary>
    public async Job DropEnemy(Vector3 dir, float dur)
    {
        Hips.IsKinematic = false;
        Hips.AddImpulse(dir * BounceImpulse);
        await After(dur);
        enemy.EnableRagDoll();
        Hips.IsKinematic = !enemy.isDead;
    }

    protected override void OnAwake() => _initScale = Node.LocalScale;
}
