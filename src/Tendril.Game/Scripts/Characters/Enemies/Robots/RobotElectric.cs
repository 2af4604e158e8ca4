using Characters.Enemies.EnemyProperties;
using Managers;
using Tendril.Services.Haptics;
using Weapons;

namespace Characters.Enemies;

/// <summary>A two-hit robot that discharges all round itself at a fixed interval, whoever is near.</summary>
public sealed class RobotElectric : RobotTwoHp
{
    private const float CommitTime = 0.15f;
    private const float ShakeIntensity = 0.4f;
    private const float ShakeTime = 0.2f;

    // How much nearer than the blast's own reach a hero may come while the robot winds up.
    private const float ReachSlack = 1;

    public required float cooldown;
    public float range = 1.2f;
    public required Node toesLeft;
    public required Node explosionPoint;
    public Sound[] attackSfx = [];
    public Sound[] prepareSfx = [];
    public Sound[] workerSfx = [];

    private MovableProperty _movableProperty = null!;
    private Routine? _attackRoutine;
    private float _timer;
    private bool _isAttacking;

    public override IReadOnlyList<string> BodyPartNames => ["UpperLeg_L", "MidleLeg_L", "UpperLeg_R", "MidleLeg_R"];

    public override void CancelActions()
    {
        _movableProperty.CancelActions();
        _attackRoutine?.Stop();
    }

    public void OnAttackImpact()
    {
        if (IsNotAvailableToAttack()) return;
        VfxManager.Instance.GetEffect(toesLeft.Position, EffectType.BulletCollision);
        VfxManager.Instance.GetEffect(explosionPoint.Position, EffectType.LightningExplosion);
        PlayIfVisible(attackSfx);
        Blast.Apply(explosionPoint.Position, range, Shock);
    }

    /// <summary>The discharge is the robot's own clock, not an aim: it reaches only a hero already near it.</summary>
    public override bool CanReachHero(Hero? hero) =>
        hero?.Collider.Bounds.Grown(range + ReachSlack).Contains(explosionPoint.Position) == true;

    protected override void OnCreate()
    {
        base.OnCreate();
        _movableProperty = Bind<MovableProperty>();
        Bind<PulledProperty>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _movableProperty.CheckToMove();
    }

    protected override void OnFrame()
    {
        if (_isAttacking || IsNotAvailableToAttack()) return;
        _timer += Clock.Delta;
        if (_timer >= cooldown) Attack();
    }

    private void Attack()
    {
        CancelActions();
        _attackRoutine = StartRoutine(Discharge());
    }

    // Whatever makes the robot unable to attack also cancels its actions, and so ends this routine.
    private IEnumerator<Wait> Discharge()
    {
        (_isAttacking, _timer) = (true, 0);
        Attention();
        yield return Wait.Seconds(CommitTime);
        PlayIfVisible(prepareSfx);
        PlayIfVisible(workerSfx);
        if (PlayThrough("Attack") is not { } discharge) yield break;
        yield return discharge;
        ChangeAnimationState(nameof(AnimationType.Idle));
        _movableProperty.CheckToMove();
        _isAttacking = false;
    }

    private void Shock(Character victim)
    {
        if (victim == this || victim.isDead) return;
        victim.TakeDamage(damage);
        VibrateManager.Instance.Vibrate(HapticPreset.LightImpact);
        CameraManager.Instance.Shake(ShakeIntensity, ShakeTime);
    }
}
