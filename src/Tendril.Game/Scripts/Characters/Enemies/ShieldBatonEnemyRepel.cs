using Characters.Enemies.EnemyProperties;
using Managers;
using Tendril.Services.Haptics;
using Weapons;

namespace Characters.Enemies;

/// <summary>A guard whose shield throws back a hero who rushes him. He falls only from behind or above.</summary>
public sealed class ShieldBatonEnemyRepel : MeleeEnemy
{
    private const float OverheadAngle = 10;
    private const float ShakeTime = 0.2f;

    private static readonly Vector3 TextOffset = new(0, 0.5f, -2);

    public required Node damagePoint;
    public required Node repelPoint;
    public required EnemyWeapon shield;

    private MovableProperty _movableProperty = null!;
    private PulledProperty _pulledProperty = null!;

    /// <summary>From the commit of an attack or repel until its impact.</summary>
    private bool _duringAction;

    private ActionType _actionType;

    private enum ActionType
    {
        Attack,
        Repel,
    }

    private bool CanStrike => !isDead && !_pulledProperty.isPulling;

    public bool IsRepelling() => _duringAction && _actionType == ActionType.Repel;

    /// <summary>Whether a hero travelling that way gets past the shield.</summary>
    public bool AvailableToKill(Vector3 heroMoveDirection) =>
        Vectors.Angle(heroMoveDirection, -Vector3.UnitY) <= OverheadAngle || heroMoveDirection.X <= 0 == isFlip;

    public override void CancelActions()
    {
        _movableProperty.CancelActions();
        base.CancelActions();
    }

    /// <summary>The impact event of both clips.</summary>
    public void OnImpact()
    {
        _duringAction = false;
        if (!CanStrike) return;
        if (_actionType == ActionType.Repel) OnRepelImpact();
        else OnAttackImpact();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _movableProperty = Bind<MovableProperty>();
        _pulledProperty = Bind<PulledProperty>();
        shield.SetEnemy(this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _movableProperty.CheckToMove();
    }

    protected override void OnDead()
    {
        base.OnDead();
        shield.Drop(EnemyWeapon.DefaultDropForce);
    }

    protected override void Attack()
    {
        // A grabbed guard is limp even when no pull is under way, and must not stop the attack that holds him.
        if (_duringAction || RagDollEnable || attackZone.target is not { } hero) return;
        _actionType = hero.IsMoving() ? ActionType.Repel : ActionType.Attack;
        CancelActions();
        ChangeAnimationState(nameof(AnimationType.Idle));
        if (_actionType == ActionType.Attack && hero.invulnerable)
        {
            _movableProperty.MoveToPreviousPosition();
            return;
        }

        _duringAction = true;
        StartCycle(_actionType == ActionType.Repel
            ? Repel(hero)
            : WarnAndSwing(["Attack"], _movableProperty.MoveToPreviousPosition, giveUp: Stand));
    }

    private static void Jolt()
    {
        VibrateManager.Instance.Vibrate(HapticPreset.MediumImpact);
        CameraManager.Instance.Shake(1, ShakeTime);
    }

    private IEnumerator<Wait> Repel(Hero hero)
    {
        Attention();
        hero.CancelActions();
        if (PlayThrough("Repel", 0) is not { } repel)
        {
            Stand();
            yield break;
        }

        yield return repel;
        ChangeAnimationState(nameof(AnimationType.Idle));
        _movableProperty.MoveToPreviousPosition();
    }

    // A cycle that gives up leaves him where he stopped, his patrol stopped, but free for the hero's next rush.
    private void Stand()
    {
        _duringAction = false;
        ChangeAnimationState(nameof(AnimationType.Idle));
    }

    private void OnAttackImpact()
    {
        var hero = HeroInReach;
        hero?.TakeDamage(damage, Facing);
        var text = hero is null ? EffectType.MissText : EffectType.HitText;
        VfxManager.Instance.GetEffect(damagePoint.Position + TextOffset, text);
        VfxManager.Instance.GetEffect(damagePoint.Position, EffectType.TentacleSmallCollision);
        if (!IsVisible) return;
        SoundManager.Instance.PlaySfx(HeroSfx.HardLanding);
        Jolt();
    }

    private void OnRepelImpact()
    {
        SoundManager.Instance.PlaySfx(Sfx.ShieldRepel);
        Jolt();
        if (attackZone.target is not { isDead: false } hero) return;
        hero.MoveAfterRepel(Facing).Forget();
        VfxManager.Instance.GetEffect(repelPoint.Position, EffectType.TentacleSmallCollision);
    }
}
