using System.Runtime.CompilerServices;

namespace Tendril.Engine.Timing;

/// <summary>What the compiler needs to turn an <c>async</c> method into a <see cref="Job"/>.</summary>
public readonly struct JobBuilder(Job job)
{
    public Job Task { get; } = job;

    public static JobBuilder Create() => new(new Job());

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult() => Task.Finish();

    public void SetException(Exception failure) => Task.Finish(failure);

    // The machine is boxed at its first await and lives in that box from then on.
    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine =>
        awaiter.OnCompleted(Task.Resume ??= ((IAsyncStateMachine)machine).MoveNext);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine =>
        AwaitOnCompleted(ref awaiter, ref machine);
}
