using Characters.Enemies.EnemyProperties;
using Managers;

namespace Characters.Enemies;

/// <summary>
/// An enemy that answers a hero who steps into its reach with a timed cycle; the clip's event deals the blow.
/// </summary>
public abstract class MeleeEnemy : Enemy
{
    private const float CommitTime = 0.15f;

    public required AttackZone attackZone;

    private Routine? _attackRoutine;

    /// <summary>The hero that a blow would hit now, if any.</summary>
    protected Hero? HeroInReach => attackZone.availableToImpact ? attackZone.target : null;

    public override void CancelActions() => _attackRoutine?.Stop();

    protected override void OnCreate()
    {
        base.OnCreate();
        attackZone.SetEnemy(this);
        attackZone.OnAvailableToImpact = Attack;
    }

    protected override void OnDead()
    {
        base.OnDead();
        attackZone.Node.Active = false;
    }

    /// <summary>The hero has stepped into reach.</summary>
    protected abstract void Attack();

    /// <summary>Drops whatever the enemy was doing for a new cycle.</summary>
    protected void StartCycle(IEnumerator<Wait> cycle)
    {
        CancelActions();
        _attackRoutine = StartRoutine(cycle);
    }

    /// <summary>Commits, warns the hero, swings one of the clips and recovers.</summary>
    protected IEnumerator<Wait> WarnAndSwing(IReadOnlyList<string> clips, Action recover, Action? giveUp = null)
    {
        // The warning comes after a beat, so a hero that only brushes the zone isn't slowed.
        Attention();
        yield return Wait.Seconds(CommitTime);
        if (isDead || attackZone.target is not { } hero || GameManager.Instance.finishLevel)
        {
            giveUp?.Invoke();
            yield break;
        }

        hero.SetCollisionWarning(true);
        if (PlayThrough(Dice.Rules.Pick(clips)) is not { } swing)
        {
            giveUp?.Invoke();
            yield break;
        }

        yield return swing;
        ChangeAnimationState(nameof(AnimationType.Idle));
        recover();
    }

    /// <summary>Letters the outcome of a blow in front of the stage.</summary>
    protected static void ShowBlow(Node damagePoint, bool landed)
    {
        var at = damagePoint.Position;
        if (landed) VfxManager.Instance.GetEffect(new Vector3(at.X, at.Y + 0.5f, -2), EffectType.HitText);
        else VfxManager.Instance.GetEffect(at.WithZ(-1), EffectType.MissText);
    }
}
