/*
 * Moves obj to target in dur seconds even when target moves on the way. A linear tween supplies
 * only the elapsed time; Advance turns it into a position along the current leg, and Follow starts
 * a new leg each frame from where obj is.
 */
namespace Tendril.Playtest.Lab;

/// <summary>A tween that arrives on time though its target moves. Space starts it; A moves the target.</summary>
public sealed class Test : Component
{
    private const float TargetSlowness = 5;

    public required Node target;
    public required Node newTarget;
    public required Node obj;
    public float dur = 10;

    private Tween? _tweener;
    private float _durCounter;
    private (Vector3 From, Vector3 To, float Since) _leg;

    public void Move()
    {
        // Reset before Aim, which stores the counter as the start of the leg.
        _durCounter = 0;
        Aim();
        _tweener?.Kill();
        _tweener = Node.Tween(0, dur, dur, Advance).Eased(Ease.Linear)
            .OnStart(() => Log.Error("OnStart"))
            .OnComplete(() => Log.Error("Move Complete"));
    }

    /// <summary>
    /// Takes five times as long as the tween, so the target is still moving while obj closes in.
    /// </summary>
    public void MoveTarget() => target.MoveTo(newTarget.Position, dur * TargetSlowness).Eased(Ease.Linear);

    public void ChangeEndValue() => StartRoutine(Follow());

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(' ')) Move();
        if (!Keyboard.WasPressed('a')) return;
        MoveTarget();
        ChangeEndValue();
    }

    private void Aim() => _leg = (obj.Position, target.Position, _durCounter);

    private void Advance(float elapsed)
    {
        _durCounter = elapsed;
        // With dur 3 and a leg begun at 1, an elapsed 2 gives (2 - 1) / (3 - 1) = 0.5. The last
        // step is set to 1 outright, which also avoids dividing by zero for a leg begun at dur.
        var progress = elapsed < dur ? (elapsed - _leg.Since) / (dur - _leg.Since) : 1;
        obj.Position = Vector3.Lerp(_leg.From, _leg.To, progress);
    }

    private IEnumerator<Wait> Follow()
    {
        // With no tween running this ends at once, and only the target moves.
        while (_durCounter <= dur && _tweener is { IsRunning: true })
        {
            Aim();
            Log.Error(FormattableString.Invariant($"Dur: {dur - _durCounter}, _durCounter: {_durCounter}"));
            yield return Wait.NextFrame;
        }
    }
}
