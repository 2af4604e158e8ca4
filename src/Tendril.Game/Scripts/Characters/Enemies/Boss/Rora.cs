/*
 * Breaks off a boss's patrol to attack when the hero steps into its attack zone. OnCreate hooks
 * Attack to the zone; Attack stops what is running, notes where the hero stands and starts either
 * RunAttack or ShockWaveAttack. A finished charge or clap ends in Recover, which returns to idle
 * and asks the MovableProperty to move again. While _hitting is set, from the start of a hit until
 * base.Hit is done, the hero's entry starts no attack.
 */
using Characters.Enemies.EnemyProperties;
using Managers;
using Utils;
using Weapons;

namespace Characters.Enemies;

/// <summary>A boss that charges a hero who stands on its floor, and answers any other with a deadly clap.</summary>
public sealed class Rora : BossEnemy
{
    private const float RunWindUp = 0.2f;
    private const float ClapShare = 0.45f;
    private const float ClapShakeTime = 0.5f;
    private const float RoarVolume = 0.8f;
    private const float ClapVolume = 0.6f;

    public required float runSpeed;
    public required ShockWave shockWave;
    public Sound[] roraRoarSfx = [];
    public Sound[] roraClapSfx = [];
    public required AttackZone attackZone;

    private MovableProperty _movableProperty = null!;
    private Tween? _runTweener;
    private Routine? _attackRoutine;
    private Collider? _landingCollider;
    private bool _hitting;

    public override bool IsCharging => _runTweener is { IsRunning: true };

    public override void CancelActions()
    {
        bossProperty.ResetCountDown();
        _attackRoutine?.Stop();
        // RunAttack's routine is over once the tween has started, so stopping the routine alone
        // would leave the boss running.
        _runTweener?.Kill();
        _movableProperty.CancelActions();
    }

    public override void AddDamage()
    {
        base.AddDamage();
        _movableProperty.CheckToMove();
    }

    public override async Job Hit()
    {
        _hitting = true;
        await base.Hit();
        _hitting = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _movableProperty = Bind<MovableProperty>();
        attackZone.SetEnemy(this);
        attackZone.OnAvailableToImpact = Attack;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The floor is looked up once, so the charge test compares the hero's floor with the one
        // under the boss's starting place. It is null when the ray finds no wall below.
        _landingCollider = GetLandingCollider();
        _movableProperty.CheckToMove();
    }

    protected override void OnDead()
    {
        base.OnDead();
        attackZone.Node.Active = false;
    }

    private Collider? GetLandingCollider() =>
        Util.GetRaycastHit(Node.Position, -Vector3.UnitY, Layers.Wall)?.Collider;

    private void Attack()
    {
        if (_hitting)
        {
            bossProperty.ResetCountDown();
            return;
        }

        Attention();
        CancelActions();
        if (isDead || LevelManager.Instance.currentHero is not { } hero) return;
        hero.SetCollisionWarning(true);
        // A charge needs a boss that is free to move and a hero standing still on the same floor.
        // If no floor was found at the start, the choice is the clap.
        var canCharge = _movableProperty.AvailableToMove() && !hero.IsMoving()
            && _landingCollider is { } floor && hero.IsSameLandingCollider(floor);
        // The place is fixed now: a hero who moves off during the wind-up isn't followed.
        var target = hero.Node.Position;
        _attackRoutine = StartRoutine(canCharge ? RunAttack(target) : ShockWaveAttack(target));
    }

    private IEnumerator<Wait> RunAttack(Vector3 targetPosition)
    {
        // Taking the time from the distance keeps the speed the same for near and far targets: 6
        // units at a runSpeed of 12 take 0.5 seconds.
        var runTime = Vector3.Distance(Node.Position, targetPosition) / runSpeed;
        Flip(targetPosition.X <= Node.Position.X);
        bossProperty.RunCountDown(RunWindUp);
        yield return Wait.Seconds(RunWindUp);

        SoundManager.Instance.PlaySfx(roraRoarSfx, RoarVolume);
        ChangeAnimationState(nameof(AnimationType.Run));
        _runTweener = Node.MoveTo(targetPosition, runTime).Eased(Ease.Linear).OnComplete(Recover);
    }

    private IEnumerator<Wait> ShockWaveAttack(Vector3 targetPosition)
    {
        if (GetAnimationClip("Slap") is not { Length: var length }) yield break;
        ChangeAnimationStateAcceptDuplicate("Slap");
        SoundManager.Instance.PlaySfx(roraRoarSfx, RoarVolume);
        bossProperty.RunCountDown(ClapShare * length);
        // The wave leaves 45% of the way into the clip, and the rest is waited out below: for a 2
        // second clip, 0.9 and then 1.1 seconds.
        yield return Wait.Seconds(ClapShare * length);

        Flip(targetPosition.X <= Node.Position.X);
        Rumble(roraClapSfx, ClapShakeTime, volume: ClapVolume);
        shockWave.Attack();
        bossProperty.CancelActions();
        yield return Wait.Seconds((1 - ClapShare) * length);
        Recover();
    }

    private void Recover()
    {
        ChangeAnimationState(nameof(AnimationType.Idle));
        bossProperty.ResetCountDown();
        _movableProperty.CheckToMove();
    }
}
