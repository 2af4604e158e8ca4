namespace Tendril.Engine.Timing;

/// <summary>Something that the scheduler polls every frame until it is done.</summary>
internal interface IScheduled
{
    bool IsDone { get; }

    void Poll();
}
