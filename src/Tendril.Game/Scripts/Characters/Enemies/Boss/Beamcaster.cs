/*
 * Alternates attacks and walks in a loop: DoAttack ends by starting a walk, and the end of that
 * walk calls Attack. CancelActions is the common stop for the routine, the walk and the lasers. A
 * hit breaks the loop off wherever it stands and resumes it with a walk.
 */
using Blocks;
using Characters.Enemies.EnemyProperties;
using Managers;
using Weapons;

namespace Characters.Enemies;

/// <summary>A boss that turns round at the end of each walk and burns all before it with a fan of beams.</summary>
public sealed class Beamcaster : BossEnemy
{
    private const float BurstTime = 2;

    public required Laser[] lasers;

    public Sound[] aimSfx = [];

    private MovableProperty _movableProperty = null!;
    private Routine? _attackRoutine;
    private bool _firstAttack = true;

    public override void CancelActions()
    {
        _attackRoutine?.Stop();
        _movableProperty.CancelActions();
        SetLasersActive(false);
    }

    public override void AddDamage()
    {
        base.AddDamage();
        // Has to follow the base call, which cancels actions and would stop a walk begun earlier.
        _movableProperty.CheckToMove();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _movableProperty = Bind<MovableProperty>();
        _movableProperty.onMoveStart = () => PlayIfVisible(bossProperty.idleSfx);
        _movableProperty.onMoveFinish = Attack;
        SetLasersActive(false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Attack();
    }

    private void Attack()
    {
        // Stops any earlier routine first, so two attacks never overlap.
        CancelActions();
        _attackRoutine = StartRoutine(DoAttack());
    }

    private IEnumerator<Wait> DoAttack()
    {
        // The first attack keeps the facing the boss was placed with; each later one turns it
        // round.
        if (!_firstAttack) Flip(!isFlip);
        _firstAttack = false;
        if (GetAnimationClip(nameof(AnimationType.Aim)) is not { } aim) yield break;
        SoundManager.Instance.PlaySfx(aimSfx);
        ChangeAnimationStateAcceptDuplicate(aim.Name);
        bossProperty.RunCountDown(aim.Length);
        yield return Wait.Seconds(aim.Length);

        // Cancels the boss property alone; the boss's own CancelActions would stop this very
        // routine.
        bossProperty.CancelActions();
        ChangeAnimationState(nameof(AnimationType.Shoot));
        SetLasersActive(true);
        yield return Wait.Seconds(BurstTime);

        SetLasersActive(false);
        if (PlayThrough("Finish Shoot") is not { } finish) yield break;
        yield return finish;
        ChangeAnimationState(nameof(AnimationType.Idle));
        _movableProperty.CheckToMove();
    }

    private void SetLasersActive(bool val)
    {
        foreach (var laser in lasers)
        {
            // Done whichever way the switch goes, so a laser being turned on also starts out
            // disabled.
            laser.Disable();
            laser.Node.Active = val;
        }
    }
}
