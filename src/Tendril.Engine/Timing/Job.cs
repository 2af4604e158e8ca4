using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Tendril.Engine.Timing;

/// <summary>
/// The result of an <c>async</c> method of the game. Unlike a task it never leaves the main loop: whoever awaits it
/// continues the moment it ends. A failure that nobody awaits is logged; a cancellation is silent.
/// </summary>
[AsyncMethodBuilder(typeof(JobBuilder))]
public sealed class Job : INotifyCompletion
{
    private Action? _continuation;
    private Exception? _failure;
    private bool _observed;

    internal Job() { }

    public static Job Completed => new() { IsCompleted = true };

    public bool IsCompleted { get; private set; }

    internal Exception? UnobservedFailure => _observed ? null : _failure;

    /// <summary>Carries an async method on from its last await.</summary>
    internal Action? Resume { get; set; }

    /// <summary>Says that the job is started on purpose without being awaited.</summary>
    public void Forget() { }

    public Job GetAwaiter() => this;

    public void OnCompleted(Action continuation) => _continuation += continuation;

    public void GetResult()
    {
        _observed = true;
        if (_failure is not null) ExceptionDispatchInfo.Throw(_failure);
    }

    internal void Finish(Exception? failure = null)
    {
        (IsCompleted, _failure) = (true, failure);
        if (failure is not (null or OperationCanceledException)) World.Current.Scheduler.NoteFailure(this);
        _continuation?.Invoke();
        _continuation = Resume = null;
    }
}
