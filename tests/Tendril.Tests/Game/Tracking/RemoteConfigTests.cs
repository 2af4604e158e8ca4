/*
 * Checks how fetched settings are parsed, applied, cached and logged, and what a start falls back
 * on when the fetch or a file fails. A test writes the remote file into a folder, starts a game on
 * it and reads the values that result. Fetched values are cached in the preferences file, so a
 * second start on the same folder shows what was kept. Ads and Values read static state, so they
 * describe the game started last.
 */
using Tarvo.Ads;
using Tendril.Playtest.Driving;
using Tendril.Services;
using Tendril.Services.RemoteSettings;

namespace Tendril.Tests.Game.Tracking;

public class RemoteConfigTests
{
    /// <summary>
    /// Numbers come both plain and as text. The stage list has a padded and signed entry, a letter
    /// and an empty entry, and should give 3, 7 and 12; the banner type should match in any case.
    /// </summary>
    private const string Tuned = """
        {
          "interstitialAd_Interval": 12.5, "adaptiveBannerIdChain": "a", "collapsibleBannerIdChain": "c",
          "showRateLevelData": "3| +7 |x||12", "minLevelShowAd": 21, "minLevelTeamUpAvailable": "22",
          "minLevelBuffStrengthAvailable": 23, "minLevelShowCollapsibleBanner": 24,
          "collapsibleBannerShowDelayTime": 0.5, "banner_type": "SeConDary"
        }
        """;

    /// <summary>
    /// Starts within a test share this folder, which carries the cache from one to the next; xUnit
    /// makes a new instance, and so a new folder, for each case.
    /// </summary>
    private readonly MemoryFolder _folder = new();

    private static SOAdConfig Ads => RemoteConfigController.Instance.soAdConfig;

    /// <summary>
    /// The joined order is that of the expected strings: interval, two banner ids, the stage list,
    /// four minimum levels and the delay.
    /// </summary>
    private static string Values => string.Join(
        ' ',
        Ads.intervalBetweenAds,
        Ads.adaptiveBannerId,
        Ads.collapsibleBannerId,
        string.Join(',', Vars.remoteConfig_ShowRateLevels),
        Vars.remoteConfig_MinLevelShowAds.Value,
        Vars.remoteConfig_MinLevelTeamUpAvailable.Value,
        Vars.remoteConfig_MinLevelBuffStrengthAvailable.Value,
        Vars.remoteConfig_MinLevelShowCollapsibleBanner.Value,
        Vars.remoteConfig_CollapsibleBanner_ShowDelayTime.Value);

    [Theory]
    [InlineData(FetchFault.Error, "Fetch encountered an error.", "Fetch failed for unknown reason")]
    [InlineData(FetchFault.Throttled, "Fetch encountered an error.", "Fetch throttled until ")]
    [InlineData(FetchFault.Invalid, "Fetch encountered an error.", null)]
    [InlineData(FetchFault.Pending, "Fetch completed successfully!", "Latest Fetch call still pending.")]
    [InlineData(FetchFault.Canceled, "Fetch canceled.", "Latest Fetch call still pending.")]
    public void FetchedValuesAreAppliedAndServeTheNextStartWhoseFetchFails(
        FetchFault fault, string ending, string? status)
    {
        const string applied = "12.5 a c 3,7,12 21 22 23 24 0.5";
        _folder.Files[LocalRemoteSettings.FileName] = Tuned;
        using (Start())
        {
            Assert.Equal((applied, AdvertiserType.Secondary), (Values, Ads.bannerType));
        }

        var cache = _folder.Read(Preferences.FileName);
        // The 99 is bait: if a faulty fetch were applied or cached, it would show up in the values
        // or change the preferences file.
        _folder.Files[LocalRemoteSettings.FileName] = """{ "minLevelShowAd": 99 }""";
        using var game = Start(fault);

        // The banner type goes back to None although the other values survive, so it is not kept
        // between starts.
        Assert.Equal((applied, AdvertiserType.None), (Values, Ads.bannerType));
        Assert.Equal(cache, _folder.Read(Preferences.FileName));
        Assert.Equal([ending], Logged(game, "Fetch canceled.", "Fetch encountered an error.", "Fetch completed successfully!"));
        // An invalid fetch must log none of the three status lines, which is why its row holds
        // null.
        Assert.Equal(
            status is null ? [] : [status],
            Logged(game, "Fetch throttled until ", "Fetch failed for unknown reason", "Latest Fetch call still pending."));
        Assert.Single(game.Log, entry => entry.Text.StartsWith("Banner SDK start: "));
        Assert.True(BannerAdsManager.Instance.Initialized);
    }

    [Fact]
    public void AFetchedTextIsLoggedOnOneLineWhateverItHolds()
    {
        // The JSON escapes decode to a real line feed and a bell character, which the log must
        // turn back into visible escapes.
        _folder.Files[LocalRemoteSettings.FileName] = """{ "banner_type": "primary\nRemote data loaded\u0007" }""";
        using var game = Start();

        Assert.Contains(game.Log, entry => entry.Text == @"RemoteConfigController: banner_type=primary\nRemote data loaded\u0007");
        Assert.DoesNotContain(game.Log, entry => entry.Text.Any(char.IsControl));
    }

    [Fact]
    public void ANumberIsLoggedAsAppliedAndTheStagesAsFetched()
    {
        const string prefix = "RemoteConfigController: ";
        _folder.Files[LocalRemoteSettings.FileName] = """
            { "minLevelTeamUpAvailable": " +22 ", "collapsibleBannerShowDelayTime": "0.50", "showRateLevelData": "3| x" }
            """;
        using var game = Start();

        // Levels missing from the file are logged too, with the values in force. " +22 " and
        // "0.50" appear as the parsed 22 and 0.5, but the stage list appears as fetched, with its
        // useless x.
        Assert.Equal(
            [
                "minLevelShowAd=3", "showRateLevelData=3| x", "minLevelTeamUpAvailable=22",
                "minLevelBuffStrengthAvailable=4", "minLevelShowCollapsibleBanner=5",
                "collapsibleBannerShowDelayTime=0.5", "banner_type=",
            ],
            game.Log.Select(entry => entry.Text).Where(text => text.StartsWith(prefix)).Select(text => text[prefix.Length..]));
    }

    [Fact]
    public void AValueThatIsMissingOrOfNoUseKeepsTheLastOne()
    {
        _folder.Files[LocalRemoteSettings.FileName] = Tuned;
        Start().Dispose();
        // The text, the NaN, the null and 5000000000, which is too large for a 32-bit integer,
        // each leave the value cached by the first start. The valid 2 is still applied, so one bad
        // value does not spoil the rest.
        _folder.Files[LocalRemoteSettings.FileName] = """
            { "minLevelShowAd": "soon", "interstitialAd_Interval": "NaN", "showRateLevelData": null,
              "minLevelTeamUpAvailable": 2, "minLevelBuffStrengthAvailable": "5000000000" }
            """;
        using var game = Start();

        Assert.Equal("12.5 a c 3,7,12 21 2 23 24 0.5", Values);
    }

    [Theory]
    [InlineData(LocalRemoteSettings.FileName, "{ broken", false)]
    [InlineData(LocalRemoteSettings.FileName, "[1]", false)]
    [InlineData(LocalRemoteSettings.FileName, """{ "banner_type": "\ud800" }""", false)]
    [InlineData(Preferences.FileName, "{ broken", true)]
    [InlineData(Preferences.FileName, """{ "minLevelShowAd": [] }""", true)]
    [InlineData(Preferences.FileName, """{ "minLevelShowAd": "\ud800" }""", true)]
    public void AnUnreadableFileCostsOneLogLine(string file, string text, bool getsShippedValues)
    {
        _folder.Files[file] = text;
        using var game = Start();
        game.Play();

        Assert.Single(game.Log, entry => entry.Text.StartsWith($"{file} can't be read"));
        Assert.Equal(getsShippedValues, Vars.remoteConfig_ShowRateLevels.Count > 0);
        Assert.Equal(3, Vars.remoteConfig_MinLevelShowAds.Value);
        Assert.True(BannerAdsManager.Instance.Initialized);
    }

    /// <summary>
    /// Returns the beginning that matched, not the whole entry, so a changing tail such as the time
    /// after "throttled until " doesn't matter. An entry logged twice is returned twice.
    /// </summary>
    private static string[] Logged(GameDriver game, params string[] beginnings) =>
    [
        .. game.Log.Select(entry => entry.Text).SelectMany(text => beginnings.Where(text.StartsWith)),
    ];

    private GameDriver Start(FetchFault? fault = null) => GameDriver.Start(new GameSetup
    {
        Folder = _folder,
        Services = new GameServices { RemoteSettings = new() { Fault = fault } },
    });
}
