/*
 * Carries out the snake's two sideways attacks: one bites at a point and flies on, the other rams
 * straight through. The flight runs on a tween and the animation on waits, side by side; arrival
 * is handled by the tween's callback, which ends the attack, and not by the returned job. Both
 * attacks share a single flight tween and the same finish.
 */
using Managers;

namespace Characters;

public sealed partial class VevevSnakeForm
{
    private const float RamStopsShort = 0.1f;
    private const float SquishShake = 1;
    private const float SquishShakeTime = 0.1f;

    /// <summary>Bites at <paramref name="impact"/> and flies on. The job ends at the bite.</summary>
    public async Job Attack_C(Vector3 start, Vector3 impact, Vector3 end, Action? onImpact, Action? onMoveComplete)
    {
        Flip(end.X <= start.X);
        // Must precede the timing and the speed below: flight time is measured from the node's
        // position, and appearing resets the animator's speed to 1.
        Appear(start);
        var approachTime = GetMoveTime(impact);
        FlyTo(impact, approachTime, () =>
        {
            // The onward flight starts before the callback, so a callback that withdraws the snake
            // stops this flight too.
            FlyTo(end, GetMoveTime(end), () => Attack_C_Finish(start, end, onMoveComplete));
            onImpact?.Invoke();
            PlayAny(biteSfx);
        });
        // Fits the clip to the approach: a clip of 0.5 seconds over a flight of 0.25 plays at
        // speed 2. The lower bound avoids dividing by zero when the snake starts at the impact
        // point.
        animator.Speed = GetAnimationClipLength("Attack C Start") / MathF.Max(approachTime, Clock.RealDelta);
        ChangeAnimationStateAcceptDuplicate("Attack C Start", 0);
        await Delay(approachTime);
        ChangeAnimationState("Attack C Finish");
    }

    /// <summary>Flies straight to <paramref name="end"/>, hurting every enemy on the way.</summary>
    public Job Attack_C(Vector3 start, Vector3 end, float moveTime, Action? onMoveComplete)
    {
        Flip(end.X <= start.X);
        Appear(start);
        // With no target named, the touch spares no enemy.
        _targetEnemy = null;
        // Relies on the facing set above. Flying right to X 5 it stops at 4.9; flying left to -5,
        // at -4.9. The finishing effects appear at this shortened point.
        end.X += isFlip ? RamStopsShort : -RamStopsShort;
        FlyTo(end, moveTime, () => Attack_C_Finish(start, end, onMoveComplete));
        ChangeAnimationStateAcceptDuplicate("Attack C 2");
        return Delay(GetAnimationClipLength("Attack C 2"));
    }

    private void Attack_C_Finish(Vector3 start, Vector3 end, Action? onMoveComplete)
    {
        // Ended before the callback, which therefore finds the snake no longer attacking.
        SetAttack(false);
        VfxManager.Instance.GetEffect(end, EffectType.TentacleCollision);
        VfxManager.Instance.GetEffect(end, currentHeroSkin.vevevLiquidExplosionDirection, start - end);
        CameraManager.Instance.Shake(SquishShake, SquishShakeTime);
        PlayAny(squishSfx);
        onMoveComplete?.Invoke();
    }

    private void FlyTo(Vector3 target, float time, Action onArrival)
    {
        _moveTweener?.Kill();
        _moveTweener = Node.MoveTo(target, time).Eased(Ease.Linear).OnComplete(onArrival);
    }

    private float GetMoveTime(Vector3 target) => Vector3.Distance(Node.Position, target) / Vars.stat_Speed.Value;
}
