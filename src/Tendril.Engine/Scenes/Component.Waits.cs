namespace Tendril.Engine.Scenes;

// Every wait has an owner and is cancelled when that is destroyed, so a stage takes its waits with it.
public abstract partial class Component
{
    /// <summary>Runs a frame-stepped routine up to its first wait. It stops when the node is switched off.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Waits seconds of game time, also while the node is switched off.</summary>
    public Job After(float seconds, CancellationToken token = default) => WaitFor(Wait.Seconds(seconds), token);

    /// <summary>Waits until the condition holds, testing it once a frame from the next frame on.</summary>
    public Job Until(Func<bool> condition, CancellationToken token = default) => WaitFor(Wait.Until(condition), token);

    public Job WaitFor(Wait wait, CancellationToken token = default)
    {
        var pending = new AwaitedWait(this, wait, token);
        World.Scheduler.Add(pending);
        return pending.Job;
    }
}
