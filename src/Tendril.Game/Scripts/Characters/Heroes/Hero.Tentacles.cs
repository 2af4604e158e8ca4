/*
 * Fires and withdraws the hero's tentacles through the bundles that TentaclesManager holds. A hand
 * bundle stretches from the hand to an end node, so InitHandTentacleEndPoints has to run before
 * the first release, and an attack places the end node before its clip raises the shooting event.
 * The left and right wrappers differ just in bundle, hand and end, and share ReleaseHand and
 * UnReleaseHand. Bursts from the back go to a computed point instead and need no end node.
 */
using Tentacles;

namespace Characters;

// The hero's side of its tentacles: where each bundle starts and ends, and what goes with it.
public sealed partial class Hero
{
    private const float BackTentacleTime = 0.25f;
    private const float BackTentacleOvershoot = 0.5f;

    /// <summary>Bursts end behind the stage plane, so that they never hide the hero.</summary>
    private const float BackTentacleDepth = 1;

    private Node _leftHandTentacleEndPoint = null!;
    private Node _rightHandTentacleEndPoint = null!;

    private static TentaclesHandGroup LeftBundle => TentaclesManager.Instance.tentaclesLeftHandGroup;
    private static TentaclesHandGroup RightBundle => TentaclesManager.Instance.tentaclesRightHandGroup;

    /// <summary>An event of the air moves that grapple with both hands.</summary>
    public void Air_TwoHands_ShootTentaclesToMove()
    {
        // One hand carries the sound for both, or it would play twice at once.
        ReleaseTentacleLeftHand(playSfx: true);
        ReleaseTentacleRightHand(playSfx: false);
        Shake();
    }

    /// <summary>An event of the air moves that grapple with one hand.</summary>
    public void Air_LeftHand_ShootTentaclesToMove()
    {
        ReleaseTentacleLeftHand(playSfx: true);
        Shake();
    }

    private void Air_TwoHands_ClearHandTentacles()
    {
        UnReleaseTentacleLeftHand(playSfx: true);
        UnReleaseTentacleRightHand(playSfx: false);
        Shake(LightShake);
    }

    private void Air_LeftHand_ClearHandTentacles()
    {
        UnReleaseTentacleLeftHand(playSfx: true);
        Shake(LightShake);
    }

    /// <summary>
    /// Made under DynamicObjects and not under the hero, so that a grappled point stays put while
    /// the hero flies toward it.
    /// </summary>
    private void InitHandTentacleEndPoints()
    {
        _rightHandTentacleEndPoint = DynamicObjects.AddChild("hero-right-hand-tentacle-end-point");
        _leftHandTentacleEndPoint = DynamicObjects.AddChild("hero-left-hand-tentacle-end-point");
    }

    private void ReleaseTentacleLeftHand(bool playSfx, Action? onReleaseComplete = null) =>
        ReleaseHand(LeftBundle, leftHand, _leftHandTentacleEndPoint, playSfx, onReleaseComplete);

    private void ReleaseTentacleRightHand(bool playSfx, Action? onReleaseComplete = null) =>
        ReleaseHand(RightBundle, rightHand, _rightHandTentacleEndPoint, playSfx, onReleaseComplete);

    private void UnReleaseTentacleLeftHand(bool playSfx) =>
        UnReleaseHand(LeftBundle, _leftHandTentacleEndPoint, playSfx);

    private void UnReleaseTentacleRightHand(bool playSfx) =>
        UnReleaseHand(RightBundle, _rightHandTentacleEndPoint, playSfx);

    private void ReleaseHand(TentaclesHandGroup bundle, Node hand, Node end, bool playSfx, Action? onReleaseComplete)
    {
        SetTransformParentIsElevatorOrDynamicObject(end);
        // Set before Release and replaced on each call, so an action left by an earlier shot, such
        // as the slam's reeling in, doesn't run again. The end's position is read on completion,
        // which puts the effect where the end is by then.
        bundle.onReleaseComplete = () =>
        {
            Show(EffectType.TentacleSmallCollision, end.Position);
            onReleaseComplete?.Invoke();
        };
        bundle.Release(hand, end, playSfx);
        Splash(hand.Position);
    }

    /// <summary>
    /// The effect marks the end where the tentacles let go, and appears at once, without waiting
    /// for them to come back.
    /// </summary>
    private static void UnReleaseHand(TentaclesHandGroup bundle, Node end, bool playSfx)
    {
        bundle.UnRelease(playSfx);
        Show(EffectType.TentacleSmallCollision, end.Position);
    }

    /// <summary>Shoves off with the back tentacles when the move is a hard and long one.</summary>
    private void PushOff(Vector3 direction, float fromDistance = DistanceReleaseTentacles)
    {
        if (_landingHardImpact && Distance >= fromDistance) ReleaseBackGroupTentacles(direction);
    }

    /// <summary>
    /// Looks for a wall in the given direction; without one there is no burst, splash or shake. The
    /// target lies half a unit past the wall when the aim points the other way: with an aim of (1,
    /// 0) and a hit at x = -4 it is x = -4.5, at depth 1. The collision effect stays at the hit
    /// itself.
    /// </summary>
    private void ReleaseBackGroupTentacles(Vector3 direction)
    {
        if (GetRaycastHitWall(direction) is not { } hit) return;
        var target = (hit.Point - _aimDirection * BackTentacleOvershoot).WithZ(BackTentacleDepth);
        TentaclesManager.Instance.tentaclesBackGroup.Release(backStartPoint, target, BackTentacleTime);
        Show(GetTentacleCollisionType(), hit.Point);
        Splash(backStartPoint.Position);
        Shake();
    }

    /// <summary>
    /// Casts no ray, so the caller settles both the reach and the depth of the target.
    /// </summary>
    private void ReleaseTransformGroupTentacles(Vector3 target) =>
        TentaclesManager.Instance.tentaclesSnakeTransformGroup.Release(backStartPoint, target, BackTentacleTime);
}
