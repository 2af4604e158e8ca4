/*
 * Checks the screens around a stage: tutorial, home buttons, stage track, win and lose screens,
 * load overlay, kill streaks and damage flash. A test starts on the home screen with
 * GameDriver.Start, inside a stage with GameDriver.Playing, or on the win screen with Won. It then
 * taps or raises events directly, steps the game forward, and reads live nodes, played sounds and
 * the shared Vars. Watches and sound counts are taken before the act they measure, so that earlier
 * events don't mix in.
 */
using Managers;
using Panels;
using Tendril.Content.Sounds;
using Tendril.Playtest.Driving;
using Ui;

namespace Tendril.Tests.Game.Screens;

public sealed class ScreenTests
{
    /// <summary>
    /// The guard is the only enemy, so a single kill wins the stage. Won depends on that.
    /// </summary>
    private const string OneGuard = """
        size: [5.5, 8]
        hero: { at: [0.9, 0] }
        enemies:
          - { id: guard, kind: HarmlessEnemy, at: [4.2, 0] }
        """;

    [Fact]
    public void TheFirstTapTeachesAndOnlyClosingTheTutorialStartsTheStage()
    {
        // A null record starts the game without a save, which brings up the tutorial. Two taps 1.4
        // s apart must neither offer Close nor start the stage.
        using var game = GameDriver.Start(new GameSetup { Record = null, Stage = OneGuard });
        game.Tap(new Vector2(100, 500));
        game.StepSeconds(1.4f);
        game.Tap(new Vector2(100, 500));
        Assert.Null(game.FindButton("Close"));
        Assert.False(GameManager.Instance.startLevel);

        var saves = game.Watch(Events.event_SaveData);
        game.Tap("Close");
        Assert.True(GameManager.Instance.startLevel && Vars.game_CloseTutorial.Value);
        Assert.NotEmpty(saves);
    }

    [Theory]
    [InlineData("Shop", "Shop")]
    [InlineData("Settings", "Setting")]
    [InlineData("Upgrade", "UpgradeStat")]
    public void AHomeButtonAsksForItsScreenInsteadOfPlaying(string button, string screen)
    {
        using var game = GameDriver.Start(new GameSetup { Stage = OneGuard });
        var shown = game.Watch(Events.event_PanelShow);
        game.Tap(button);
        Assert.Equal([screen], shown);
        Assert.False(GameManager.Instance.startLevel);
    }

    /// <summary>
    /// The columns are the stage, the four numbers shown, the index of the current mark and the
    /// index of the boss mark. Stage 7 is second in "6 7 8 9", so its index is 1. Stage 5 follows
    /// "1 2 3 4" and takes index 4, past the numbers. A boss index of -1 is what FindIndex returns
    /// when no boss image is live, as for stage 46.
    /// </summary>
    [Theory]
    [InlineData(7, "6 7 8 9", 1, 1)]
    [InlineData(5, "1 2 3 4", 4, 0)]
    [InlineData(46, "46 47 48 49", 0, -1)]
    public void TheTrackShowsTheStageInItsGroup(int stage, string numbers, int current, int boss)
    {
        using var game = GameDriver.Start(
            new GameSetup { Stage = OneGuard, Record = new GameData { CurrentLevelId = stage } });
        var track = game.World.Live<StageProgress>().First!;
        Assert.Equal(numbers, string.Join(' ', track.texts.Select(label => label.Text)));
        Assert.Equal(current, Array.FindIndex(track.activeImages, image => image.IsLive));
        // As many images are complete as there are places before the current one, so the count
        // equals its index.
        Assert.Equal(current, track.completeImages.Count(image => image.IsLive));
        Assert.Equal(boss, Array.FindIndex(track.bossImages, image => image.IsLive));
    }

    [Fact]
    public void BackOnTheHomeScreenNothingOfTheTrackIsLeftShowing()
    {
        using var game = Won();
        var home = (HomePanel)UiManager.Instance.GetPanel(PanelName.Home)!;
        var track = home.stageProgress.Node.Get<UiRect>();
        // The first Close takes the win's coins and leads to the upgrade screen; the second leaves
        // that screen for home.
        game.Tap("Close");
        game.Tap("Close");
        game.StepUntil(() => game.IsShowing(PanelName.Home));
        game.StepSeconds(1);

        // An image that is live but fully transparent doesn't count as showing. The rest are
        // judged by whether their centre falls inside the track's rectangle.
        var shown = home.Node.FindAllBelow<Image>().Where(image => image.IsLive && image.Color.A > 0);
        Assert.DoesNotContain(shown, image => track.Contains(image.Rect.Centre));
    }

    [Theory]
    [InlineData(0, 200)]
    [InlineData(3, 500)]
    [InlineData(5, 300)]
    public void AWatchedAdPaysTheSegmentUnderThePointer(int segment, int coins)
    {
        using var game = Won();
        var spinner = game.World.Live<AdsSpinner>().First!;
        // A segment lies between two neighbouring check points, so segment 5 needs check point 6
        // as its far edge. Aiming at the middle, with 8 units of slack, lets a stepped frame catch
        // the moving pointer well inside the segment.
        var middle = (spinner.checkPoints[segment].Centre.X + spinner.checkPoints[segment + 1].Centre.X) / 2;
        game.StepUntil(() => MathF.Abs(spinner.pointer.Centre.X - middle) < 8);
        game.Tap("Reward");
        // While the ad is up, the world being shown is not the game's own. After 2.8 s of it there
        // must still be no Close.
        game.StepUntil(() => game.Game.Shown != game.World);
        game.StepSeconds(2.8f);
        Assert.Null(game.FindButton("Close"));

        game.WatchAd();
        game.StepUntil(() => !game.IsShowing(PanelName.Win));
        // The ad's coins come on top of 100: segment 0 pays 200 and leaves 300.
        Assert.Equal(100 + coins, Vars.game_Coins.Value);
    }

    [Fact]
    public void TakingThePlainRewardPaysItSilently()
    {
        using var game = Won();
        var played = game.World.Shared<Mixer>().Played;
        var before = played.Count;
        game.Tap("Close");
        game.StepSeconds(1);
        Assert.Equal(200, Vars.game_Coins.Value);
        Assert.Empty(played.Skip(before));
    }

    [Fact]
    public void HammeringTheCloseButtonPaysAndLoadsOnce()
    {
        using var game = Won();
        var loads = game.Watch(Events.event_NextLevel);
        var close = game.FindButton("Close")!.Value;
        // The taps go to a fixed position, whether or not the button is still there. Coins at 200
        // and a single load show that only one of the 33 took effect, and the upgrade screen must
        // still be open after them.
        for (var tap = 0; tap < 33; tap++) game.Tap(close);
        Assert.True(game.IsShowing(PanelName.UpgradeStat));
        game.Tap("Close");
        game.StepSeconds(2);
        Assert.Equal(200, Vars.game_Coins.Value);
        Assert.Single(loads);
        Assert.False(GameManager.Instance.startLevel);
        Assert.Equal("200", game.World.Live<CoinText>().First!.text.Text);
    }

    [Fact]
    public void ASecondPlayOfTheOverlayStillRunsItsLoadAndTheOverlayGoesOffAfterIt()
    {
        using var game = GameDriver.Start(new GameSetup { Stage = OneGuard });
        var overlay = GameManager.Instance.levelTransfer;
        var loads = new List<string>();
        // The second Play comes 0.5 s into the first. At 1.3 s only the first load has run and the
        // overlay is still on; at 2.3 s both have run and it is off. If the end of the first run
        // switched the overlay off, the second would be lost from view.
        overlay.Play(0.6f, () => loads.Add("first"));
        game.StepSeconds(0.5f);
        overlay.Play(0.6f, () => loads.Add("second"));
        game.StepSeconds(0.8f);
        Assert.Equal(["first"], loads);
        Assert.True(overlay.Node.IsLive);
        game.StepSeconds(1);
        Assert.Equal(["first", "second"], loads);
        Assert.False(overlay.Node.IsLive);
    }

    [Fact]
    public void TheOverlayKeepsTapsFromTheLoseScreenDuringARevive()
    {
        using var game = GameDriver.Playing(OneGuard);
        game.Hero.TakeDamage(1);
        game.StepUntil(() => game.IsShowing(PanelName.Lose));
        // Both positions are read while the lose screen is up, because the taps after the ad have
        // to hit those places under the overlay. One ad request and no retry prove that none got
        // through.
        Vector2[] buttons = [game.FindButton("Revive")!.Value, game.FindButton("NoThanks")!.Value];
        var (requests, retries) = (game.Watch(Events.event_RewardedAdsShow), game.Watch(Events.event_Retry));
        game.Tap("Revive");
        game.WatchAd();
        for (var tap = 0; tap < 20; tap++) game.Tap(buttons[tap % 2]);
        game.StepSeconds(2);
        Assert.Equal(["revive"], requests);
        Assert.Empty(retries);
        Assert.False(game.Hero.isDead);
    }

    [Fact]
    public void ALateKillEndsTheStreakAndCountsForNothing()
    {
        using var game = GameDriver.Playing(OneGuard);
        Sound[][] lines = [ScreenSounds.FirstKill, ScreenSounds.DoubleKill, ScreenSounds.TripleKill];
        var played = game.World.Shared<Mixer>().Played;
        // The kills come at 0, 1, 5, 6, 7 and 8 s. The one at 5 s is 4 s late and breaks the
        // streak, so the lines heard are first, double, then double and triple; the other two
        // kills give no line.
        foreach (var gap in new[] { 1, 4, 1, 1, 1, 1 })
        {
            Events.event_KillEnemy.Raise(0);
            game.StepSeconds(gap);
        }

        var streaks = played.Select(heard => Array.FindIndex(lines, line => line.Contains(heard.Sound)) + 1);
        Assert.Equal([1, 2, 2, 3], streaks.Where(streak => streak > 0));
        // Six kill events were raised for one guard, and the count must stop at 0 instead of going
        // negative.
        Assert.Equal("0", game.World.Live<EnemyCount>().First!.countText.Text);
    }

    [Fact]
    public void AStreakBannerUpAtALossIsGoneAfterTheRevive()
    {
        using var game = GameDriver.Playing(OneGuard);
        var banner = game.World.Live<Combo>().First!.Node;
        Events.event_KillEnemy.Raise(0);
        Events.event_KillEnemy.Raise(0);
        game.StepSeconds(0.5f);
        Assert.Equal(1, banner.Get<Image>().Alpha);

        // As a loss hides the screen, and a revive switches it back on without showing it.
        Events.event_PanelHide.Raise(PanelName.InGame);
        game.StepSeconds(0.5f);
        Events.event_PanelActive.Raise(PanelName.InGame);
        game.StepSeconds(2);
        Assert.True(banner.IsLive);
        // The banner's node stays live after the revive, so alpha and scale are what show that
        // nothing of it can be seen.
        Assert.Equal((0, Vector3.Zero), (banner.Get<Image>().Alpha, banner.LocalScale));
    }

    [Fact]
    public void TheFlashLastsTwoRealSecondsFromTheLastHit()
    {
        using var game = GameDriver.Playing(OneGuard, new GameData { Hp = 3, CurrentHp = 3 });
        var flash = game.World.Live<DamagePanel>().First!.damageImage;
        game.Hero.TakeDamage(1);
        Assert.True(flash.IsLive);

        // The second hit comes at 1 s and starts the two seconds again. With the clock at a tenth
        // of its speed, the flash is still on 1.9 real seconds later and gone at 2.1, so it
        // follows neither the first hit nor game time.
        game.StepSeconds(1);
        Events.event_HeroTakeDamage.Raise();
        game.World.Clock.Scale = 0.1f;
        game.StepSeconds(1.9f);
        Assert.True(flash.IsLive);
        game.StepSeconds(0.2f);
        Assert.False(flash.IsLive);
    }

    /// <summary>
    /// Wins by aiming at the only guard and returns with the win screen up. The caller owns the
    /// driver and has to dispose it.
    /// </summary>
    private static GameDriver Won()
    {
        var game = GameDriver.Playing(OneGuard);
        game.AimAt(game.Enemies[0].chest.Position);
        game.StepUntil(() => game.IsShowing(PanelName.Win));
        return game;
    }
}
