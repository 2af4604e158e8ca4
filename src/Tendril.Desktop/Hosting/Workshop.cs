using System.Collections.Concurrent;

namespace Tendril.Desktop.Hosting;

/// <summary>Makes meshes, textures and samples on spare cores, ahead of the frame that first needs them.</summary>
public sealed class Workshop
{
    private const int CoresLeftFree = 2;

    private readonly BlockingCollection<Action> _orders = [];
    private readonly HostLog _log;

    public Workshop(HostLog log)
    {
        _log = log;
        for (var i = 0; i < Math.Max(1, Environment.ProcessorCount - CoresLeftFree); i++)
        {
            new Thread(Work) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
        }
    }

    public void Order(Action work) => _orders.Add(work);

    public void Order(Sound sound) => Order(sound.Prepare);

    public void Order(Backlog backlog)
    {
        while (backlog.TryTake(out var work)) Order(work);
    }

    private void Work()
    {
        foreach (var work in _orders.GetConsumingEnumerable())
        {
            try
            {
                work();
            }
            catch (Exception failure)
            {
                _log.Write(LogLevel.Fault, failure.ToString());
            }
        }
    }
}
