namespace Characters.Allies;

// The frame that the named moves share, the flight itself, and the landing.
public sealed partial class Vuruzared
{
    private const float DistanceNear = 1.5f;

    /// <summary>Animates a flight that begins with <paramref name="rest"/> seconds of its start clip to play.</summary>
    private delegate Job FlightClips(float moveTime, float rest);

    public bool IsMoving => _isMoving;

    private float Distance => Vector3.Distance(Node.Position, _landingPoint);
    private bool IsBoundLeft => Node.Position.X >= _landingPoint.X;
    private bool IsBoundForLeftWall => _positionType == PositionType.Right;
    private bool IsFar => Distance > DistanceNear;

    private float MoveTime => Distance / GetClosingSpeed(_moveDirection);

    /// <summary>One move to the landing point: turn, wind up, perhaps cast a web, fly, land.</summary>
    /// <param name="windUp">The share of the start clip that plays before the web, or before the body leaves.</param>
    /// <param name="land">What follows the arrival, when that is not the plain landing.</param>
    /// <param name="restart">Whether the start clip begins again when it is already playing.</param>
    private async Job Swing(
        bool flip,
        string start,
        float windUp,
        FlightClips flight,
        WebCast? web = null,
        Action? land = null,
        bool restart = false)
    {
        Begin(flip, start, 0, restart);
        var length = LengthOf(start);
        await Delay(windUp * length);
        var webShare = 0f;
        if (web is not null && web.IsDue())
        {
            web.Shoot();
            webShare = web.Share;
            await Delay(webShare * length);
        }

        var moveTime = MoveTime;
        DoTransformMove(moveTime, land ?? Land);
        if (web is { IsLetGo: true }) ClearSilkWebs();
        await flight(moveTime, length * (1 - windUp - webShare));
    }

    /// <summary>The start clip plays out, then the flight's clip, then perhaps one that ends with the flight.</summary>
    private FlightClips Glide(string fly, string? beforeLanding = null) => async (moveTime, rest) =>
    {
        await Delay(rest);
        if (!_isMoving) return;
        ChangeAnimationState(fly);
        if (beforeLanding is not null) await BeforeLanding(beforeLanding, moveTime - rest);
    };

    /// <summary>A move on foot, which needs no wind-up and no landing.</summary>
    private Job Scurry(bool flip, string state, float duration, float transitionDuration = DefaultTransition)
    {
        Begin(flip);
        ChangeAnimationState(state, transitionDuration);
        DoTransformMove(duration, Idle);
        return Job.Completed;
    }

    private void Begin(bool flip)
    {
        _isMoving = true;
        Flip(flip);
    }

    /// <summary>Begins a move with its start clip.</summary>
    /// <param name="restart">Whether the clip begins again when it is already playing, as only those from the air do.</param>
    private void Begin(bool flip, string start, float fade, bool restart)
    {
        Begin(flip);
        if (restart) ChangeAnimationStateAcceptDuplicate(start, fade);
        else ChangeAnimationState(start, fade);
    }

    /// <summary>A web that is cast only if the landing point is still far when the wind-up is over.</summary>
    private WebCast WebIfFar(Action shoot, float share, bool isLetGo = false) =>
        new(shoot, share, () => IsFar, isLetGo);

    private void ShootRight() => Shoot(silkWebRight, rightHand);

    private void ShootLeft() => Shoot(silkWebLeft, leftHand);

    private void Shoot(SilkWeb web, Node hand)
    {
        web.Shoot(hand, _grapplePoint);
        Play(AllySfx.ShootToMove);
    }

    private void DoTransformMove(float duration, Action onComplete, bool enableOnStart = true)
    {
        SetTransformParentIsElevatorOrDynamicObject(Node);
        Steer(Node.MoveLocalTo(TargetTransform.LocalPosition, duration))
            .OnStart(enableOnStart ? OnMoveStart : null)
            .OnComplete(OnMoveFinish)
            .OnComplete(onComplete);
    }

    private Tween Steer(Tween tween)
    {
        _tweener?.Kill();
        return _tweener = tween.Eased(Ease.Linear);
    }

    private void OnMoveStart() => _placeType = PlaceType.Air;

    private void OnMoveFinish()
    {
        SettleOnTarget();
        ClearSilkWebs();
    }

    private Job FinishMoveImmediately()
    {
        Flip(IsBoundLeft);
        SetTransformParentIsElevatorOrDynamicObject(Node);
        Node.LocalPosition = TargetTransform.LocalPosition.WithZ(0);
        OnMoveFinish();
        return Job.Completed;
    }

    /// <summary>Plays the state so that it ends with the flight, or half of it when time is short.</summary>
    private async Job BeforeLanding(string beforeLandingStateName, float moveTimeRemain)
    {
        var length = LengthOf(beforeLandingStateName);
        var wait = moveTimeRemain - (moveTimeRemain >= length ? length : length / 2);
        if (wait <= 0) return;
        await Delay(wait);
        if (_isMoving) ChangeAnimationState(beforeLandingStateName);
    }

    private async Job LandingAndIdle()
    {
        Play(AllySfx.AllyLanding);
        await ChangeAndWaitAnimationState(GetAnimationStateInPlace(AnimationType.Landing), 0);
        if (!_isMoving) Idle();
    }

    private void Idle() => ChangeAnimationState(GetAnimationStateInPlace(AnimationType.Idle));

    private void Land() => LandingAndIdle().Forget();

    // The flight's clips have twisted the body round, so this turn is not seen as one.
    private void LandTurned()
    {
        Flip(!_flip);
        Land();
    }

    /// <summary>
    /// A web shot, the share of the start clip that it takes, whether it is due when its turn comes, and whether the
    /// webs are dropped at take-off.
    /// </summary>
    private sealed record WebCast(Action Shoot, float Share, Func<bool> IsDue, bool IsLetGo = false);
}
