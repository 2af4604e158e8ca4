using Characters.Enemies;
using Characters.Enemies.EnemyProperties;
using Characters.ThirdParties;
using Managers;
using Tendril.Services.Haptics;

namespace Characters;

// Being hurt, dying, and hurting what the body touches.
public sealed partial class Hero : IContactListener
{
    private const float BodyDamage = 1;

    /// <summary>Before play is pressed the player can't act yet, so nothing harms the hero.</summary>
    public bool IsSpared => GameManager.Instance is { startLevel: false };

    public override void TakeDamage(float dmg, Vector3? damageDirection = null)
    {
        if (isDead || _invulnerable || IsSpared) return;
        hp = Vars.stat_CurrentHp.Value = MathF.Max(Vars.stat_CurrentHp.Value - dmg, 0);
        Events.event_SaveData.Raise();
        Events.event_HeroTakeDamage.Raise();
        if (hp == 0)
        {
            SetDead();
            return;
        }

        CancelActions();
        _invulnerableTimer = 0;
        InvulnerableAfterTakeDamage();
        Splash(GetChestTransform().Position);
        Play(HeroSfx.Pain);
        VibrateManager.Instance.Vibrate(HapticPreset.HeavyImpact);
        TimeManager.Instance.DisableSlowMotion();
        warningIcon.SetActive(false);
        Pain(damageDirection).Forget();
    }

    public override void SetDead()
    {
        if (isDead || IsSpared) return;

        // An enemy in the hero's grip dies after it, so that the fall of both is not taken for a win.
        var grabbed = CancelActionsKeepingTheGrip();
        SetLookAtActive(false);
        warningIcon.SetActive(false);
        Play(HeroSfx.Dead);
        base.SetDead();
        _grabbed = grabbed;
        ThrowGrabbed(Vector3.Zero, 0);
        TimeManager.Instance.SlowMotionWhenCharacterDie(strict: true).Forget();
    }

    void IContactListener.OnContactBegan(Collider other)
    {
        if (!isDead) ThirdParty.Touch(other, Node.Position);
        if (isDead || other.Tag != Tags.Enemy || other.Node.Find<Enemy>() is not { isDead: false } enemy) return;
        _attack = true;
        if (enemy is ShieldBatonEnemyRepel guard && guard.IsRepelling()) return;
        enemy.TakeDamage(BodyDamage, _moveDirection);
        Play(HeroSfx.HitEnemy);
        if (enemy.isDead || enemy is not ITwoHp) return;

        // The bounce flings whoever the hero holds, so the cancel before it must not drop them dead first.
        _grabbed = CancelActionsKeepingTheGrip();
        MoveAfterRepel(Node.Position.X >= enemy.Node.Position.X ? Vector3.UnitX : -Vector3.UnitX).Forget();
        ThrowGrabbed(Vector3.Zero, 0);
    }

    private Job Pain(Vector3? damageDirection)
    {
        if (placeType == PlaceType.Air) return PainInAir(damageDirection);

        // A jump that was still winding up is off.
        _isMoving = false;
        Animator.Speed = 1;
        return placeType switch
        {
            PlaceType.Ground => PainInGround(damageDirection),
            PlaceType.Wall => PainInWall(),
            PlaceType.Ceil => PainInCeil(),
            _ => throw UnknownSurface(),
        };
    }

    private Job PainInGround(Vector3? damageDirection)
    {
        var isFromBehind = damageDirection is { } push && (push.X > 0 || push == Vector3.Zero) != _flip;
        return Settle(isFromBehind ? "Ground Pain Back" : "Ground Pain Front", HeroSfx.Pain);
    }

    private Job PainInWall() => Settle("Wall Pain", HeroSfx.Pain);

    private Job PainInCeil() => Settle("Ceil Pain", HeroSfx.Pain);

    /// <summary>Knocks the hero to the surface behind it; straight down when nothing says which way that is.</summary>
    private Job PainInAir(Vector3? damageDirection)
    {
        _aimDirection = damageDirection ?? -_moveDirection ?? -Vector3.UnitY;

        // A shot may come at a slant, but the hero never leaves the stage plane.
        _aimDirection = _aimDirection.WithZ(0);
        if (GetRaycastHitWall(_aimDirection) is not { } hit) return Job.Completed;
        HandleBeforeMoveOrAttack(hit, resetTargetEnemy: true);
        Play(HeroSfx.Pain);
        var state = AimFromUp switch
        {
            <= 45 => "Air Pain A",
            <= 135 => "Air Pain C",
            _ => "Air Pain E",
        };
        return Fly(
            Facing.Target, hard: Distance > DistanceNear, launch: null, Fall(state), land: () => LandingAndRoar());
    }
}
