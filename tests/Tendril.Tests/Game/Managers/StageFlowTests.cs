/*
 * Plays stages through GameDriver to check the path from the home screen into play, to a win or
 * loss, and back: which stage comes next, what is paid and saved, which offers appear, and how
 * revives, ads and broken stages are handled. Play, Win, Lose, Tap and ReachHome drive the game,
 * and results are read from Vars, the managers and the saved folder. A Watch must be in place
 * before the step that raises its event. Veteran and the short stages come from FlowPlay.
 */
using Blocks;
using Characters.Enemies;
using Managers;
using Panels;
using Tarvo;
using Tendril.Content.Stages;
using Tendril.Playtest.Driving;
using Tendril.Services;
using Tendril.Services.Ads;
using static Tendril.Tests.Game.Flow.FlowPlay;

namespace Tendril.Tests.Game.Flow;

public class StageFlowTests
{
    [Fact]
    public void ANewPlayerIsTaughtWinsAndFindsStageTwoTheNextDay()
    {
        // Both games share this setup and its folder, so the second one finds what the first
        // saved.
        var setup = new GameSetup { Record = null, Folder = new MemoryFolder() };
        using (var game = GameDriver.Start(setup))
        {
            var finishes = game.Watch(Events.event_FinishLevel);
            game.Tap("Play");
            Assert.True(game.IsShowing(PanelName.Tutorial));
            Assert.False(GameManager.Instance.startLevel);
            game.Tap("Close");
            game.Win();
            Assert.Equal((1, true), (finishes.Single().levelId, finishes.Single().isWin));
            game.Tap("Close");
            Assert.Equal(200, game.Folder.Saved().Coins);
        }

        using var nextDay = GameDriver.Start(setup);
        Assert.Equal((2, 200), (Vars.var_ResourceLevelId.Value, Vars.game_Coins.Value));
        nextDay.Play();
    }

    [Fact]
    public void AWinLeadsToTheNextStageAndDoubleTapsPayAndLoadOnce()
    {
        using var game = GameDriver.Start(new GameSetup { Record = Veteran() });
        var nextStages = game.Watch(Events.event_NextLevel);
        game.Play();
        game.Win();
        game.StepUntil(() => game.FindButton("Close") is not null);
        // The button's place is kept because the button may be gone after the first tap, while the
        // other nine must still land on the same spot.
        var close = game.FindButton("Close")!.Value;
        for (var tap = 0; tap < 10; tap++) game.Tap(close);
        game.ReachHome();

        // Ten taps may cause one move to stage 2 and one payment, from 100 coins to 200.
        Assert.Equal([2], nextStages);
        Assert.Equal(200, Vars.game_Coins.Value);
        Assert.Equal(PanelName.Home, Vars.var_CurrentPanel.Value);
        Assert.Equal(CmCamera.Main, CameraManager.Instance.currentCmCamera);
        Assert.Equal("Level2", Assert.Single(game.World.Live<Level>().ToList()).Node.Name);
        game.Play();
        Assert.True(AimController.Instance.active);
    }

    [Fact]
    public void EachOfferIsMadeOncePerStageAndInOrder()
    {
        using var game = GameDriver.Playing(OneGuard, new GameData { CurrentLevelId = 4 });
        var screens = UiManager.Instance;
        // One blank panel serves as both offers, so the test can move past each by calling the
        // manager itself.
        screens.rateUsPanel = screens.upgradeStatPanel = game.World.Scenes.Root.AddChild("Offer").Add(new BlankPanel());
        // The game starts on stage 4 and wins twice, so 6 is the stage it is about to enter when
        // RateUs is due.
        Vars.remoteConfig_ShowRateLevels.Add(6);
        var shown = game.Watch(Events.event_PanelShow);

        game.Lose();
        game.Tap("NoThanks");
        // UpgradeStat was shown by the tap on NoThanks, so this second call goes on to the retry.
        // The offer is then used up for stage 4, and the win there brings none.
        GameManager.Instance.RetryOrShowPopUp();
        for (var stage = 4; stage <= 5; stage++)
        {
            game.ReachHome();
            game.Play();
            game.Win();
            game.Tap("Close");
        }

        // Each call makes one offer at most. Close brought RateUs, this call brings UpgradeStat
        // while no stage is loaded, and the next finds nothing left to offer and loads the stage.
        GameManager.Instance.NextLevelOrShowPopUp();
        Assert.Null(LevelManager.Instance.currentLevel);
        GameManager.Instance.NextLevelOrShowPopUp();
        game.ReachHome();
        Assert.Equal(
            ["UpgradeStat", "Home", "InGame", "InGame", "Home", "RateUs", "UpgradeStat", "InGame", "Home"], shown);
    }

    [Fact]
    public void ARetryBringsTheWholeStageBack()
    {
        using var game = GameDriver.Playing(TwoGuards, Veteran(7));
        // One guard dies before the loss, so that the retry has a dead enemy to bring back and a
        // count to reset.
        game.Enemies[1].TakeDamage(1);
        game.Lose();
        Assert.Equal((7, 1), (game.Folder.Saved().CurrentLevelId, Vars.var_LoseCount.Value));
        game.Tap("NoThanks");
        game.ReachHome();
        game.Play();

        Assert.Equal(2, game.Enemies.Count(enemy => !enemy.isDead));
        Assert.Equal(0, CharacterManager.Instance.deadEnemiesCount);
        Assert.Equal(1, game.Folder.Saved().CurrentHp);
    }

    [Fact]
    public void AReviveGoesOnAgainstTheLivingWhileTheAdHoldsTheGameStill()
    {
        using var game = GameDriver.Playing(TwoGuards, Veteran());
        var (starts, finishes) = (game.Watch(Events.event_StartLevel), game.Watch(Events.event_FinishLevel));
        var spawn = game.Hero.Node.Position;
        game.Enemies[1].TakeDamage(1);
        game.Lose();
        game.Tap("Revive");

        // The world's frame number must not move during the ad, neither from a tap on the middle
        // of the screen nor over 2.8 seconds of stepping.
        var frame = game.World.Clock.Frame;
        game.Tap(game.Game.Display.Size / 2);
        game.StepSeconds(2.8f);
        Assert.Equal(frame, game.World.Clock.Frame);
        Assert.Null(game.FindButton("Close"));

        game.WatchAd();
        game.StepUntil(() => starts.Count > 0);
        // Leaves time for a second start event to show up, so that the single entry below means
        // something.
        game.StepSeconds(0.5f);
        Assert.Equal([new StartLevel(1, 1)], starts);
        Assert.Equal(spawn, game.Hero.Node.Position);
        game.Win();
        Assert.Equal([(false, false), (true, true)], finishes.Select(finish => (finish.isWin, finish.revive)));
        Assert.Equal(finishes[0].timePlayed, finishes[1].timePlayed);
    }

    [Fact]
    public void AReviveWithNobodyLeftWins()
    {
        using var game = GameDriver.Playing(OneGuard, Veteran());
        game.Lose();
        // The last guard dies after the hero has lost, which does not win the stage by itself: the
        // level stays at 1 until the revive.
        game.Enemies[0].TakeDamage(1);
        Assert.Equal(1, Vars.game_CurrentLevelId.Value);
        game.Tap("Revive");
        game.WatchAd();
        game.StepUntil(() => game.IsShowing(PanelName.Win));
        Assert.Equal(2, game.Folder.Saved().CurrentLevelId);
    }

    [Fact]
    public void AnEnemyThatALiftCarriesCountsTowardTheWin()
    {
        const string stage = """
            size: [7, 9]
            hero: { at: [1, 0] }
            places: [{ kind: Elevator, box: [3, 1, 5, 1.4], rise: 4, carries: [rider] }]
            enemies: [{ id: rider, kind: HarmlessEnemy, at: [4, 1.4], facing: Left }]
            """;
        using var game = GameDriver.Playing(stage, Veteran());
        // The rider hangs below the lift's movable block in the node tree. If enemies there were
        // not counted, killing the only one would not bring up the win panel.
        var rider = game.World.Scenes.Root.FindBelow<Elevator>()!.movableBlock.Node.FindBelow<Enemy>()!;
        rider.TakeDamage(1);
        game.StepUntil(() => game.IsShowing(PanelName.Win));
    }

    [Fact]
    public void TheSpinnerPaysWhatItShowedOnceTheAdIsWatched()
    {
        using var game = GameDriver.Playing(OneGuard, Veteran());
        game.Win();
        game.StepSeconds(1.3f);
        var spinner = ((WinPanel)UiManager.Instance.GetPanel(PanelName.Win)!).adsSpinner;
        game.Tap("Reward");
        // Read after the tap and before the ad is watched, so this is the amount promised to the
        // player. The balance must stay at 100 until the ad is over.
        var shown = int.Parse(spinner.textCoin.Text);
        Assert.InRange(shown, 200, 500);
        Assert.Equal(100, Vars.game_Coins.Value);
        game.WatchAd();
        game.ReachHome();
        Assert.Equal(100 + shown, game.Folder.Saved().Coins);
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void AnAdThatFailsPaysNothingAndThePlayerGoesOn(bool toStart, bool toLoad, bool toShow)
    {
        var ads = new HouseAds { FailsToStart = toStart, FailsToLoad = toLoad, FailsToShow = toShow };
        var services = new GameServices { Ads = ads };
        using var game = GameDriver.Start(new GameSetup { Record = Veteran(), Services = services });
        // An ad service that fails to start holds up the launch for at least 15 seconds of real
        // time; with the other two failures the game must be up sooner.
        Assert.Equal(toStart, game.World.Clock.RealTime >= 15);
        var unavailable = game.Watch(Events.e_RewardedAd_Unavailable);
        var failed = game.Watch(Events.e_RewardedAd_ShowFailed);
        game.Play();
        game.Win();
        game.Tap("Reward");
        game.Tap("Close");
        game.ReachHome();

        // A failure to show has its own event. With a failed start or load there is no ad to show,
        // so the tap on Reward reports the placement as unavailable.
        Assert.Equal(["earn_coins"], toShow ? failed.Select(result => result.placement) : unavailable);
        // The veteran's 100 coins plus the usual 100 for the win, with nothing added for the ad.
        Assert.Equal(200, Vars.game_Coins.Value);
    }

    [Fact]
    public void FailedAdLoadsAreRetriedAtDoublingIntervals()
    {
        var ads = new HouseAds { FailsToLoad = true };
        using var game = new GameDriver(new GameSetup { Services = new GameServices { Ads = ads } });
        var (failures, times) = (game.Watch(Events.e_RewardedAd_LoadFailed), new List<double>());
        while (times.Count < 8)
        {
            // The limit of 70 seconds has to stay above the longest wait between attempts, which
            // is 64.
            game.StepUntil(() => failures.Count > times.Count, seconds: 70);
            times.Add(game.World.Clock.Time);
        }

        // Zip pairs each time with the one before it, so eight failures give seven gaps. The cast
        // drops the fraction that comes from stepping in frames. The wait doubles from 2 to 64
        // seconds and then stays there.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], times.Skip(1).Zip(times, (later, earlier) => (int)(later - earlier)));
    }

    [Fact]
    public void AfterTheLastStageTemplatesAreDrawnWithoutRecentRepeatsAndARetryKeepsItsOwn()
    {
        using var game = GameDriver.Playing(OneGuard, Veteran(45));
        var played = new List<int> { 45 };
        while (played.Count < 25)
        {
            game.Win();
            game.Tap("Close");
            game.ReachHome();
            Assert.InRange(Vars.var_ResourceLevelId.Value, 2, 44);
            // The window of ten includes the template just played, so at least ten other stages
            // pass before one returns.
            Assert.DoesNotContain(Vars.var_ResourceLevelId.Value, played.TakeLast(10));
            played.Add(Vars.var_ResourceLevelId.Value);
            game.Play();
        }

        game.Lose();
        game.Tap("NoThanks");
        game.ReachHome();
        Assert.Equal(played[^1], Vars.var_ResourceLevelId.Value);
        // The 24 wins of the loop after stage 45 lead to stage 69. The label shows this number,
        // not that of the template drawn.
        Assert.All(LevelManager.Instance.levelTexts, label => Assert.Equal("STAGE 69", label.Text));
    }

    [Fact]
    public void ABrokenStageIsReportedWithItsLineAndTheNextThatLoadsIsPlayed()
    {
        using var game = GameDriver.Start(
            new GameSetup { Record = Veteran(), ExpectedErrors = ["Load level fail", "Broken.yaml"] });
        // Templates 2 to 44 all end in an unknown key, so each fails to build and 45 is the first
        // that loads. The added line is the one that Broken.yaml:5 points to.
        for (var id = 2; id < 45; id++)
        {
            game.World.Templates.Register(
                LevelManager.TemplatePath(id), () => StageLibrary.Build($"{OneGuard}\nsise: 1", "Broken.yaml"));
        }

        game.World.Templates.Register(LevelManager.TemplatePath(45), () => StageLibrary.Build(OneGuard));
        game.Play();
        game.Win();
        game.Tap("Close");
        game.StepUntil(() => game.FindButton("Play") is not null);

        Assert.True(LevelManager.Instance.levelLoaded);
        Assert.True(game.HasLogged("LevelManager.LoadTemporaryLevel: Load level fail"));
        Assert.True(game.HasLogged("LevelManager.SetUp: Load level fail"));
        Assert.Contains(game.Log, entry => entry.Text.Contains("Broken.yaml:5"));
        // Skipping broken templates changes only the template, 45; the player's own level stays at
        // 2.
        Assert.Equal((2, 45), (Vars.game_CurrentLevelId.Value, Vars.var_ResourceLevelId.Value));
        game.Play();
        game.Win();
    }

    private sealed class BlankPanel : Panel;
}
