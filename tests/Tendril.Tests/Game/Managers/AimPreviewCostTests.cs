/*
 * Counts the bytes that this thread allocates while PreviewRelease runs for four directions, and
 * expects none.
 */
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Game.Flow;

[Collection(CountsAllocations.Name)]
public class AimPreviewCostTests
{
    // The pointer asks on every frame of an aim.
    [Fact]
    public void ForeseeingAReleaseAllocatesNothing()
    {
        using var game = GameDriver.Playing(FlowPlay.OneGuard);
        Vector3[] ways = [Vector3.UnitX, Vector3.UnitY, -Vector3.UnitX, new(0.2f, -1, 0)];
        // An uncounted first round, so that whatever is allocated only on first use falls before
        // the measurement.
        foreach (var way in ways) game.Hero.PreviewRelease(way);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        foreach (var way in ways) game.Hero.PreviewRelease(way);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }
}
