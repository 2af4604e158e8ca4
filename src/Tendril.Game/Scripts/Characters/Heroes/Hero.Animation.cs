namespace Characters;

public sealed partial class Hero
{
    /// <summary>A flight shorter than this share of its start and end clips drops the end clip.</summary>
    private const float ShortestSqueeze = 0.65f;

    private static readonly string[] _landingState =
    [
        "Ground Landing", "Ground Landing To Ceil Near", "Ground Landing To Wall Near", "Ground Landing To Ground Far",
        "Ground Landing To Ground Far 2", "Ground Landing To Ground Near", "Wall Landing", "Wall Landing Up To Wall",
        "Ceil Landing", "Ceil Landing To Ground E", "Ceil Before Landing To Ground D", "Ceil Landing To Ceil",
        "Attack D Landing Ground",
    ];

    public override Job ChangeAndWaitAnimationState(string newState, float transitionDuration = DefaultTransition)
    {
        ChangeAnimationState(newState, transitionDuration);
        return Delay(GetAnimationClipLength(newState));
    }

    private void PlayIdleAnimation(float transitionDuration = DefaultTransition)
    {
        if (!_moveInSewer) ChangeAnimationState(GetAnimationStateInPlace(AnimationType.Idle), transitionDuration);
    }

    private string GetAnimationStateInPlace(AnimationType type) =>
        type is AnimationType.Idle or AnimationType.Landing ? $"{placeType} {type}" : "";

    private bool IsInLandingState() => _landingState.Contains(CurrentAnimationState);

    private float GetAnimationClipLength(string clipName) => GetAnimationClip(clipName)?.Length ?? 0;

    /// <summary>Waits as long as a clip takes at the present playback speed.</summary>
    private Job WaitOut(string clipName) => Delay(GetAnimationClipLength(clipName) / Animator.Speed);

    /// <summary>Changes state unless the hero has arrived, when its landing must not be overruled.</summary>
    private void ChangeInFlight(string state)
    {
        if (_isMoving) ChangeAnimationState(state);
    }

    /// <summary>Plays the state so that it ends with the flight, or half of it when time is short.</summary>
    private async Job BeforeLanding(string state, float remainingTime)
    {
        var length = GetAnimationClipLength(state);
        var wait = remainingTime - (remainingTime >= length ? length : length / 2);
        if (wait <= 0) return;
        await Delay(wait);
        ChangeInFlight(state);
    }

    /// <summary>Fits a flight's start, loop and end clips to its duration.</summary>
    private async Job StartToEndMoveAnimationHandle(float moveTime, string start, string end, string loop)
    {
        if (moveTime >= ShortestSqueeze * (GetAnimationClipLength(start) + GetAnimationClipLength(end)))
        {
            await StartToEndMoveAttackAnimationHandle(moveTime, start, end, loop);
            return;
        }

        Animator.Speed = 1;
        await ChangeAndWaitAnimationState(start);
        ChangeInFlight(loop);
    }

    /// <summary>The same for attacks, whose end clip is kept however short the flight.</summary>
    private async Job StartToEndMoveAttackAnimationHandle(float moveTime, string start, string end, string loop)
    {
        var length = GetAnimationClipLength(start) + GetAnimationClipLength(end);
        Animator.Speed = moveTime >= length ? 1 : length / moveTime;
        ChangeAnimationState(start);
        await WaitOut(start);
        if (moveTime >= length)
        {
            ChangeInFlight(loop);
            await Delay(moveTime - length);
        }

        ChangeInFlight(end);
    }
}
