namespace Tendril.Playtest.Lab;

/// <summary>A tween that keeps its time of arrival while its target moves. Space starts it; A moves the target.</summary>
public sealed class Test : Component
{
    private const float TargetSlowness = 5;

    public required Node target;
    public required Node newTarget;
    public required Node obj;
    public float dur = 10;

    private Tween? _tweener;
    private float _durCounter;

    public void Move()
    {
        _durCounter = 0;
        MoveOver(dur).OnStart(() => Log.Error("OnStart"));
    }

    public void MoveTarget() => target.MoveTo(newTarget.Position, dur * TargetSlowness).Eased(Ease.Linear);

    public void ChangeEndValue() => StartRoutine(Follow());

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(' ')) Move();
        if (!Keyboard.WasPressed('a')) return;
        MoveTarget();
        ChangeEndValue();
    }

    private Tween MoveOver(float duration)
    {
        _tweener?.Kill();
        return _tweener = obj.MoveTo(target.Position, duration).Eased(Ease.Linear)
            .OnUpdate(() => _durCounter += Clock.Delta)
            .OnComplete(() => Log.Error("Move Complete"));
    }

    private IEnumerator<Wait> Follow()
    {
        while (_durCounter <= dur && _tweener is { IsRunning: true })
        {
            var left = dur - _durCounter;
            MoveOver(left);
            Log.Error(FormattableString.Invariant($"Dur: {left}, _durCounter: {_durCounter}"));
            yield return Wait.NextFrame;
        }
    }
}
