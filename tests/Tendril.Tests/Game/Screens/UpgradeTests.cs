/*
 * Checks the upgrade screen: buying points to the top level, the pause after a level-up, the
 * delayed way on after a stage, coins for an ad, and the hearts. Tests start at home with a record
 * whose coins often match the costs exactly, then press the buy buttons and step through the timed
 * animations. The private helpers at the end turn live images into simple answers: IsAtTheTop for
 * the total, Hearts and Looks for the row of hearts.
 */
using Managers;
using Panels;
using Tendril.Content.Data;
using Tendril.Playtest.Driving;
using Tendril.Tests.Game.Flow;
using Ui.Stat;
using static Tendril.Tests.Game.Screens.MenuPlay;

namespace Tendril.Tests.Game.Screens;

public class UpgradeTests
{
    [Fact]
    public void EveryPointCanBeBoughtUpToTheTopLevel()
    {
        // The exact cost of all points in the table. One overcharge would make a later purchase
        // fail, and the balance has to end at 0.
        var costs =
            HeroLevels.Table.Sum(level => level.hpProgressPointCosts.Sum() + level.speedProgressPointCosts.Sum());
        var game = AtHome(new GameData { Coins = costs });
        game.Press("Upgrade");
        var heading = ((UpgradeStatPanel)UiManager.Instance.GetPanel(PanelName.UpgradeStat)!).heroLevelText;
        foreach (var level in HeroLevels.Table)
        {
            Assert.False(IsAtTheTop());
            foreach (var _ in level.hpProgressPointCosts) game.Press("BuyHp");
            foreach (var _ in level.speedProgressPointCosts) game.Press("BuySpeed");
            Assert.Equal($"LEVEL {level.targetLevel}", heading.Text);
            // Once a level is complete the heading changes at once, but the buy buttons are away
            // for a while. The 2.2 s let them return before the next level's points are bought.
            Assert.Null(game.FindButton("BuyHp") ?? game.FindButton("BuySpeed"));
            game.StepSeconds(2.2f);
        }

        // The total shows the top at once, not only from the next start.
        Assert.True(IsAtTheTop());
        Assert.Null(game.FindButton("GetCoins"));
        game.Press("Close");
        Assert.False(game.IsShowing(PanelName.UpgradeStat));

        using var next = game.Restart();
        next.Press("Upgrade");
        Assert.Equal((5, 0), (Vars.stat_HeroLevel.Value, Vars.game_Coins.Value));
        Assert.Equal("full full full full full", Hearts(PanelName.UpgradeStat));
        Assert.Equal(2, Texts(PanelName.UpgradeStat).Count(text => text == "2/2"));
        Assert.True(IsAtTheTop());
    }

    [Fact]
    public void ALevelUpBringsTheTotalBackOnlyWithTheFirstRow()
    {
        var first = HeroLevels.Table[0];
        using var game = AtHome(new GameData { Coins = first.hpProgressPointCosts.Sum() + first.speedProgressPointCosts.Sum() });
        game.Press("Upgrade");
        foreach (var _ in first.hpProgressPointCosts) game.Press("BuyHp");
        // Leaves one speed point unbought, so that the tap below is the one that completes the
        // level and starts the timing.
        foreach (var _ in first.speedProgressPointCosts.Skip(1)) game.Press("BuySpeed");
        var total = Screen(PanelName.UpgradeStat).FindBelow<PropertyUpgradeTotalProgress>()!.Node;
        game.Tap("BuySpeed");
        // The total is checked at about 2.1, 2.7 and 3.2 s after the last purchase, and must be
        // back only at the third.
        game.StepSeconds(2.1f);
        Assert.False(total.IsLive);

        // Row 0 is away until 3 s after the level-up; the new level's rows are filled in while it is.
        game.StepSeconds(0.6f);
        Assert.False(total.IsLive);
        game.StepSeconds(0.5f);
        Assert.True(total.IsLive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterAStageTheWayOnIsHeldTwoSecondsAndThenTheContinueButtonGrowsIn(bool topReachedMeanwhile)
    {
        var last = HeroLevels.Table[^1];
        // One speed point short of the top level, with just the coins for it, so a single tap
        // during the hold can reach the top.
        using var game = AtHome(new GameData
        {
            HeroLevel = last.targetLevel - 1,
            HpProgressPoint = last.hpProgressPointCosts.Count,
            SpeedProgressPoint = last.speedProgressPointCosts.Count - 1,
            Coins = last.speedProgressPointCosts[^1],
        });
        // Stands in for arriving from a lost stage. The position is set before the event, so that
        // it is in place when the panel opens.
        Vars.var_UpgradeStatOpenPosition.Value = PanelName.Lose;
        Events.event_PanelShow.Raise(PanelName.UpgradeStat);
        var panel = (UpgradeStatPanel)UiManager.Instance.GetPanel(PanelName.UpgradeStat)!;
        // The full size is taken from the start button, because the continue button is expected to
        // grow to the same scale.
        var (button, scale) = (panel.tapToContinueButton.Node, panel.tapToStartButton.Node.LocalScale);
        game.StepSeconds(1);
        if (topReachedMeanwhile) game.Tap("BuySpeed");
        // This makes 1.95 s in all, just inside the hold, so there must still be no way out. The
        // button then has 0.1 s to appear, at no more than a quarter of its size, and is full
        // grown 0.3 s later.
        game.StepSeconds(0.95f);
        Assert.Null(game.FindButton("Close") ?? game.FindButton("Back"));

        // The hold ends on the continue button alone, also when the top came meanwhile.
        game.StepUntil(() => button.IsLive, 0.1f);
        Assert.InRange(button.LocalScale.X, 0, scale.X / 4);
        game.StepSeconds(0.3f);
        Assert.Equal(scale, button.LocalScale);
        Assert.Equal(topReachedMeanwhile, Vars.stat_HeroLevel.Value == last.targetLevel);
        Assert.False(panel.tapToContinueWhenHeroMaxLevelButton.Node.IsLive);

        game.Tap("Close");
        Assert.False(game.IsShowing(PanelName.UpgradeStat));
    }

    [Fact]
    public void CoinsForAnAdMakeAPointAffordableAtOnce()
    {
        using var game = AtHome(new GameData { Coins = 0 });
        game.Press("Upgrade");
        Assert.Null(game.FindButton("BuyHp"));
        game.Tap("GetCoins");
        game.WatchAd();
        // The ad's 500 coins are already in the saved record before anything is bought with them.
        Assert.Equal(500, game.Folder.Saved().Coins);
        game.Press("BuyHp");

        var pips = Screen(PanelName.UpgradeStat).FindBelow<StatPropertyProgress>()!.Node;
        // Pips still named "Pip" are left out, so only those whose look has changed are compared.
        Assert.Equal(
            ["Full", "Half"], pips.FindAllBelow<Image>().Select(pip => pip.Node.Name).Where(name => name != "Pip"));
        var total = Screen(PanelName.UpgradeStat).FindBelow<PropertyUpgradeTotalProgress>()!.Node;
        Assert.Equal([1, 1, 0, 0, 0], total.FindAllBelow<Image>().Select(point => point.FillAmount));
    }

    [Fact]
    public void EachHeartShowsItsShareOfTheHitPointsBoughtAndLeft()
    {
        using var game = AtHome(new GameData { Hp = 2.5f, CurrentHp = 1.5f });
        game.Press("Upgrade");
        // With 2.5 bought and 1.5 left, heart 1 is full and heart 2 is bought but half empty.
        // Heart 3 is only half bought and has nothing left in it, and the last two are locked.
        Assert.Equal("full half half-locked locked locked", Hearts(PanelName.UpgradeStat));
    }

    /// <summary>
    /// The top needs both signs: the title is live and none of the progress bars is.
    /// </summary>
    private static bool IsAtTheTop()
    {
        var total = Screen(PanelName.UpgradeStat).FindBelow<PropertyUpgradeTotalProgress>()!;
        return total.maxLevelTitle.IsLive && !total.progressContainers.Any(bar => bar.IsLive);
    }

    /// <summary>
    /// Joins a heart's looks with a slash, so two images live at once show up as a mismatch instead
    /// of being hidden.
    /// </summary>
    private static string Hearts(string panelName) =>
        string.Join(' ', Screen(panelName).FindAllBelow<HeroHpItem>().Select(heart => string.Join('/', Looks(heart))));

    private static IEnumerable<string> Looks(HeroHpItem heart)
    {
        // Only a fill of exactly 1 reads as full; any other amount counts as half.
        if (heart.fullImage.IsLive) yield return heart.fullImage.FillAmount == 1 ? "full" : "half";
        if (heart.halfLockImage.IsLive) yield return "half-locked";
        if (heart.lockImage.IsLive) yield return "locked";
    }
}
