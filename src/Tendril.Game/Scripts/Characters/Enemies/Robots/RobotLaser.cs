using Blocks;
using Characters.Enemies.EnemyProperties;
using Managers;

namespace Characters.Enemies;

/// <summary>A two-hit robot that sweeps a beam over one side of its patrol each time it stops.</summary>
public sealed class RobotLaser : RobotTwoHp
{
    private const float Pause = 0.25f;
    private const float WalkVolume = 0.8f;

    private static readonly string[] AttackClips = ["Attack 1", "Attack 2"];

    public ShootDirectionType shootDirectionType;
    public required Laser laser;
    public Sound[] prepareSfx = [];
    public Sound[] walkSfx = [];
    public Sound[] workerSfx = [];

    private MovableProperty _movableProperty = null!;
    private Routine? _attackRoutine;

    /// <summary>The end of the patrol, along x, that the robot fires toward.</summary>
    public enum ShootDirectionType
    {
        Min,
        Max,
    }

    public override void CancelActions()
    {
        _movableProperty.CancelActions();
        _attackRoutine?.Stop();
        EndShoot();
    }

    /// <summary>Lights the beam; never from a clip that a hit has cut short.</summary>
    public void Shoot() => laser.Node.Active = !IsNotAvailableToAttack();

    public void PlayWalkSfx() => PlayIfVisible(walkSfx, WalkVolume);

    /// <summary>The beam sweeps the side that the robot faces, as far as the walls: a hero there may be caught.</summary>
    public override bool CanReachHero(Hero? hero) =>
        hero is not null && Vector3.Dot(hero.Collider.Bounds.Center - Node.Position, Facing) > 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        Bind<PulledProperty>();
        _movableProperty = Bind<MovableProperty>();
        _movableProperty.onMoveFinish = OnMoveFinish;
        laser.damage = damage;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _movableProperty.CheckToMove();
    }

    private void OnMoveFinish()
    {
        var x = Node.Position.X;
        if (shootDirectionType == ShootDirectionType.Max && _movableProperty.GetMaxPosition() > x) Flip(false);
        if (shootDirectionType == ShootDirectionType.Min && _movableProperty.GetMinPosition() < x) Flip(true);
        Attack();
    }

    private void Attack()
    {
        CancelActions();
        _attackRoutine = StartRoutine(Sweep());
    }

    // Whatever makes the robot unable to attack also cancels its actions, and so ends this routine.
    private IEnumerator<Wait> Sweep()
    {
        Attention();
        yield return Wait.Seconds(Pause);
        if (PlayThrough(Dice.Rules.Pick(AttackClips)) is not { } sweep) yield break;
        PlayIfVisible(prepareSfx);
        PlayIfVisible(workerSfx);
        yield return sweep;
        ChangeAnimationState(nameof(AnimationType.Idle));
        yield return Wait.Seconds(Pause);
        EndShoot();
        _movableProperty.CheckToMove();
    }

    private void EndShoot()
    {
        laser.Disable();
        laser.Node.Active = false;
    }
}
