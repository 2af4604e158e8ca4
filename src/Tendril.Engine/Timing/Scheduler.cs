namespace Tendril.Engine.Timing;

/// <summary>Continues a world's waits and routines on the main loop, in the order they began.</summary>
internal sealed class Scheduler
{
    private readonly List<IScheduled> _pending = [];
    private readonly Queue<Job> _failed = new();

    public void Add(IScheduled item) => _pending.Add(item);

    public void NoteFailure(Job job) => _failed.Enqueue(job);

    public void Advance(World world)
    {
        for (int i = 0, end = _pending.Count; i < end; i++) world.Guard(_pending[i], static item => item.Poll());
        _pending.RemoveAll(static item => item.IsDone);
    }

    public void ReportUnobservedFailures(Logbook log)
    {
        while (_failed.TryDequeue(out var job))
        {
            if (job.UnobservedFailure is { } failure) log.Fault(failure);
        }
    }
}
