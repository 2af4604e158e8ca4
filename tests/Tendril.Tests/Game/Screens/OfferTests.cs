/*
 * Plays won and lost stages through the screens that follow them, and checks which offers come,
 * what they grant and what is saved. Several tests set the current stage one below a skin's
 * levelAlert, because the win raises the stage by one and the offer comes when the two are equal.
 * The driver then wins, takes the coins, answers the offer and returns home. The stage sits in
 * shared Vars, so a test sets it only after AtHome has started the game. Tests about lasting
 * effects restart the game and read the Vars again.
 */
using Tendril.Playtest.Driving;
using Tendril.Services;
using Tendril.Services.Review;
using Tendril.Tests.Game.Flow;
using static Tendril.Tests.Game.Screens.MenuPlay;

namespace Tendril.Tests.Game.Screens;

public class OfferTests
{
    [Fact]
    public void AWinLeadsThroughRatingUpgradeAndSkinToTheNextStage()
    {
        var game = AtHome(new GameData());
        var gift = AllSkins.First(skin => skin is { isFree: true, levelAlert: > 0 });
        // The win moves the stage from levelAlert - 1 to levelAlert. The rating is switched on for
        // that same number, so one win leads to the rating, the upgrade and the skin in turn.
        Vars.game_CurrentLevelId.Value = gift.levelAlert - 1;
        Vars.remoteConfig_ShowRateLevels.Add(gift.levelAlert);
        game.WinAndTakeCoins();

        // The later choice replaces the earlier one: after five and then two stars, the log must
        // say that 2 were sent.
        game.Press("Star5");
        game.Press("Star2");
        Assert.Null(game.FindButton("Close"));
        game.Press("Rate");
        Assert.True(game.HasLogged("Send 2 stars") && game.IsShowing(PanelName.UpgradeStat));
        Assert.Null(game.FindButton("Close") ?? game.FindButton("Back"));
        game.Press("BuySpeed");
        game.Press("Close");
        Assert.True(game.IsShowing(PanelName.SkinAlert));
        // Neither button can be found when the panel has just come up. The Tap by name that
        // follows therefore has to wait for its button.
        Assert.Null(game.FindButton("ClaimFree") ?? game.FindButton("NoThanks"));
        game.Tap("ClaimFree");
        game.ReachHome();
        Assert.Contains(game.Hero.Node.FindAllBelow<Renderer>(), renderer => renderer.Material == gift.skin);

        // The new driver starts from the saved record, so the values below prove that the rating,
        // the speed point and the skin were stored and not only held in memory.
        using var next = game.Restart();
        Assert.Equal((true, 1), (Vars.game_Rated.Value, Vars.stat_SpeedProgressPoint.Value));
        Assert.Equal((gift.levelAlert, gift.id), (Vars.game_CurrentLevelId.Value, Vars.game_CurrentSkinId.Value));
        Assert.Contains(gift.id, Vars.game_UnlockSkinIds);
    }

    [Theory]
    [InlineData("ClaimByAd", true)]
    [InlineData("NoThanks", false)]
    [InlineData("Close", false)]
    public void ASkinForAnAdIsGivenOnlyForTheAd(string button, bool isGiven)
    {
        var game = AtHome(FlowPlay.Veteran());
        var offer = AllSkins.First(skin => skin is { isFree: false, levelAlert: > 0 });
        Vars.game_CurrentLevelId.Value = offer.levelAlert - 1;
        // Watch collects what is raised from here on, so it has to be in place before the win. The
        // two refusing rows must leave the list empty.
        var placements = game.Watch(Events.event_RewardedAdsShow);
        game.WinAndTakeCoins();
        game.Tap(button);
        if (isGiven) game.WatchAd();
        game.ReachHome();

        using var next = game.Restart();
        Assert.Equal(isGiven ? [$"skin_alert_{offer.id}"] : [], placements);
        Assert.Equal(isGiven, Vars.game_UnlockSkinIds.Contains(offer.id));
        Assert.Equal(isGiven, Vars.game_CurrentSkinId.Value == offer.id);
    }

    [Fact]
    public void TheLeaveLabelTakesNoTapUntilItCanBeSeen()
    {
        using var game = AtHome(FlowPlay.Veteran());
        var offer = AllSkins.First(skin => skin is { isFree: false, levelAlert: > 0 });
        Vars.game_CurrentLevelId.Value = offer.levelAlert - 1;
        game.WinAndTakeCoins();
        game.StepUntil(() => game.IsShowing(PanelName.SkinAlert));
        // The label is looked up by node name because it is on the screen before it works as a
        // button.
        var label = Screen(PanelName.SkinAlert).FindAllBelow<UiRect>().First(rect => rect.Node.Name == "NoThanks");
        // At 3.5 s a tap on the label must do nothing, and 0.6 s later, at about 4.1 s, the same
        // tap must close the panel. Tapping a position rather than a name matters, as a tap by
        // name could wait until the button is ready.
        game.StepSeconds(3.5f);
        game.Tap(label.Centre);
        Assert.True(game.IsShowing(PanelName.SkinAlert));

        game.StepSeconds(0.6f);
        game.Tap(label.Centre);
        game.StepSeconds(0.1f);
        Assert.False(game.IsShowing(PanelName.SkinAlert));
    }

    [Fact]
    public void TheWinAndSkinOfferScreensAskForTheirMediumRectanglesAndPutThemAwayOnClosing()
    {
        using var game = AtHome(FlowPlay.Veteran());
        var offer = AllSkins.First(skin => skin is { isFree: false, levelAlert: > 0 });
        Vars.game_CurrentLevelId.Value = offer.levelAlert - 1;
        var (shown, hidden) = (game.Watch(Events.event_MrecShow), game.Watch(Events.event_MrecHide));
        // Records how many rectangles had been asked for at the moment of each hide. The expected
        // [1, 2] means the win's rectangle went away before the skin offer asked for its own; the
        // reverse order would give [2, 2].
        var askedBeforeEachHide = new List<int>();
        var order = game.World.Scenes.Root.AddChild("Order");
        // The listening node is kept across scenes, so that it still hears the second hide when
        // the stage is loaded anew on the way home.
        game.World.Scenes.KeepAcrossScenes(order);
        order.Listen(Events.event_MrecHide, () => askedBeforeEachHide.Add(shown.Count));
        game.Play();
        game.Win();
        Assert.Equal(["win"], shown.Select(request => request.placement));
        game.Tap("Close");
        game.StepUntil(() => game.IsShowing(PanelName.SkinAlert));
        Assert.Single(hidden);
        Assert.Equal(["win", "skin_alert"], shown.Select(request => request.placement));
        game.Tap("NoThanks");
        game.ReachHome();
        Assert.Equal(2, hidden.Count);
        Assert.Equal([1, 2], askedBeforeEachHide);

        game.Press("Settings");
        Assert.Equal("setting", shown[^1].placement);
    }

    /// <summary>
    /// With NoError the review waits for Accept and the rating is then saved. The two failures
    /// reach home without it, log their own name and leave Rated false.
    /// </summary>
    [Theory]
    [InlineData(ReviewError.NoError, "Rated")]
    [InlineData(ReviewError.RequestFailed, "RequestFailed")]
    [InlineData(ReviewError.LaunchFailed, "LaunchFailed")]
    public void FourStarsCountOnlyOnceTheReviewHasBeenShown(ReviewError failure, string logged)
    {
        using var game = AtHome(
            FlowPlay.Veteran() with { Rated = false }, new GameServices { Review = new() { Failure = failure } });
        Vars.remoteConfig_ShowRateLevels.Add(2);
        game.WinAndTakeCoins();
        game.Press("Star4");
        // The position is read once, so that the second tap lands on the same place even if the
        // button has gone. Two quick taps may send the stars only once.
        var rate = game.FindButton("Rate")!.Value;
        game.Tap(rate);
        game.Tap(rate);
        Assert.False(Vars.game_Rated.Value);
        if (failure == ReviewError.NoError) game.Tap("Accept");
        game.ReachHome();

        Assert.Single(game.Log, entry => entry.Text == "Send 4 stars");
        Assert.True(game.HasLogged(logged));
        Assert.Equal(failure == ReviewError.NoError, game.Folder.Saved().Rated);
    }

    [Fact]
    public void TheUpgradeOfferAfterALossGoesOnToTheRetry()
    {
        using var game = GameDriver.Playing(FlowPlay.OneGuard, new GameData { CurrentLevelId = 4 });
        game.Lose();
        game.Press("NoThanks");
        Assert.True(game.IsShowing(PanelName.UpgradeStat));
        game.Tap("Close");
        game.ReachHome();

        // A loss keeps the stage at 4, and the note of where the upgrade screen was opened from is
        // empty again once the player is home.
        Assert.Equal((4, ""), (Vars.game_CurrentLevelId.Value, Vars.var_UpgradeStatOpenPosition.Value));
    }
}
