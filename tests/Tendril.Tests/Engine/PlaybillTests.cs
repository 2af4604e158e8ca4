/*
 * Checks that a playbill provided to the world reports effects as they start. The constructor
 * subscribes before a test spawns anything, so no start is missed.
 */
using Tendril.Content.Effects;

namespace Tendril.Tests.Engine;

public sealed class PlaybillTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly List<EffectRecipe> _heard = [];

    public PlaybillTests() => _test.World.Provide(new Playbill()).EffectStarted += effect => _heard.Add(effect.Recipe);

    public void Dispose() => _test.Dispose();

    [Fact]
    public void It_hears_each_burst_and_a_stream_that_is_switched_on()
    {
        var burst = _test.Spawn().Add(new ParticleEffect(Impacts.Slam));
        _test.Spawn().Add(new ParticleEffect(Streams.Burning));
        burst.Play();
        burst.Play();
        _test.Step();

        // The stream comes first although it was spawned second: it starts unasked, while the
        // burst is heard once for each Play.
        Assert.Equal([Streams.Burning, Impacts.Slam, Impacts.Slam], _heard);
    }
}
