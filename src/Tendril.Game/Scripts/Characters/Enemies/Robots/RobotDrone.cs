/*
 * Drives a patrolling drone whose attackZone calls Attack when a hero can be hit. Attack stops the
 * patrol and starts Burn, which warns, winds up, aims, plays the flame clip and sends the drone
 * back to where it was. The flame itself is lit by OnAttackImpact, which Burn doesn't call, and
 * goes out on a timer of its own.
 */
using Blocks;
using Characters.Enemies.EnemyProperties;
using Managers;
using Utils;

namespace Characters.Enemies;

/// <summary>A hovering robot that winds up and burns a hero who comes in front of it.</summary>
public sealed class RobotDrone : Robot
{
    private const float CommitTime = 0.15f;
    private const int TornParts = 3;

    public required AttackZone attackZone;
    /// <summary>
    /// Seconds spent in the Aim state. With the default, the flame clip starts 1.15 seconds after
    /// the alert plus the length of the Prepare clip.
    /// </summary>
    public float aimTime = 1;
    public required DamageZone damageZone;
    public required ParticleEffect flameEffect;

    /// <summary>Seconds for which the flame burns.</summary>
    public required float flameDuration;

    public required ParticleEffect dustEffect;
    public Sound[] prepareSfx = [];
    public Sound[] attackSfx = [];

    private MovableProperty _movableProperty = null!;
    private SoundSource _audioSource = null!;
    private Routine? _attackRoutine;

    public override IReadOnlyList<string> BodyPartNames => ["Gun_M", "Eye_M", "Wing_L", "Wing_R"];

    public override void CancelActions()
    {
        _movableProperty.CancelActions();
        _attackRoutine?.Stop();
    }

    public void OnAttackImpact()
    {
        // The zone that hurts and the visible flame go on together, and PutOutFlame ends both.
        damageZone.Node.Active = flameEffect.Node.Active = true;
        flameEffect.Play();
        PlayIfVisible(attackSfx);
        // This delay is separate from _attackRoutine, so stopping the routine doesn't shorten the
        // flame.
        this.ActionDelay(PutOutFlame, flameDuration).Forget();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _audioSource = Node.Get<SoundSource>();
        _movableProperty = Bind<MovableProperty>();
        attackZone.SetEnemy(this);
        attackZone.OnAvailableToImpact = Attack;
        Bind<PulledProperty>();
        (damageZone.damage, damageZone.Node.Active) = (damage, false);
    }

    protected override void OnStart()
    {
        PlayLoopSfx();
        base.OnStart();
        _movableProperty.CheckToMove();
    }

    protected override void OnDead()
    {
        base.OnDead();
        StopLoopSfx();
        // With its zone off, a dead drone isn't set off by a hero who walks into it.
        attackZone.Node.Active = dustEffect.Node.Active = false;
        DismemberedBody(TornParts);
    }

    /// <summary>
    /// The setting is read when the drone starts; a later change isn't picked up here.
    /// </summary>
    private void PlayLoopSfx() => _audioSource.Enabled = Vars.setting_SoundEnable.Value;

    private void StopLoopSfx() => _audioSource.Enabled = false;

    private void Attack()
    {
        CancelActions();
        // A limp drone still has its actions cancelled but starts no new attack.
        if (!RagDollEnable) _attackRoutine = StartRoutine(Burn());
    }

    private IEnumerator<Wait> Burn()
    {
        ChangeAnimationState(nameof(AnimationType.Idle));
        // With no target, or an invulnerable one, the wind-up is skipped and the drone goes
        // straight back to its patrol.
        if (attackZone.target is { invulnerable: false })
        {
            Attention();
            yield return Wait.Seconds(CommitTime);
            // The hero may have left during the beat, so the target is read again. After this
            // check the attack runs on even if he leaves.
            if (attackZone.target is not { } hero || GameManager.Instance.finishLevel) yield break;

            hero.SetCollisionWarning(true);
            if (PlayThrough("Prepare") is not { } windUp) yield break;
            PlayIfVisible(prepareSfx);
            yield return windUp;
            ChangeAnimationState("Aim");
            yield return Wait.Seconds(aimTime);
            if (PlayThrough("Attack") is not { } flame) yield break;
            yield return flame;
            ChangeAnimationState(nameof(AnimationType.Idle));
        }

        _movableProperty.MoveToPreviousPosition();
    }

    private void PutOutFlame()
    {
        damageZone.Node.Active = false;
        flameEffect.Stop();
    }
}
