/*
 * Buys stat points through HeroStatManager up to the top level and checks the saved record, then
 * checks that a level past the top brings no upgrade screen.
 */
using Managers;
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Game.Flow;

public class HeroStatTests
{
    [Fact]
    public void PointsCostCoinsAndALevelNeedsBothStats()
    {
        using var game = GameDriver.Start(new GameSetup { Record = new GameData { Coins = 120, CurrentHp = 0.5f } });
        var stats = HeroStatManager.Instance;
        Assert.False(stats.AddHpPoint());
        Assert.Equal((120, 1f), (Vars.game_Coins.Value, Vars.stat_Hp.Value));

        Vars.game_Coins.Value = 5000;
        while (!stats.IsHeroMaxLevel())
        {
            var level = Vars.stat_HeroLevel.Value;
            while (stats.AddHpPoint()) stats.CheckAndUpgradeToNextHeroLevel();
            // With all health points bought the level still stands, as speed points are missing.
            Assert.Equal(level, Vars.stat_HeroLevel.Value);
            while (stats.GetCurrentCost(StatProperty.Speed) is not null) Assert.True(stats.AddSpeedPoint());
            stats.CheckAndUpgradeToNextHeroLevel();
            Assert.Equal(level + 1, Vars.stat_HeroLevel.Value);
        }

        var saved = game.Folder.Saved();
        // The 5000 coins leave 600, so the points cost 4400 in all. CurrentHp, which began at 0.5,
        // ends full at 5.
        Assert.Equal((5, 600, 5f, 5f), (saved.HeroLevel, saved.Coins, saved.Hp, saved.CurrentHp));
        Assert.Equal(9.6f, saved.Speed, 0.001f);
        Assert.False(stats.AddSpeedPoint());
    }

    // A record from a longer table of levels would otherwise be offered, after every win, a screen with nothing to buy.
    [Fact]
    public void ALevelPastTheTopCountsAsTheTop()
    {
        using var game = GameDriver.Playing(FlowPlay.OneGuard, FlowPlay.Veteran() with { HeroLevel = 7 });
        // Watched from before the win, so that a panel shown at any moment on the way home is
        // caught.
        var shown = game.Watch(Events.event_PanelShow);
        game.Win();
        game.Tap("Close");
        game.ReachHome();
        Assert.DoesNotContain(PanelName.UpgradeStat, shown);
    }
}
