/*
 * Runs a patrol that gives way to a warned baton swing. OnStart sets the guard walking; Attack
 * cancels the walk and starts a swing cycle, with the return to the previous position passed along
 * as its follow-up. The swing does no damage by itself: the clip's impact event calls
 * OnAttackImpact, which looks afresh for a hero in reach. CanStrike gates both steps.
 */
using Characters.Enemies.EnemyProperties;
using Managers;

namespace Characters.Enemies;

/// <summary>The basic guard: it patrols, and swings its baton at a hero in front of it.</summary>
public sealed class BatonEnemy : MeleeEnemy
{
    public required Node damagePoint;
    public Sound[] idleSfx = [];

    /// <summary>The sound of a blow that lands.</summary>
    public Sound[] missAttackSfx = [];

    private MovableProperty _movableProperty = null!;
    private PulledProperty _pulledProperty = null!;

    private bool CanStrike => !isDead && !_pulledProperty.isPulling;

    public override void CancelActions()
    {
        _movableProperty.CancelActions();
        base.CancelActions();
    }

    /// <summary>The impact event of the attack clips.</summary>
    public void OnAttackImpact()
    {
        // Tested again here because the guard may have died or been pulled since Attack started
        // the clip.
        if (!CanStrike) return;
        var hero = HeroInReach;
        hero?.TakeDamage(damage, Facing);
        ShowBlow(damagePoint, landed: hero is not null);
        if (hero is not null) SoundManager.Instance.PlaySfx(missAttackSfx);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _movableProperty = Bind<MovableProperty>();
        _movableProperty.onMoveFinish = () => PlayIdleSfx(idleSfx);
        _pulledProperty = Bind<PulledProperty>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _movableProperty.CheckToMove();
    }

    protected override void Attack()
    {
        // Comes before the checks, so the patrol stops even if no swing follows.
        CancelActions();
        if (!CanStrike || attackZone.target is not { } hero) return;
        ChangeAnimationState(nameof(AnimationType.Idle));
        if (hero.invulnerable) _movableProperty.MoveToPreviousPosition();
        else StartCycle(WarnAndSwing(["Attack 1", "Attack 2"], _movableProperty.MoveToPreviousPosition));
    }
}
