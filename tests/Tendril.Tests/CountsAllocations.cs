namespace Tendril.Tests;

/// <summary>
/// Tests that count their thread's allocations, run apart from all others. While other tests allocate, the count can
/// rise by a few kilobytes over code that allocates nothing, and an exact check then fails now and again.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class CountsAllocations
{
    public const string Name = "Counts allocations";
}
