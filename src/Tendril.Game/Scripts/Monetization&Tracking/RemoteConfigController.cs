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

    private string _bannerType = "";

    private IRemoteSettings Service => World.Get<IRemoteSettings>();
    private Preferences Cache => World.Get<Preferences>();

    private RemoteValue[] AdValues =>
    [
        RemoteValue.Number(
            IntervalBetweenAdsKey, () => soAdConfig.intervalBetweenAds, value => soAdConfig.intervalBetweenAds = value),
        RemoteValue.Text(
            AdaptiveBannerIdKey, () => soAdConfig.adaptiveBannerId, value => soAdConfig.adaptiveBannerId = value),
        RemoteValue.Text(
            CollapsibleBannerIdKey,
            () => soAdConfig.collapsibleBannerId,
            value => soAdConfig.collapsibleBannerId = value),
    ];

    private RemoteValue[] LoggedValues =>
    [
        RemoteValue.Number(MinLevelShowAdKey, Vars.remoteConfig_MinLevelShowAds),
        RemoteValue.Text(
            ShowRateLevelDataKey,
            () => string.Join(StageSeparator, Vars.remoteConfig_ShowRateLevels),
            GetShowRateLevels),
        RemoteValue.Number(MinLevelTeamUpAvailableKey, Vars.remoteConfig_MinLevelTeamUpAvailable),
        RemoteValue.Number(MinLevelBuffStrengthAvailableKey, Vars.remoteConfig_MinLevelBuffStrengthAvailable),
        RemoteValue.Number(MinLevelShowCollapsibleBannerKey, Vars.remoteConfig_MinLevelShowCollapsibleBanner),
        RemoteValue.Number(CollapsibleBannerShowDelayTimeKey, Vars.remoteConfig_CollapsibleBanner_ShowDelayTime),
        RemoteValue.Text(BannerTypeKey, () => _bannerType, value => _bannerType = value),
    ];

    private RemoteValue[] Values => [.. AdValues, .. LoggedValues];

    public void Initialize()
    {
        LoadData();
        Service.SetDefaults(Values.ToDictionary(value => value.Key, value => value.Read()));
        Log.Info("RemoteConfig configured and ready!");
        Log.Info("Fetching data...");
        Service.Fetch(FetchComplete);
    }

    private static void GetShowRateLevels(string showRateLevelData)
    {
        Vars.remoteConfig_ShowRateLevels.Clear();
        foreach (var piece in showRateLevelData.Split(StageSeparator))
        {
            if (int.TryParse(piece, out var stage)) Vars.remoteConfig_ShowRateLevels.Add(stage);
        }
    }

    private void LoadData()
    {
        Vars.remoteConfig_ShowRateLevels.Clear();
        foreach (var value in Values)
        {
            if (Cache.Find(value.Key) is { } cached && value.Accepts(cached)) value.Write(cached);
        }
    }

    private void FetchComplete(FetchStatus status)
    {
        if (status == FetchStatus.Success)
        {
            Log.Info("Fetch completed successfully!");
            Service.Activate(OnActivated);
            return;
        }

        Log.Info("Fetch encountered an error.");
        if (status == FetchStatus.Throttled) Log.Info($"Fetch throttled until {Service.FetchTime}{Clock.Frame}");
        if (status == FetchStatus.Error) Log.Info($"Fetch failed for unknown reason{Clock.Frame}");
        if (status == FetchStatus.Pending) Log.Info($"Latest Fetch call still pending.{Clock.Frame}");
        Events.event_RemoteConfigFetchCompleted.Raise(false);
    }

    private void OnActivated()
    {
        Log.Info($"Remote data loaded and ready (last fetch time {Service.FetchTime:0.###}).{Clock.Frame}");
        ReflectProperties();
        Events.event_RemoteConfigFetchCompleted.Raise(true);
    }

    private void ReflectProperties()
    {
        foreach (var value in Values) value.Write(Service.Get(value.Key, value.Accepts));
        soAdConfig.bannerType = _bannerType.ToLowerInvariant() switch
        {
            "primary" => AdvertiserType.Primary,
            "secondary" => AdvertiserType.Secondary,
            _ => AdvertiserType.None,
        };
        foreach (var value in LoggedValues)
            Log.Warning($"RemoteConfigController: {value.Key}={Service.Get(value.Key, value.Accepts)}");
        SaveData();
    }

    private void SaveData()
    {
        foreach (var value in Values) Cache.Set(value.Key, value.Read());
    }
}
