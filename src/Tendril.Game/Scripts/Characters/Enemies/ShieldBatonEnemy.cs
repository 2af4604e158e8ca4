/*
 * Adds a patrol, a random skin and a lethal blow to the MeleeEnemy cycle. Attack starts the
 * warning and swing, and OnAttackImpact settles the blow. Both do nothing unless
 * _throwableProperty is free.
 */
using Characters.Enemies.EnemyProperties;

namespace Characters.Enemies;

/// <summary>A patrolling guard whose blow kills the hero outright.</summary>
public sealed class ShieldBatonEnemy : MeleeEnemy
{
    public required Node damagePoint;

    private MovableProperty _movableProperty = null!;
    private SkinProperty _skinProperty = null!;
    private ThrowableProperty _throwableProperty = null!;

    public override void TakeDamage(float dmg, Vector3? damageDirection = null)
    {
        if (isDead) return;
        // The base method isn't called, so a hit that leaves hp above zero has no other effect and
        // its direction is ignored.
        hp -= dmg;
        if (hp <= 0) SetDead();
    }

    public override void CancelActions()
    {
        _movableProperty.CancelActions();
        base.CancelActions();
    }

    public void OnAttackImpact()
    {
        if (!_throwableProperty.IsFree) return;
        // Reach is judged at the impact, so a hero who got away during the swing survives and the
        // miss text shows.
        var hero = HeroInReach;
        hero?.SetDead();
        ShowBlow(damagePoint, landed: hero is not null);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _movableProperty = Bind<MovableProperty>();
        _skinProperty = Bind<SkinProperty>();
        _throwableProperty = Bind<ThrowableProperty>();
        Bind<PulledProperty>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _skinProperty.UseRandomSkin();
        _movableProperty.CheckToMove();
    }

    protected override void Attack()
    {
        if (!_throwableProperty.IsFree) return;
        // StartCycle calls the CancelActions above, so the patrol stops too; CheckToMove restarts
        // it after the swing.
        StartCycle(WarnAndSwing(["Attack 1", "Attack 2"], _movableProperty.CheckToMove));
    }
}
