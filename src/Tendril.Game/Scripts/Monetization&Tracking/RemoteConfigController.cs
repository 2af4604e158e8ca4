/*
 * Values describes the tuned settings as texts, each with a key, a reader, a writer and a check,
 * and loading, fetching and saving all walk that table. Initialize puts cached texts into the
 * game, gives the service the resulting values as defaults, then starts a fetch. Only after a
 * successful fetch has been activated are its values written into the game, logged and cached. The
 * completion event then carries true; it carries false when the fetch failed or is still pending.
 */
using Tarvo.Ads;
using Tendril.Services.RemoteSettings;

/// <summary>Tunes the game from the remote settings, and from the last ones fetched until fresh ones come.</summary>
public sealed class RemoteConfigController : Singleton<RemoteConfigController>
{
    public const string IntervalBetweenAdsKey = "interstitialAd_Interval";
    public const string AdaptiveBannerIdKey = "adaptiveBannerIdChain";
    public const string CollapsibleBannerIdKey = "collapsibleBannerIdChain";
    public const string ShowRateLevelDataKey = "showRateLevelData";
    public const string MinLevelShowAdKey = "minLevelShowAd";
    public const string MinLevelTeamUpAvailableKey = "minLevelTeamUpAvailable";
    public const string MinLevelBuffStrengthAvailableKey = "minLevelBuffStrengthAvailable";
    public const string MinLevelShowCollapsibleBannerKey = "minLevelShowCollapsibleBanner";
    public const string CollapsibleBannerShowDelayTimeKey = "collapsibleBannerShowDelayTime";
    public const string BannerTypeKey = "banner_type";

    private const char StageSeparator = '|';

    public required SOAdConfig soAdConfig;

    /// <summary>
    /// Kept as text so that it can be cached and offered as a default unchanged; ReflectProperties
    /// turns it into soAdConfig.bannerType.
    /// </summary>
    private string _bannerType = "";

    private IRemoteSettings Service => World.Get<IRemoteSettings>();
    private Preferences Cache => World.Get<Preferences>();

    // In the order they are cached, which is the order in which the reported ones are logged.
    private RemoteValue[] Values =>
    [
        RemoteValue.Number(
            IntervalBetweenAdsKey, () => soAdConfig.intervalBetweenAds, value => soAdConfig.intervalBetweenAds = value),
        RemoteValue.Text(
            AdaptiveBannerIdKey, () => soAdConfig.adaptiveBannerId, value => soAdConfig.adaptiveBannerId = value),
        RemoteValue.Text(
            CollapsibleBannerIdKey,
            () => soAdConfig.collapsibleBannerId,
            value => soAdConfig.collapsibleBannerId = value),
        RemoteValue.Number(MinLevelShowAdKey, Vars.remoteConfig_MinLevelShowAds, reported: true),
        RemoteValue.Text(
            ShowRateLevelDataKey,
            () => string.Join(StageSeparator, Vars.remoteConfig_ShowRateLevels),
            GetShowRateLevels,
            reported: true),
        RemoteValue.Number(MinLevelTeamUpAvailableKey, Vars.remoteConfig_MinLevelTeamUpAvailable, reported: true),
        RemoteValue.Number(
            MinLevelBuffStrengthAvailableKey, Vars.remoteConfig_MinLevelBuffStrengthAvailable, reported: true),
        RemoteValue.Number(
            MinLevelShowCollapsibleBannerKey, Vars.remoteConfig_MinLevelShowCollapsibleBanner, reported: true),
        RemoteValue.Number(
            CollapsibleBannerShowDelayTimeKey, Vars.remoteConfig_CollapsibleBanner_ShowDelayTime, reported: true),
        RemoteValue.Text(BannerTypeKey, () => _bannerType, value => _bannerType = value, reported: true),
    ];

    public void Initialize()
    {
        // Must come before the defaults, which are read back from the game: a key with usable
        // cached text offers that as its default, another offers the value the game already holds.
        LoadData();
        Service.SetDefaults(Values.ToDictionary(value => value.Key, value => value.Read()));
        Log.Info("RemoteConfig configured and ready!");
        FetchDataAsync();
    }

    private static void GetShowRateLevels(string showRateLevelData)
    {
        Vars.remoteConfig_ShowRateLevels.Clear();
        foreach (var piece in showRateLevelData.Split(StageSeparator))
        {
            // Pieces that aren't whole numbers are dropped: "3|x|7" gives 3 and 7, and an empty
            // text leaves the list empty.
            if (int.TryParse(piece, out var stage)) Vars.remoteConfig_ShowRateLevels.Add(stage);
        }
    }

    private void LoadData()
    {
        // Needed for the case with nothing cached, where GetShowRateLevels isn't called and so
        // can't clear the list itself.
        Vars.remoteConfig_ShowRateLevels.Clear();
        foreach (var value in Values)
        {
            // Writing a number parses it and throws on bad text, so Accepts has to pass first. A
            // missing or refused text leaves the value as it was.
            if (Cache.Find(value.Key) is { } cached && value.Accepts(cached)) value.Write(cached);
        }
    }

    private void FetchDataAsync()
    {
        Log.Info("Fetching data...");
        Service.Fetch(FetchComplete);
    }

    private void FetchComplete(FetchEnd end)
    {
        Log.Info(end switch
        {
            FetchEnd.Canceled => "Fetch canceled.",
            FetchEnd.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });
        // The end passed in only picks the log line above; what happens next depends on the status
        // held by the service.
        var info = Service.Info;
        switch (info.LastFetchStatus)
        {
            case LastFetchStatus.Success:
                Service.Activate(OnActivated);
                break;
            case LastFetchStatus.Failure:
                if (info.LastFetchFailureReason == FetchFailureReason.Throttled)
                    Log.Info($"Fetch throttled until {info.ThrottledEndTime:0.###}{Clock.Frame}");
                else if (info.LastFetchFailureReason == FetchFailureReason.Error)
                    Log.Info($"Fetch failed for unknown reason{Clock.Frame}");
                // No fetched value has been applied at this point, so the values already in the
                // game stay in force.
                Events.event_RemoteConfigFetchCompleted.Raise(false);
                break;
            case LastFetchStatus.Pending:
                Log.Info($"Latest Fetch call still pending.{Clock.Frame}");
                Events.event_RemoteConfigFetchCompleted.Raise(false);
                break;
        }
    }

    private void OnActivated()
    {
        Log.Info($"Remote data loaded and ready (last fetch time {Service.Info.FetchTime:0.###}).{Clock.Frame}");
        // Comes before the event, so that listeners find the new values in place.
        ReflectProperties();
        Events.event_RemoteConfigFetchCompleted.Raise(true);
    }

    private void ReflectProperties()
    {
        // Values builds new entries each time it is read, so each entry is paired with its text
        // once, and the pairs serve both the writing and the logging below.
        var fetched = Array.ConvertAll(Values, value => (Value: value, Text: Service.Get(value.Key, value.Accepts)));
        foreach (var (value, text) in fetched) value.Write(text);
        // Case doesn't matter, so "Primary" and "PRIMARY" both give Primary; an empty or unknown
        // text gives None.
        soAdConfig.bannerType = _bannerType.ToLowerInvariant() switch
        {
            "primary" => AdvertiserType.Primary,
            "secondary" => AdvertiserType.Secondary,
            _ => AdvertiserType.None,
        };

        // Each value as applied, but the stages as fetched, pieces of no use included. Escaped, so that a value from
        // the server can't break the log into lines of its own.
        foreach (var (value, text) in fetched.Where(value => value.Value.IsReported))
        {
            var shown = value.Key == ShowRateLevelDataKey ? text : value.Read();
            Log.Warning($"RemoteConfigController: {value.Key}={OutsideText.Escaped(shown)}");
        }
        // Saves what Read returns after the writing, not the fetched text, so stages fetched as
        // "3|x|7" are cached as "3|7".
        SaveData();
    }

    private void SaveData()
    {
        foreach (var value in Values) Cache.Set(value.Key, value.Read());
    }
}
