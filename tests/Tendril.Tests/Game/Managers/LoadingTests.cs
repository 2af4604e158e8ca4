/*
 * Follows the loading screen from the first step until the main scene stands, once with the ads'
 * readiness raised by the test and once without it.
 */
using Managers;
using Tendril.Playtest.Driving;
using Tendril.Services;
using Tendril.Services.Ads;

namespace Tendril.Tests.Game.Flow;

public class LoadingTests
{
    private static readonly string[] Cycle =
        ["LOADING", "LOADING.", "LOADING..", "LOADING...", "LOADING..", "LOADING."];

    [Fact]
    public void TheBarFillsUntilTheAdsAreReadyAndTheWordCyclesUntilTheFirstStageStands()
    {
        using var game = Loading();
        var loading = LoadingManager.Instance;
        var texts = new List<string>();
        while (game.World.Clock.Time < 2.5)
        {
            texts.Add(loading.loadingText.Text);
            game.Step();
        }

        // Runs drops repeats, so the check holds however many frames each word stays up.
        Assert.Equal([.. Cycle, .. Cycle], Runs(texts).Take(12));
        game.StepUntil(() => game.World.Clock.Time >= 3);
        // Without a report the bar fills evenly over 7 s, which gives 3 / 7, about 0.43, at 3 s.
        Assert.Equal(3f / 7, loading.loadingBar.FillAmount, 0.01f);
        Assert.False(game.HasLogged("LoadingManager: ShowPanel True"));

        Events.e_AdsSdkReady.Raise();
        game.Step();
        Assert.Equal(1, loading.loadingBar.FillAmount);
        game.StepUntil(() => game.HasLogged("LoadingManager: ShowPanel False"), seconds: 2);
        Assert.True(game.HasLogged("LoadingManager: ShowPanel True"));
        Assert.False(loading.panel.Active);

        // Over the main scene the panel shows the word alone, and only while it is up.
        var still = loading.loadingText.Text;
        // The word would change several times in this second if it still cycled behind the hidden
        // panel.
        game.StepSeconds(1);
        Assert.Equal(still, loading.loadingText.Text);
        loading.ShowPanel(true);
        Assert.Equal(
            ("LOADING", true, false),
            (loading.loadingText.Text, loading.panel.Active, loading.loadingContainer.Node.Active));
    }

    [Fact]
    public void WithoutAReportTheBarWaitsFullAndTheGameGoesOnAlone()
    {
        using var game = Loading();
        var loading = LoadingManager.Instance;
        game.StepUntil(() => game.World.Clock.Time >= 6.9);
        Assert.InRange(loading.loadingBar.FillAmount, 0.97f, 0.999f);
        game.StepUntil(() => game.World.Clock.Time >= 7.1);
        Assert.Equal(1, loading.loadingBar.FillAmount);

        game.StepUntil(() => game.HasLogged("LoadingManager: ShowPanel False"), seconds: 10);
        // The bar is full at 7 s, yet the game goes on only after about 8 s more.
        Assert.InRange(game.World.Clock.RealTime, 15, 16);
    }

    private static GameDriver Loading()
    {
        // Ads that fail to start send no report of their own, so the bar fills early only when a
        // test raises the event.
        var services = new GameServices { Ads = new HouseAds { FailsToStart = true } };
        var game = new GameDriver(new GameSetup { Services = services });
        game.Step();
        return game;
    }

    /// <summary>
    /// Keeps a text only where it differs from the one before it; an empty list gives an empty
    /// list.
    /// </summary>
    private static List<string> Runs(List<string> texts) =>
        [.. texts.Where((text, index) => index == 0 || texts[index - 1] != text)];
}
