/*
 * Runs an iterator of waits one step at a time: Start adds the routine to the world's scheduler
 * and takes the first step at once, and each Poll takes another step if the current wait is over.
 */
namespace Tendril.Engine.Timing;

/// <summary>A running sequence of steps and waits. It ends when its owner's node is switched off.</summary>
public sealed class Routine : IScheduled
{
    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    /// <summary>
    /// Kept so that a node switched off and on again between two polls still ends the routine,
    /// though it is live once more.
    /// </summary>
    private readonly int _timesSwitchedOff;
    private bool _ended;

    private Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _steps = steps;
        _timesSwitchedOff = owner.Node.TimesSwitchedOff;
    }

    public bool IsRunning =>
        !_ended && !_owner.IsDestroyed && _owner.Node.IsLive && _owner.Node.TimesSwitchedOff == _timesSwitchedOff;

    bool IScheduled.IsDone => !IsRunning;

    public void Stop() => _ended = true;

    void IScheduled.Poll()
    {
        if (IsRunning) Advance(onlyWhenDue: true);
    }

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!routine.IsRunning) return routine;
        owner.World.Scheduler.Add(routine);
        // No wait has been yielded yet, so the first step cannot ask Current whether it is due.
        routine.Advance(onlyWhenDue: false);
        return routine;
    }

    private void Advance(bool onlyWhenDue)
    {
        try
        {
            if (onlyWhenDue && !_steps.Current.IsOver(_owner.Clock)) return;
            if (!_steps.MoveNext()) Stop();
        }
        catch (Exception failure)
        {
            Stop();
            _owner.World.Log.Fault(failure);
        }
    }
}
