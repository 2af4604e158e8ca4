namespace Tendril.Engine.Timing;

/// <summary>Completes a job when its wait is over, or cancels it with its token or its owner.</summary>
internal sealed class AwaitedWait(Component owner, Wait wait, CancellationToken token) : IScheduled
{
    public Job Job { get; } = new();

    public bool IsDone => Job.IsCompleted;

    public void Poll()
    {
        try
        {
            if (token.IsCancellationRequested || owner.IsDestroyed) Job.Finish(new OperationCanceledException(token));
            else if (wait.IsOver(owner.Clock)) Job.Finish();
        }
        catch (Exception failure) when (!Job.IsCompleted)
        {
            Job.Finish(failure);
        }
    }
}
