using Characters.ThirdParties;
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Game;

public sealed class GuardTests
{
    [Theory]
    [InlineData("GunEnemy, patrol: [3.5, 5]", 1)]
    [InlineData("BazookaEnemy", 1)]
    [InlineData("MinigunEnemy", 1)]
    [InlineData("BombEnemy", 1)]
    [InlineData("BombEnemy", 2.5f)]
    [InlineData("ShieldBatonEnemy, patrol: [2, 5]", 2.5f)]
    [InlineData("ShieldBatonEnemyRepel, patrol: [2, 5]", 2.5f)]
    [InlineData("FireEnemy, patrol: [2, 5]", 2.5f)]
    public void AGuardKillsAHeroWhoOnlyWaits(string kind, float heroX)
    {
        using var game = Play(kind, heroX);
        game.StepUntil(() => game.Hero.isDead, 8);
    }

    [Theory]
    [InlineData("GunEnemy", 1, true)]
    [InlineData("BazookaEnemy", 1, true)]
    [InlineData("MinigunEnemy", 1, true)]
    [InlineData("BombEnemy", 1, true)]
    [InlineData("ShieldEnemy", 1, true)]
    [InlineData("ShieldBatonEnemy", 1, true)]
    [InlineData("FireEnemy", 1, true)]
    [InlineData("ShieldBatonEnemyRepel", 5.6f, true)]
    [InlineData("ShieldBatonEnemyRepel", 1, false)]
    public void AnAttackKillsAGuardUnlessItMeetsARepellingShield(string kind, float heroX, bool dies)
    {
        using var game = Play(kind, heroX);
        var guard = game.Enemies[0];
        game.AimAt(guard.chest.Position);
        game.StepSeconds(4);
        Assert.Equal((dies, false), (guard.isDead, game.Hero.isDead));
    }

    [Fact]
    public void ChickensFleeAndDoNotCount()
    {
        using var game = Play("Chickens, to: [6, 3], fly: true", 2.6f);
        var chicken = game.Hero.Node.Parent!.FindBelow<Chicken>()!;
        game.StepUntil(() => !chicken.Node.Active, 5);
        Assert.Single(game.Enemies);
    }

    private static GameDriver Play(string kind, float heroX) => GameDriver.Playing(
        Drill.Room($"{heroX}, 0", PlaceType.Ground, $"kind: {kind}, at: [4, 0], facing: Left"),
        new GameData { Hp = 1, CurrentHp = 1 });
}
