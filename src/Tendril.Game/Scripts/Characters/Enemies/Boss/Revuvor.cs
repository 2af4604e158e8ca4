/*
 * Drives a boss with two coroutines, a repeated volley and a single lightning strike. OnStart
 * begins the volleys. Hit stops both, lets the body hang limp, then moves the boss to the next
 * point, strikes and begins the volleys anew. _attacking links the strike to Counters, which kills
 * a hero who touches the boss while it is set. The volleys share one missile, so within the loop a
 * new shot waits for the last to be spent.
 */
using Managers;
using Weapons;

namespace Characters.Enemies;

/// <summary>A boss that fires to either side in turn, and flees each hit to reappear in lightning.</summary>
public sealed class Revuvor : BossEnemy
{
    private const float VolleyDelay = 2;
    private const float ShotWindUp = 0.5f;
    private const float LimpTime = 0.5f;
    private const float NoticeTime = 0.2f;
    private const float RaiseTime = 0.1f;
    private const float DeadlyTime = 0.2f;
    private const float StrikeForce = 25;
    private const float StrikeShakeTime = 0.2f;

    public bool ranger = true;
    public required ParticleEffect lightningExplosionEffect;
    public required Node[] movePoints;
    public required Sound lightningExplosionSfx;
    public Sound[] shootSfx = [];
    public required ParticleEffect shootEffect;
    public Sound[] teleportSfx = [];
    public required ExplosionMissile explosionMissile;
    public required Node hand;
    public required Node shootPos;

    private bool _attacking;
    private Routine? _attackRoutine;
    private Routine? _volleyRoutine;
    private int _movePointIndex;

    public override void CancelActions()
    {
        _attackRoutine?.Stop();
        _volleyRoutine?.Stop();
    }

    public override async Job Hit()
    {
        CancelActions();
        EnableRagDoll();
        VfxManager.Instance.GetEffect(chest.Position, EffectType.Blood);
        if (IsVisible) SoundManager.Instance.PlaySfx(Sfx.HumanEnemyDead);
        await After(LimpTime);
        // BossProperty.AddDamage calls Hit before it lowers the health and sets the death, so a
        // lethal hit can be seen only after the wait.
        if (isDead) return;

        DisableRagDoll();
        // DisableRagDoll makes the body non-kinematic, so the hover has to be set again after it.
        Hover();
        Teleport();
        Attack(null);
        // Attack stops both routines, so the volleys must start after it. Their delay of 2 seconds
        // outlasts the strike, which takes 0.2 + 0.1 + 0.2 = 0.5 seconds.
        StartVolleys();
    }

    /// <summary>While the lightning is up, the touch of the hero or of its snake is the hero's death.</summary>
    public override bool Counters(Hero hero, Collider toucher)
    {
        if (!_attacking) return false;
        hero.SetDead();
        hero.AddAffectToRagDollBody(StrikeForce, chest.Position);
        CameraManager.Instance.Shake(1, StrikeShakeTime);
        return true;
    }

    /// <summary>The hit throws it about from the point of the hero's touch nearest the hero.</summary>
    public override void TakeHit(Hero hero, Collider toucher)
    {
        var (min, max) = toucher.Bounds;
        CancelActions();
        AddDamage();
        // The push comes after the damage because Hit is what turns the ragdoll on. Clamping works
        // on each axis: a hero at x 5 and bounds from 1 to 3 give 3, while a hero inside the
        // bounds gives its own position.
        AddAffectAfterHit(Vector3.Clamp(hero.Node.Position, min, max));
    }

    protected override void OnStart()
    {
        base.OnStart();
        Hover();
        StartVolleys();
    }

    private void Hover() => Rigidbody.IsKinematic = Collider.IsTrigger = true;

    private void StartVolleys()
    {
        if (ranger) _volleyRoutine = StartRoutine(AutoAttack());
    }

    private void Teleport()
    {
        Node.Position = movePoints[_movePointIndex].Position;
        Collider.SkipSweep();
        // Goes round the points in order: with three, 0, 1, 2 and then 0 again. There must be at
        // least one point, or the index above fails.
        _movePointIndex = (_movePointIndex + 1) % movePoints.Length;
        PlayIfVisible(teleportSfx);
        Flip(!isFlip);
    }

    /// <summary>
    /// The aim follows from the pose at the moment of the shot, not from where the hero is.
    /// </summary>
    private Vector3 GetShootDirection() => (shootPos.Position - chest.Position).Normalized();

    private IEnumerator<Wait> AutoAttack()
    {
        yield return Wait.Seconds(VolleyDelay);
        while (true)
        {
            Flip(!isFlip);
            explosionMissile.Prepare();
            ChangeAnimationStateAcceptDuplicate(nameof(AnimationType.Shoot));
            bossProperty.RunCountDown(ShotWindUp);
            yield return Wait.Seconds(ShotWindUp);

            bossProperty.CancelActions();
            if (isDead) yield break;
            explosionMissile.Node.Position = hand.Position;
            explosionMissile.Shoot(GetShootDirection());
            chest.Up = GetShootDirection();
            Show(shootEffect);
            PlayIfVisible(shootSfx);
            yield return Wait.Until(() => explosionMissile.isDestroy);
        }
    }

    private void Attack(Action? onAttackComplete)
    {
        CancelActions();
        _attackRoutine = StartRoutine(DoAttack(onAttackComplete));
    }

    private IEnumerator<Wait> DoAttack(Action? onAttackComplete)
    {
        Attention();
        bossProperty.RunCountDown(NoticeTime + RaiseTime);
        yield return Wait.Seconds(NoticeTime);
        ChangeAnimationStateAcceptDuplicate(nameof(AnimationType.Attack));
        yield return Wait.Seconds(RaiseTime);
        // Counters is deadly from here, 0.3 seconds into the strike, just as the dial is full. A
        // strike that runs through ends this 0.2 seconds later.
        _attacking = true;
        yield return Wait.Seconds(DeadlyTime);

        Show(lightningExplosionEffect);
        PlayIfVisible([lightningExplosionSfx]);
        onAttackComplete?.Invoke();
        _attacking = false;
        bossProperty.ResetCountDown();
        ChangeAnimationState(nameof(AnimationType.Idle));
    }
}
