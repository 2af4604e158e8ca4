using Characters.Enemies.EnemyProperties;
using Managers;

namespace Characters.Enemies;

/// <summary>A guard who holds a lane: at a chosen end of his patrol he fires straight ahead, at nobody.</summary>
public sealed class GunEnemy : Enemy
{
    private const float AtEnd = 0.1f;
    private const float RestTime = 0.5f;

    // How far off the lane a hero may be and still leap into the shot while the guard raises his gun.
    private const float LaneSlack = 1;

    public ShootDirectionType shootDirectionType;
    public required Node startPoint;
    public required Node frontPoint;
    public required Sfx attackSfx;
    public required ParticleEffect attackVfx;

    private MovableProperty _movableProperty = null!;
    private Routine? _attackRoutine;

    /// <summary>The end of the patrol at which the shot comes.</summary>
    public enum ShootDirectionType
    {
        Min,
        Max,
        Both,
    }

    public override void CancelActions()
    {
        _movableProperty.CancelActions();
        _attackRoutine?.Stop();
    }

    /// <summary>The shot event of the "Shoot" clip.</summary>
    public void Shoot()
    {
        attackVfx.Play();
        var bullet = EnemyWeaponManager.Instance.GetReadyBullet();
        bullet.SetDamage(this, damage);
        bullet.Shoot(startPoint.Position.XY(), (frontPoint.Position - startPoint.Position).Normalized().XY());
        SoundManager.Instance.PlaySfx(attackSfx);
    }

    /// <summary>The shot goes down the guard's lane: it reaches only a hero in front of him, in or near it.</summary>
    public override bool CanReachHero(Hero? hero)
    {
        if (hero?.Collider.Bounds is not { } body) return false;
        var (start, ahead) = (startPoint.Position.XY(), (frontPoint.Position - startPoint.Position).XY().Normalized());
        var offset = body.Center.XY() - start;
        var across = MathF.Abs(offset.X * ahead.Y - offset.Y * ahead.X);
        return Vector2.Dot(offset, ahead) > 0 && across <= body.Size.Y / 2 + LaneSlack;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _movableProperty = Bind<MovableProperty>();
        _movableProperty.onMoveFinish = OnMoveFinish;
        Bind<PulledProperty>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _movableProperty.CheckToMove();
    }

    private void OnMoveFinish()
    {
        var isAtChosenEnd = shootDirectionType switch
        {
            ShootDirectionType.Min => IsAt(_movableProperty.GetMinPosition()),
            ShootDirectionType.Max => IsAt(_movableProperty.GetMaxPosition()),
            _ => true,
        };
        if (isAtChosenEnd) Attack();
    }

    private bool IsAt(float x) => MathF.Abs(Node.Position.X - x) <= AtEnd;

    private void Attack()
    {
        CancelActions();
        if (!RagDollEnable) _attackRoutine = StartRoutine(ShootAndRest());
    }

    private IEnumerator<Wait> ShootAndRest()
    {
        if (PlayThrough(nameof(AnimationType.Shoot)) is not { } shot) yield break;
        Attention();
        yield return shot;
        ChangeAnimationState(nameof(AnimationType.Idle), 1);
        yield return Wait.Seconds(RestTime);
        _movableProperty.CheckToMove();
    }
}
