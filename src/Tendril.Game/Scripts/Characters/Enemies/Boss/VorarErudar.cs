/*
 * Repeats a cycle of wind-up, charge, crash and stun. Run winds up and starts the MovableProperty,
 * whose onMoveFinish calls OnMoveComplete; that plays the crash and starts Stun, which leads back
 * to Run. OnStart and AddDamage enter the cycle through Run after a short delay. The stun has no
 * flag of its own: IsStunned reads whether the node of stunEffect is active, so switching the
 * effect also switches the state.
 */
using Characters.Enemies.EnemyProperties;
using Managers;

namespace Characters.Enemies;

/// <summary>A boss that charges from wall to wall, and is stunned by each crash.</summary>
public sealed class VorarErudar : BossEnemy
{
    private const float RestartDelay = 0.5f;
    private const float ShakeTime = 0.1f;
    private const float FootfallShake = 0.5f;
    private const float StunSfxDelay = 0.2f;
    private const float StunVolume = 0.5f;

    public float waitStun = 3;
    public float waitToRun = 1;
    public required Node impactPoint;
    public required Node leftFoot;
    public required Node rightFoot;
    public required ParticleEffect stunEffect;
    public Sound[] wallImpactSfx = [];
    public Sound[] stunSfx = [];
    public Sound[] runSfx = [];

    private readonly RenewableCancellation _tokenSource = new();
    private MovableProperty _movableProperty = null!;

    public override bool IsCharging => _movableProperty.isMoving;

    public bool IsStunned => stunEffect.Node.Active;

    public override void CancelActions()
    {
        _movableProperty.CancelActions();
        _tokenSource.CancelAndRenew();
    }

    public override void AddDamage()
    {
        // Switched off before the damage goes in, so code that the hit runs finds the boss no
        // longer stunned.
        stunEffect.Node.Active = false;
        base.AddDamage();
        Run(RestartDelay).Forget();
    }

    public void PlayRunFx(bool left)
    {
        Rumble(runSfx, ShakeTime, FootfallShake);
        VfxManager.Instance.GetEffect((left ? leftFoot : rightFoot).Position, EffectType.TentacleCollision);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _movableProperty = Bind<MovableProperty>();
        _movableProperty.onMoveFinish = OnMoveComplete;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Run(RestartDelay).Forget();
    }

    /// <summary>
    /// Takes the token that is current at the call, so a wait begun after CancelActions isn't bound
    /// to the cancelled one.
    /// </summary>
    private Job Delay(float time) => After(time, _tokenSource.Token);

    private async Job Run(float delay)
    {
        // With RestartDelay and the default waitToRun, the charge starts 0.5 + 1 = 1.5 seconds
        // after the call; after a stun the delay is 0 and it takes 1 second.
        if (delay != 0) await Delay(delay);

        // The run that follows the lethal hit ends here: a wreck neither revs, nor jumps, nor winds up.
        if (isDead) return;
        stunEffect.Node.Active = false;
        if (_movableProperty.GetCurrentPosition() is { } x)
        {
            Node.Position = Node.Position with { X = x };
            Collider.SkipSweep();
        }

        PlayIfVisible(bossProperty.idleSfx);
        bossProperty.RunCountDown(waitToRun);
        await Delay(waitToRun);
        // The boss may die during the wind-up, so death is tested again before it moves.
        if (!isDead) _movableProperty.Move();
    }

    private void OnMoveComplete()
    {
        Rumble(wallImpactSfx, ShakeTime);
        VfxManager.Instance.GetEffect(impactPoint.Position, EffectType.TentacleCollision);
        Stun().Forget();
    }

    private async Job Stun()
    {
        Show(stunEffect);
        bossProperty.ResetCountDown();
        _movableProperty.CancelActions();
        if (IsVisible) SoundManager.Instance.PlaySfxDelay(stunSfx, StunSfxDelay, StunVolume).Forget();
        await ChangeAndWaitAnimationState("Stun", _tokenSource.Token);
        ChangeAnimationState(nameof(AnimationType.Idle));
        // The animation has ended but the stun has not: the effect, and with it IsStunned, stays
        // on for waitStun seconds more.
        await Delay(waitStun);
        stunEffect.Node.Active = false;
        if (isDead) return;
        await Run(0);
    }
}
