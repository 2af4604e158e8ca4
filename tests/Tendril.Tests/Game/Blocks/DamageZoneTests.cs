/*
 * Sends a patrolling guard and the hero through the same spikes to check whom a damage zone hurts,
 * whom it spares, and that it stops once the hero is dead.
 */
using Blocks;
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Game.Blocks;

public sealed class DamageZoneTests
{
    private const string PatrolThroughTheSpikes = "kind: BatonEnemy, at: [4.2, 0], patrol: [2.2, 4.2]";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_zone_spares_only_those_it_ignores(bool ignoresTheGuard)
    {
        using var game = HazardDrill.Start(HazardDrill.Blocks["spikes"], PatrolThroughTheSpikes, hitPoints: 3);
        var (zone, guard) = (game.World.Live<DamageZone>().First!, game.Enemies[0]);
        if (ignoresTheGuard) zone.ignoreCharacters = [guard];

        game.StepSeconds(6);
        Assert.Equal(!ignoresTheGuard, guard.isDead);

        game.Aim(Vector2.UnitX);
        game.StepSeconds(1.5f);
        // The hero loses one of its three points in both rows, so ignoring the guard does not
        // switch the zone off.
        Assert.Equal(2, game.Hero.hp);
    }

    [Fact]
    public void A_zone_hurts_nobody_once_the_stage_is_lost()
    {
        using var game = HazardDrill.Start(HazardDrill.Blocks["spikes"], PatrolThroughTheSpikes);
        var guard = game.Enemies[0];
        game.Hero.SetDead();
        // Shows that the guard really went through, since surviving would mean nothing otherwise.
        var crossed = false;
        game.Stepped += () => crossed |= guard.Node.Position.X < 2.6f;

        game.StepSeconds(6);
        Assert.True(crossed);
        Assert.False(guard.isDead);
    }
}
