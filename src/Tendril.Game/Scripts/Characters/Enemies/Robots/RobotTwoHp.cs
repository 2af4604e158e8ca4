/*
 * Keeps the two-step defeat shared by the tougher robots. TakeDamage passes the remaining hp to
 * twoHpProperty, and when that stands at 1 LoseControl cancels all actions and plays the stun. A
 * grab marks the robot through OnBonded, after which ordinary hits are ignored and FinishOff is
 * the way to kill it.
 */
using Characters.Enemies.EnemyProperties;
using Managers;

namespace Characters.Enemies;

/// <summary>A robot that its first hit stuns for good and its second kills.</summary>
public abstract class RobotTwoHp : Robot, ITwoHp
{
    private const int TornParts = 3;
    private const float FinishForce = 30;

    public required TwoHpProperty twoHpProperty;
    public required ParticleEffect stunEffect;

    /// <summary>
    /// Nothing sets this back to false, and the same holds for isBonded.
    /// </summary>
    public bool isLoseControl { get; private set; }
    public bool isBonded { get; private set; }

    public override void TakeDamage(float dmg, Vector3? damageDirection = null)
    {
        if (isBonded || isDead) return;
        base.TakeDamage(dmg, damageDirection);
        // The cast drops the fraction, so 1.5 hp left is passed on as 1.
        twoHpProperty.OnTakeDamage((int)hp);
        if (twoHpProperty.currentHp != 1) return;

        VfxManager.Instance.GetEffect(GetRootRagdollRigidbody().Node.Position, bloodEffect);
        SoundManager.Instance.PlaySfx(Sfx.RobotImpact);
        LoseControl(damageDirection);
    }

    public override void Flip(bool val)
    {
        base.Flip(val);
        twoHpProperty.OnFlip(val);
    }

    public Node GetBondPoint(bool enemyFlip, bool bondFormFlip, bool stunBack) =>
        twoHpProperty.GetBondPoint(enemyFlip, bondFormFlip, stunBack) ?? chest;

    public Node? GetSubBondPoint(bool enemyFlip) => twoHpProperty.GetSubBondPoint(enemyFlip);

    public virtual void LoseControl(Vector3? damageDirection)
    {
        isLoseControl = true;
        CancelActions();
        PlayAnimStun(damageDirection).Forget();
    }

    /// <summary>
    /// A blow along the facing came from behind: facing X 1 and blow X 1 give 1, so true, while
    /// blow X -1 gives false. A straight vertical blow gives 0 and counts as back; no direction
    /// counts as front.
    /// </summary>
    public bool IsStunBack(Vector3? damageDirection) => damageDirection is { } blow && blow.X * Facing.X >= 0;

    public void FinishOff()
    {
        twoHpProperty.OnTakeDamage(0);
        SetDead();
        DismemberedBody(TornParts);
        AddAffectToRagDollBody(FinishForce, chest.Position);
    }

    public void OnBonded() => isBonded = true;

    /// <summary>
    /// Looks only at hit points, so it isn't the opposite of IsNotAvailableToAttack, which looks at
    /// the robot's state.
    /// </summary>
    public bool IsAvailableToAttack() => twoHpProperty.currentHp == TwoHpProperty.FullHp;

    /// <summary>Stunned, bonded, or a ragdoll: dead or in somebody's grip.</summary>
    public bool IsNotAvailableToAttack() => isLoseControl || isBonded || RagDollEnable;

    protected override void OnCreate()
    {
        base.OnCreate();
        twoHpProperty.SetEnemy(this);
    }

    protected override void OnDead()
    {
        base.OnDead();
        twoHpProperty.Node.Active = stunEffect.Node.Active = false;
    }

    protected virtual async Job PlayAnimStun(Vector3? damageDirection)
    {
        var back = IsStunBack(damageDirection);
        await ChangeAndWaitAnimationState(back ? "Hit Back" : "Hit Front", 0);
        ChangeAnimationState(back ? "Stun Back" : "Stun Front");
        // The robot may have died while the hit clip was awaited, and then the effect must stay
        // off.
        stunEffect.Node.Active = !isDead;
    }
}
