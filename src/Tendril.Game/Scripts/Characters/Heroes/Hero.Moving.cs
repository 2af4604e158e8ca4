using Blocks;

namespace Characters;

// The frame that all the named moves share, and the flight itself.
public sealed partial class Hero
{
    private const float DistanceNear = 2;
    private const float DistanceReleaseTentacles = 2.5f;
    private const float JumpTransitionTime = 0;

    // Most landings are hard when the flight before them took longer than one of these.
    private const float ShortFlight = 0.25f;
    private const float LongFlight = 0.5f;

    // A scramble along the surface that the hero clings to is slower than a leap, and a dive is faster.
    private const float ScrambleTimeFactor = 1.25f;
    private const float DiveTimeFactor = 0.85f;

    private bool _landingHardImpact;

    /// <summary>Animates a flight that takes <paramref name="moveTime"/> seconds.</summary>
    private delegate Job FlightClips(float moveTime);

    private float Distance => GetDistance(_landingPoint);
    private float MoveTime => GetMoveTime(_landingPoint);

    private Job Move() => MoveByPlaceTypeAndPositionType();

    /// <summary>One move to the landing point: turn, launch, take off, fly, land.</summary>
    /// <param name="hard">Whether the landing is hard, which also makes the take-off a violent one.</param>
    /// <param name="reach">Where the hands will take hold; set even when the move ends at once.</param>
    /// <param name="launch">What plays before the body leaves.</param>
    /// <param name="takeOff">What happens as it leaves.</param>
    /// <param name="land">What follows the arrival, when that is not the plain landing.</param>
    private async Job Fly(
        Facing facing,
        bool hard,
        Func<Job>? launch,
        FlightClips flight,
        Action? takeOff = null,
        Func<Job>? land = null,
        float timeFactor = 1,
        Action? reach = null)
    {
        _isMoving = true;
        Face(facing);
        reach?.Invoke();
        var moveTime = MoveTime * timeFactor;
        if (moveTime <= MinMoveTime)
        {
            FinishMoveImmediately();
            return;
        }

        _landingHardImpact = hard;
        if (launch is not null) await launch();
        takeOff?.Invoke();
        DoTransformMove(moveTime, () => (land ?? Landing)().Forget());
        await flight(moveTime);
    }

    /// <summary>A jump that is as loud as its landing will be hard.</summary>
    private Func<Job> Jump(string state) => () => Jump(state, JumpSfx)();

    private Func<Job> Jump(string state, HeroSfx? sound) => () =>
    {
        if (sound is { } key) Play(key);
        return ChangeAndWaitAnimationState(state, JumpTransitionTime);
    };

    private HeroSfx JumpSfx => _landingHardImpact ? HeroSfx.HighJump : HeroSfx.LowJump;

    /// <summary>One clip, stretched to last the flight.</summary>
    private FlightClips Fitted(string state) => moveTime =>
    {
        Animator.Speed = GetAnimationClipLength(state) / moveTime;
        ChangeAnimationState(state);
        return Job.Completed;
    };

    private FlightClips Phases(string start, string loop, string end) =>
        moveTime => StartToEndMoveAnimationHandle(moveTime, start, end, loop);

    /// <summary>One clip at its own pace, and then perhaps another that ends with the flight.</summary>
    private FlightClips Fall(string state, string? beforeLanding = null) => moveTime =>
    {
        ChangeInFlight(state);
        return beforeLanding is null ? Job.Completed : BeforeLanding(beforeLanding, moveTime);
    };

    /// <summary>Lets the last share of a launch clip play on into the flight, before the flight's own clips.</summary>
    private FlightClips AfterRestOf(string launchState, float share, FlightClips flight) => async moveTime =>
    {
        var rest = GetAnimationClipLength(launchState) * share;
        await Delay(rest);
        if (_isMoving) await flight(moveTime - rest);
    };

    /// <summary>A launch that lets the body leave when a share of its clip has played.</summary>
    private Job StartOf(string state, float share, float transitionDuration = JumpTransitionTime)
    {
        ChangeAnimationState(state, transitionDuration);
        return Delay(GetAnimationClipLength(state) * share);
    }

    /// <summary>One clip played through, before the flight's other clips.</summary>
    private FlightClips Opening(string state, FlightClips flight, float fade = DefaultTransition) => moveTime =>
    {
        ChangeAnimationState(state, fade);
        return AfterRestOf(state, 1, flight)(moveTime);
    };

    private float GetDistance(Vector3 point) => Vector3.Distance(Node.Position, point);

    private float GetMoveTime(Vector3 point) => GetDistance(point) / GetClosingSpeed(_moveDirection);

    private void DoTransformMove(
        float duration, Action? onComplete, bool enableOnStart = true, bool enableOnFinish = true)
    {
        SetTransformParentIsElevatorOrDynamicObject(Node);
        Steer(Node.MoveLocalTo(_targetTransform.LocalPosition, duration))
            .OnStart(enableOnStart ? OnMoveStart : null)
            .OnComplete(enableOnFinish ? OnMoveFinish : null)
            .OnComplete(onComplete);
    }

    /// <summary>Makes a tween the one that carries the body, cutting off a recoil or whatever else did.</summary>
    private Tween Steer(Tween tween)
    {
        _moveAfterRedirection = false;
        _tweener?.Kill();
        return _tweener = tween.Eased(Ease.Linear);
    }

    private void OnMoveStart()
    {
        placeType = PlaceType.Air;
        DestroyWallBreakable();
        Events.event_HeroStartMove.Raise();
    }

    /// <summary>A cracked place gives way when the hero pushes off it for another.</summary>
    private void DestroyWallBreakable()
    {
        if (!_landingCollider.Exists() || _landingCollider == _targetLandingCollider) return;
        _landingCollider.Node.Find<PlaceBreakable>()?.Destroy(GetChestTransform().Position);
    }

    private void OnMoveFinish()
    {
        SettleOnTarget();
        (_targetPlace as PlaceBreakable).IfExists()?.OnLanding();
        Events.event_HeroFinishMove.Raise();
    }

    private void FinishMoveImmediately()
    {
        // A recoil or a hidden flight may still be under way, and would drag the hero off its surface again.
        _tweener?.Kill();
        _moveAfterRedirection = false;
        SetTransformParentIsElevatorOrDynamicObject(Node);
        Node.LocalPosition = _targetTransform.LocalPosition.WithZ(0);
        OnMoveFinish();

        // The release that started this move cut short the landing before it, which will never reach its idle.
        PlayIdleAnimation(IsInLandingState() ? DefaultTransition : 0);
    }
}
