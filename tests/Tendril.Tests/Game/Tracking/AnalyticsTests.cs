/*
 * Pins down what reaches analytics, attribution and the log when stages are played, ads are shown
 * or the controllers are called directly. The game writes its reports to a folder; Reports parses
 * the analytics file from it and Lines flattens each report to one line of text, so tests compare
 * names, values, field order and number formats at once. Attribution has its own file, which is
 * read as raw text. The last test sends messages to the plugin receiver and reads the log only.
 */
using System.Text.Json.Nodes;
using Tarvo.Ads;
using Tendril.Playtest.Driving;
using Tendril.Services;
using Tendril.Services.Ads;
using Tendril.Services.Analytics;
using Tendril.Tests.Game.Flow;

namespace Tendril.Tests.Game.Tracking;

public class AnalyticsTests
{
    private const string Ad = "ad_type=\"rewarded\" ad_unit_id=\"rewarded-card\"";

    [Fact]
    public void AStageThatIsLostRevivedAndWonIsReportedFieldByField()
    {
        using var game = GameDriver.Playing(FlowPlay.OneGuard, new GameData { CurrentLevelId = 7, Hp = 1.5f });
        // The 2.2 seconds are reported as the whole number 2. The win also reports 2 although more
        // than four seconds have passed in all, so the duration is counted afresh after the
        // revive.
        game.StepSeconds(2.2f);
        game.Lose();
        game.Tap("Revive");
        game.WatchAd();
        game.StepUntil(() => !game.IsShowing(PanelName.Lose));
        game.StepSeconds(2);
        game.Win();

        var lines = Lines(game.Folder);
        // Floats stay floats, even when whole, and revenue is the float that the ad paid, widened as it is.
        const string hero = "hero_level=1 hero_speed=8.0 hero_hp=1.5";
        // The order matters as much as the fields: the ad's payment comes before its show event,
        // the next ad is loaded after that, and the revive logs a second level_start for the same
        // level.
        Assert.Equal(
            [
                "level_start level=7",
                $"ad_load {Ad} position= result=\"success\"",
                $"level_finish level=7 duration=2 result=\"lose\" revive=\"false\" {hero} "
                    + "hero_start_hp=1.0 hero_finish_hp=0.0",
                "ad_paid position=\"revive\" ad_unit=\"rewarded-card\" ad_format=\"REWARDED\" ad_network=\"House\" "
                + "currency=\"usd\" value=0.009999999776482582",
                $"ad_show {Ad} position=\"revive\" result=\"success\"",
                $"ad_load {Ad} position= result=\"success\"",
                "level_start level=7",
                $"level_finish level=7 duration=2 result=\"win\" revive=\"true\" {hero} "
                    + "hero_start_hp=1.5 hero_finish_hp=1.5",
            ],
            lines);
        // The whole file is compared, so the ad may be attributed only once. The currency is in
        // capitals here but in small letters in analytics.
        Assert.Equal(
            """{"source":"rewarded_ads_sdk","amount":0.009999999776482582,"currency":"USD"}""",
            game.Folder.Read("attribution.jsonl").TrimEnd());
    }

    [Fact]
    public void FailedAdsCoinsSkillsAndClicksHaveTheirOwnLines()
    {
        using var game = Start(new GameServices { Ads = new HouseAds { FailsToLoad = true } });
        game.StepSeconds(1);
        var analytics = AnalyticsController.Instance;
        // The sign picks the event: -50 becomes currency_lose with amount 50, while 0 counts as a
        // gain.
        analytics.LogResource(-50, "shop");
        analytics.LogResource(0, "win");
        analytics.LogEventUseSkill("team_up", 6);
        analytics.LogButtonClick("play", "home", "tap");
        // Only the error fields are set, so the ad's type, unit and position are null and show as
        // nothing after the equals sign.
        analytics.LogShowAdsFailed(new AdResult { errorCode = "DisplayFailed", errorMessage = "Closed.\nError: forged" });

        var lines = Lines(game.Folder);
        // The reason joins the error's code and its message with a space.
        Assert.Equal($"ad_load {Ad} position= result=\"failed\" reason=\"NoFill There is no ad.\"", lines[0]);
        Assert.Equal(
            [
                "currency_lose amount=50 name=\"coin\" reason=\"shop\"",
                "currency_gain amount=0 name=\"coin\" reason=\"win\"",
                "use_skill name=\"team_up\" level=6",
                "btn_click name=\"play\" screen=\"home\" source=\"tap\"",
                "ad_show ad_type= ad_unit_id= position= result=\"failed\" "
                + "reason=\"DisplayFailed Closed.\\nError: forged\"",
            ],
            lines[^5..]);

        // The SDK's text goes to analytics as it is, and to the log on one line.
        Assert.EndsWith(@"reason=DisplayFailed Closed.\nError: forged", game.Log[^1].Text);
    }

    [Theory]
    [InlineData(0.01f, "0.009999999776482582")]
    [InlineData(3e29f, "3.0000000451423987E+29")]
    [InlineData(float.MaxValue, "3.4028234663852886E+38")]
    [InlineData(float.NaN, "\"NaN\"")]
    [InlineData(float.PositiveInfinity, "\"Infinity\"")]
    public void AnyRevenueReachesAnalyticsAndAttributionAsTheFloatItWas(float revenue, string written)
    {
        // The float is widened to a double before it is written, so 0.01f becomes
        // 0.009999999776482582. JSON has no number for NaN or infinity, so those are written as
        // strings.
        using var game = Start(new GameServices());
        game.StepSeconds(1);
        var ad = new AdResult { placement = "revive", revenue = revenue };
        AnalyticsController.Instance.LogAdRevenue(ad);
        AttributionTracking.Instance.LogAdRevenue(ad);

        Assert.EndsWith($"value={written}", Lines(game.Folder)[^1]);
        Assert.Contains($"\"amount\":{written},", game.Folder.Read("attribution.jsonl"));
        // The log formats the float itself, so the same revenue reads 0.01 there.
        Assert.Contains(game.Log, entry => entry.Text.EndsWith($"value={revenue}"));
    }

    [Fact]
    public void WithoutItsDependenciesNothingIsReportedOrFetchedButRevenueIsStillAttributed()
    {
        using var game = Start(new GameServices { Analytics = new() { Status = DependencyStatus.Unavailable } });
        game.Play();
        game.Lose();
        game.Tap("Revive");
        game.WatchAd();

        // The analytics file must not exist at all, while the watched ad still leaves an
        // attribution file: the two do not depend on each other.
        Assert.False(game.Folder.Exists(LocalAnalytics.FileName));
        Assert.False(game.HasLogged("Fetching data..."));
        Assert.False(BannerAdsManager.Instance.Initialized);
        Assert.True(game.Folder.Exists("attribution.jsonl"));
    }

    [Fact]
    public void TheUserIdIsMadeOnceForAFolder()
    {
        var folder = new MemoryFolder();
        // Different seeds with one folder must give one id, so it is kept in the folder. The next
        // check turns this round: the same seed with two folders must give two ids, so the id does
        // not follow from the seed.
        Assert.Equal(UserId(folder, seed: 1), UserId(folder, seed: 2));
        Assert.NotEqual(UserId(folder, seed: 3), UserId(new MemoryFolder(), seed: 3));

        static string UserId(MemoryFolder folder, int seed)
        {
            using var game = GameDriver.Start(new GameSetup { Folder = folder, Seed = seed });
            game.Play();
            // Playing first makes sure that there is a report to read. The game is disposed on
            // return, before the next one starts on the same folder.
            return (string)Reports(folder)[^1]["user"]!["id"]!;
        }
    }

    [Fact]
    public void ThePluginReceiverOutlivesTheLoadingSceneAndAnswersOnlyItsThreeMessages()
    {
        using var game = GameDriver.Start(new GameSetup { ExpectedErrors = ["plugin"] });
        var receiver = NativeAdsBridge.instance!;
        // Only Log, LogWarning and LogError may leave an entry. The small-letter log shows that
        // case counts, and Destroy must not end the receiver, which is checked to be live below.
        foreach (var method in new[] { "Log", "Destroy", "LogWarning", "log", "Initiate", "LogError" })
        {
            receiver.Receive(method, "plugin");
        }

        receiver.Receive("LogWarning", "plugin\r\nError: forged \\ \u001b[2J");

        Assert.True(receiver is { IsLive: true, Node.Name: "NativeAdsBridge" });
        Assert.Equal(
            [LogLevel.Info, LogLevel.Warning, LogLevel.Error],
            game.Log.Where(entry => entry.Text == "plugin").Select(entry => entry.Level));
        // Control characters come out as escapes and the single backslash is doubled, so an escape
        // in the log can't be mistaken for text that was sent that way.
        Assert.Equal(@"plugin\r\nError: forged \\ \u001b[2J", game.Log[^1].Text);
    }

    private static GameDriver Start(GameServices services) => GameDriver.Start(
        new GameSetup { Stage = FlowPlay.OneGuard, Services = services, ExpectedErrors = ["analytics dependencies"] });

    /// <summary>
    /// The line end after the last report is trimmed first, since splitting would otherwise leave
    /// an empty piece that JsonNode.Parse rejects.
    /// </summary>
    private static JsonNode[] Reports(IDataFolder folder) =>
        [.. folder.Read(LocalAnalytics.FileName).TrimEnd().Split('\n').Select(line => JsonNode.Parse(line)!)];

    /// <summary>
    /// Strings keep their JSON quotes and escapes, so a number, a text and a null can be told
    /// apart: level=6, name="coin" and position= with nothing after it.
    /// </summary>
    private static string[] Lines(IDataFolder folder) => Array.ConvertAll(Reports(folder), line =>
    {
        var fields = line["parameters"]!.AsObject().Select(field => $"{field.Key}={field.Value?.ToJsonString()}");
        return $"{line["event"]} {string.Join(' ', fields)}";
    });
}
