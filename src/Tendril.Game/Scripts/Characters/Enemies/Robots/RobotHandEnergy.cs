/*
 * Joins a patrol with a ranged attack through the IRanger calls. OnDetect runs DoPrepare, which
 * raises the arm; OnDetecting keeps the aim on the hero; Attack runs Fire, which shoots, lowers
 * the arm and resumes the patrol. Both routines start through Begin and share _routine, so one
 * replaces the other. A stun, a grab or death switches off the watcher and the aim through
 * PowerDown.
 */
using Characters.Enemies.EnemyProperties;
using Managers;

namespace Characters.Enemies;

/// <summary>A two-hit robot that stops on seeing the hero, raises its arm cannon and fires bursting shots.</summary>
public sealed class RobotHandEnergy : RobotTwoHp, IRanger
{
    /// <summary>
    /// Seconds for raising the arm and for lowering it.
    /// </summary>
    private const float WeightTime = 0.25f;
    private const float ShotInterval = 1;
    private const float CoolTime = 0.5f;

    /// <summary>Shots per attack; a part of one still fires a whole shot.</summary>
    public float bulletsCount = 2;
    public Sound[] aimSfx = [];
    public Sound[] shootSfx = [];
    public Sound[] workerSfx = [];

    /// <summary>The muzzle.</summary>
    public required Node shootStartPoint;

    /// <summary>A point ahead of the muzzle, which gives the way of the shots.</summary>
    public required Node shootEndPoint;
    public required ParticleEffect aimEffect;

    private MovableProperty _movableProperty = null!;
    private RangerProperty _rangerProperty = null!;
    private PointingSolver _lookAtIK = null!;
    private AimTracker _aim = null!;
    private Routine? _routine;
    private bool _prepare;

    public bool IsReady() => true;

    public void OnDetect(Vector3 targetPosition) => Begin(targetPosition, DoPrepare());

    public void OnDetecting(Vector3 targetPosition)
    {
        // The arm isn't raised until the Prepare clip has ended, so there is no aim to draw or
        // follow yet.
        if (_prepare) return;
        _aim.DrawProjectTileLine();
        _aim.Follow(targetPosition);
    }

    public void OnMissing(Vector3? targetPosition) { }

    public void Attack(Vector3 targetPosition) => Begin(targetPosition, Fire());

    public override void CancelActions()
    {
        _routine?.Stop();
        _aim.ClearLine();
        _movableProperty.CancelActions();
    }

    /// <summary>Bound to the grab, which leaves the glow as it was.</summary>
    public void OnPreparePull()
    {
        PowerDown();
        // The hit point display goes too, as it does on death.
        twoHpProperty.Node.Active = false;
    }

    public override void LoseControl(Vector3? damageDirection)
    {
        // The base call cancels the running routine and starts the stun; switching off the watcher
        // afterwards keeps it from ordering another attack on a stunned robot.
        base.LoseControl(damageDirection);
        PowerDown();
        aimEffect.Node.Active = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _lookAtIK = Node.FindBelow<PointingSolver>()!;
        // The tracker needs the solver, so the solver has to be found first, somewhere below this
        // node.
        _aim = new AimTracker(this, _lookAtIK, shootStartPoint, shootEndPoint, muzzle: shootStartPoint);
        _rangerProperty = Bind<RangerProperty>();
        _movableProperty = Bind<MovableProperty>();
        Bind<PulledProperty>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _movableProperty.CheckToMove();
    }

    protected override void OnDead()
    {
        base.OnDead();
        PowerDown();
        aimEffect.Node.Active = false;
    }

    // The solver goes off with the grab as well, or the limp arm would go on turning toward the aim.
    private void PowerDown()
    {
        _rangerProperty.active = false;
        _aim.SwitchOff();
    }

    /// <summary>
    /// The steps passed in are an iterator, whose body doesn't run until StartRoutine. Cancelling
    /// and aiming therefore come before its first step, although the caller creates it earlier.
    /// </summary>
    private void Begin(Vector3 targetPosition, IEnumerator<Wait> steps)
    {
        CancelActions();
        _aim.JumpTo(targetPosition);
        Attention();
        _routine = StartRoutine(steps);
    }

    private IEnumerator<Wait> DoPrepare()
    {
        if (PlayThrough("Prepare") is not { } preparing) yield break;
        _prepare = true;
        yield return preparing;
        _prepare = false;
        SoundManager.Instance.PlaySfx(aimSfx);
        SoundManager.Instance.PlaySfx(workerSfx);
        ChangeAnimationState(nameof(AnimationType.Aim));
        aimEffect.Node.Active = true;
        // The raise isn't waited for: the line is drawn at once and the routine ends, leaving
        // OnDetecting to steer the arm.
        _aim.Raise(WeightTime);
        _aim.DrawProjectTileLine();
    }

    private IEnumerator<Wait> Fire()
    {
        // Set here because this class implements IRanger itself and has no RangedEnemy.Attack to
        // do it.
        _rangerProperty.isAttacking = true;
        aimEffect.Node.Active = false;
        for (var shot = 0; shot < bulletsCount; shot++)
        {
            ChangeAnimationStateAcceptDuplicate(nameof(AnimationType.Attack));
            // Muzzle and direction are read again for each shot, so a moved arm changes the next
            // one.
            VfxManager.Instance.GetEffect(_aim.Muzzle, EffectType.EnergyBulletMuzzle, _aim.Direction);
            _aim.Fire(EnemyWeaponManager.Instance.GetReadyEnergyBullet());
            SoundManager.Instance.PlaySfx(shootSfx);
            // The last shot waits as well. With the default 2 bullets, shots leave at 0 and 1
            // second, cooling starts at 2, and the arm is down at about 2.75.
            yield return Wait.Seconds(ShotInterval);
        }

        yield return Wait.Seconds(CoolTime);
        yield return _aim.Lower(WeightTime);
        _aim.SwitchOff();
        ChangeAnimationStateAcceptDuplicate(nameof(AnimationType.Idle));
        _rangerProperty.isAttacking = false;
        _movableProperty.CheckToMove();
    }
}
