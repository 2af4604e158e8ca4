/*
 * Runs two independent flows over one animation state: LockAround, an idle loop started in
 * OnStart, and AttackAt, which plays the throw. The loop keeps out of the throw's way by testing
 * IsThrowing. AttackAt only stores the target and plays the clip; the bomb leaves when the clip's
 * event calls Throw.
 */
using Managers;
using Weapons;

namespace Characters.Enemies;

/// <summary>A guard who stands, looks about and lobs his bomb at where he last saw the hero.</summary>
public sealed class BombEnemy : RangedEnemy
{
    private const float CommitTime = 0.15f;

    private Vector3 _targetPosition;

    private Bomb Bomb => (Bomb)enemyWeapon!;

    private bool IsThrowing => CurrentAnimationState == nameof(AnimationType.Attack);

    public override bool IsReady() => Bomb.isReady;

    /// <summary>The throw event of the "Attack" clip.</summary>
    public void Throw()
    {
        SoundManager.Instance.PlaySfx(Sfx.Throw);
        // Uses the point stored when the attack began, so a hero who moves during the wind-up is
        // not followed.
        Bomb.Throw(_targetPosition);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Bomb.SetDamage(damage);
    }

    protected override void OnStart()
    {
        base.OnStart();
        LockAround().Forget();
    }

    protected override IEnumerator<Wait> AttackAt(Vector3 targetPosition)
    {
        // This kind's flipped facing is to the right.
        _targetPosition = targetPosition;
        Flip(Node.Position.X <= targetPosition.X);
        Attention();
        yield return Wait.Seconds(CommitTime);
        if (PlayThrough(nameof(AnimationType.Attack), 0) is not { } throwing) yield break;
        yield return throwing;
        ChangeAnimationState(nameof(AnimationType.Idle));
        _rangerProperty.isAttacking = false;
    }

    private async Job LockAround()
    {
        await After(Dice.Rules.Integer(0, 3));
        while (!isDead)
        {
            if (!IsThrowing)
            {
                await ChangeAndWaitAnimationState(nameof(AnimationType.LookAround));
                // A throw may have begun while the look-around clip was awaited, and going to Idle
                // would then cut it short.
                if (!IsThrowing) ChangeAnimationState(nameof(AnimationType.Idle));
            }

            await After(Dice.Rules.Integer(0, 4));
        }
    }
}
