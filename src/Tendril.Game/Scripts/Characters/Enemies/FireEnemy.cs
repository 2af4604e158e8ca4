/*
 * Runs a guard who walks his patrol with a fire lit and whose attack does no more than raise a
 * warning on the target in his attack zone. OnCreate binds the properties that the other methods
 * rely on, OnStart sets off the patrol and the fire, and CancelActions ends both.
 */
using Characters.Enemies.EnemyProperties;
using Managers;
using Weapons;

namespace Characters.Enemies;

/// <summary>A guard who patrols behind his fire. He only warns the hero; it is the fire that hurts.</summary>
public sealed class FireEnemy : MeleeEnemy
{
    public EnemyWeapon[] props = [];
    public required Node fireEffect;

    private MovableProperty _movableProperty = null!;
    private ThrowableProperty _throwableProperty = null!;

    public override void CancelActions()
    {
        _movableProperty.CancelActions();
        fireEffect.Active = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _movableProperty = Bind<MovableProperty>();
        _throwableProperty = Bind<ThrowableProperty>();
        Bind<PulledProperty>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _movableProperty.CheckToMove();
        fireEffect.Active = true;
    }

    protected override void OnDead()
    {
        base.OnDead();
        foreach (var prop in props) prop.Drop(EnemyWeapon.DefaultDropForce);
    }

    protected override void Attack()
    {
        // A guard who is limp, being pulled or in flight gives no warning, nor does one outside a
        // running level.
        if (!_throwableProperty.IsFree || GameManager.Instance is not { startLevel: true, finishLevel: false }) return;
        Attention();
        attackZone.target?.SetCollisionWarning(true);
    }
}
