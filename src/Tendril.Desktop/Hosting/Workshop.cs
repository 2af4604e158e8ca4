using System.Collections.Concurrent;

namespace Tendril.Desktop.Hosting;

/// <summary>Makes meshes, textures and samples on spare cores, ahead of the frame that first needs them.</summary>
public sealed class Workshop
{
    private const int CoresLeftFree = 2;
    private const long MostScrap = 2 << 20;

    private static readonly TimeSpan StartUpTime = TimeSpan.FromSeconds(3);

    private readonly BlockingCollection<Action> _postponed = [];
    private readonly BlockingCollection<Action> _orders = [];
    private readonly HostLog _log;

    public Workshop(HostLog log)
    {
        _log = log;
        for (var i = 0; i < Math.Max(1, Environment.ProcessorCount - CoresLeftFree); i++)
        {
            new Thread(() => Work(_orders)) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
        }

        new Thread(WorkAtLeisure) { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
    }

    public void Order(Action work) => _orders.Add(work);

    public void Order(Sound sound) => Order(sound.Prepare);

    public void Order(Backlog backlog)
    {
        while (backlog.TryTake(out var work)) Order(work);
        while (backlog.TryTakePostponed(out var work)) _postponed.Add(work);
    }

    private void WorkAtLeisure()
    {
        do Thread.Sleep(StartUpTime);
        while (_orders.Count > 0);

        // Hands start-up's scrap back to the system, or it and the scrap to come would add up.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Work(_postponed);
    }

    private void Work(BlockingCollection<Action> orders)
    {
        var swept = 0L;
        foreach (var work in orders.GetConsumingEnumerable())
        {
            try
            {
                work();
            }
            catch (Exception failure)
            {
                _log.Write(LogLevel.Fault, failure.ToString());
            }

            // Recipes leave big buffers behind, which the runtime would let pile up.
            if (GC.GetAllocatedBytesForCurrentThread() - swept < MostScrap) continue;
            swept = GC.GetAllocatedBytesForCurrentThread();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
    }
}
