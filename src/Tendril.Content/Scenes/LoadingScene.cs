/*
 * Assembles the start scene as a tree of nodes: saving, rewarded ads, banners, tracking and the
 * loading screen. Building it adds components and subscribes their handlers to shared events; the
 * handlers run later, when those events are raised. The managers do not hold one another but meet
 * through these events, so one event can reach several of them. The rewarded ads and the remote
 * config controller also share one ad config.
 */
using Managers;
using Tarvo.Ads;
using Tendril.Content.Data;
using Tendril.Content.Screens;

namespace Tendril.Content.Scenes;

/// <summary>The scene that the game starts in. Its managers live on into the main scene.</summary>
public static class LoadingScene
{
    public const string Path = "Loading";

    public static Node Build()
    {
        var scene = new Node(Path);
        AddSaving(scene.AddChild(nameof(SaveLoad)));
        // Made once and passed to both AddAds and AddTracking, so the ads manager and the remote
        // config controller get the same settings. A second Create call would part them.
        var adConfig = AdSettings.Create();
        AddAds(scene.AddChild(nameof(RewardedAdsManager)), adConfig);
        AddBanners(scene.AddChild(nameof(BannerAdsManager)));
        AddTracking(scene.AddChild("Tracking"), adConfig);
        AddLoading(scene.AddChild(nameof(LoadingManager)));
        return scene;
    }

    private static void AddSaving(Node node)
    {
        // The ids are copied out of the skin table here, so a skin added to HeroSkins.All becomes
        // known to the saves without an edit.
        var saves = node.Add(new SaveLoad { knownSkinIds = [.. HeroSkins.All.Select(skin => skin.Id)] });
        node.Listen(Events.event_SaveData, saves.Save);
    }

    private static void AddAds(Node node, SOAdConfig adConfig)
    {
        var ads = node.Add(new RewardedAdsManager { config = adConfig });
        node.Listen(Events.event_RewardedAdsShow, ads.ShowRewardedAd);
    }

    private static void AddBanners(Node node)
    {
        var banners = node.Add(new BannerAdsManager());
        // The loading manager listens to this same event in AddLoading, so a ready SDK reaches
        // both.
        node.Listen(Events.e_AdsSdkReady, banners.OnAdsSdkReady);
        node.Listen(Events.event_RemoteConfigFetchCompleted, banners.OnRemoteConfigFetched);
    }

    private static void AddTracking(Node node, SOAdConfig adConfig)
    {
        node.Add(new RemoteConfigController { soAdConfig = adConfig });
        var analytics = node.Add(new AnalyticsController());
        node.Listen(Events.event_StartLevel, analytics.LogEventLevelStarted);
        node.Listen(Events.event_FinishLevel, analytics.LogEventLevelCompleted);
        // Ad results arrive through listener components rather than Listen; each ties one event to
        // one handler on this node.
        node.Add(new AdResultGameEventListener(Events.e_RewardedAd_LoadSuccess, analytics.LogLoadAdsSuccess));
        node.Add(new AdResultGameEventListener(Events.e_RewardedAd_LoadFailed, analytics.LogLoadAdsFailed));
        node.Add(new AdResultGameEventListener(Events.e_RewardedAd_ShowSuccess, analytics.LogShowAdsSuccess));
        node.Add(new AdResultGameEventListener(Events.e_RewardedAd_ShowFailed, analytics.LogShowAdsFailed));
        node.Add(new AdResultGameEventListener(Events.e_AdRevenuePaid, analytics.LogAdRevenue));
        // Paid revenue is reported twice on purpose: the same event goes to analytics above and to
        // attribution here.
        var attribution = node.Add(new AttributionTracking());
        node.Add(new AdResultGameEventListener(Events.e_AdRevenuePaid, attribution.LogAdRevenue));
    }

    private static void AddLoading(Node node)
    {
        // The screen is built first because the manager takes its panel, container, bar and text
        // as fields.
        var screen = LoadingScreen.Build();
        node.AddChild(screen.Root);
        var loading = node.Add(new LoadingManager
        {
            panel = screen.Panel,
            loadingContainer = screen.Container,
            loadingBar = screen.Bar,
            loadingText = screen.Text,
        });
        // Loading of the main scene waits for this event; building the node does not start it.
        node.Listen(Events.event_LoadData, loading.SetUpAndLoadMainScene);
        node.Listen(Events.e_AdsSdkReady, loading.OnAdsSdkReady);
        // Two events without a payload share one method, so lambdas supply the flag.
        node.Listen(Events.event_LoadingPanelShow, () => loading.ShowPanel(true));
        node.Listen(Events.event_LoadingPanelHide, () => loading.ShowPanel(false));
    }
}
