/*
 * Gives the game's events typed names, so that senders and listeners needn't know each other. Each
 * property fetches its event through Event<T> on every read and stores nothing itself. Calls with
 * the same type argument differ only in the property they come from, so renaming one may change
 * which event it reaches.
 */
using Tarvo;
using Tarvo.Ads;
using static Tendril.Engine.Variables.Named;

/// <summary>The game events of the current world. The scenes bind their listeners.</summary>
public static class Events
{
    // The saved record.
    public static GameEvent event_LoadData => Event<GameEvent>();
    /// <summary>
    /// Raised once a saved value has changed, as after a skin is unlocked or spent hit points are
    /// refilled.
    /// </summary>
    public static GameEvent event_SaveData => Event<GameEvent>();
    public static GameEvent event_SettingChange => Event<GameEvent>();

    // Screens, by name.
    public static GameEvent<string> event_PanelShow => Event<GameEvent<string>>();
    /// <summary>
    /// One event serves all panels, so a listener has to compare the name it gets with its own.
    /// </summary>
    public static GameEvent<string> event_PanelHide => Event<GameEvent<string>>();
    public static GameEvent<string> event_PanelActive => Event<GameEvent<string>>();
    public static GameEvent<string> event_PanelInactive => Event<GameEvent<string>>();

    // The loading panel.
    public static GameEvent event_LoadingPanelShow => Event<GameEvent>();
    public static GameEvent event_LoadingPanelHide => Event<GameEvent>();

    // The course of a stage.
    public static StartLevelGameEvent event_StartLevel => Event<StartLevelGameEvent>();
    public static FinishLevelGameEvent event_FinishLevel => Event<FinishLevelGameEvent>();
    /// <summary>
    /// Carries the kills of the stage so far, counted up before the raise: the third death sends 3.
    /// It is raised ahead of the check for a win.
    /// </summary>
    public static GameEvent<int> event_KillEnemy => Event<GameEvent<int>>();
    /// <summary>
    /// Shares its type with the kill and retry events, so the compiler accepts a handler that was
    /// meant for either of them.
    /// </summary>
    public static GameEvent<int> event_NextLevel => Event<GameEvent<int>>();
    public static GameEvent<int> event_Retry => Event<GameEvent<int>>();

    // Coins and upgrades.
    public static GameEvent event_CoinsChange => Event<GameEvent>();
    public static GameEvent event_StatProgressPointChange => Event<GameEvent>();
    public static GameEvent event_HeroLevelChange => Event<GameEvent>();
    public static GameEvent event_ShopChangeShowType => Event<GameEvent>();

    // Rewarded ads: the request with its placement, and what comes of it.
    public static GameEvent<string> event_RewardedAdsShow => Event<GameEvent<string>>();
    public static GameEvent e_AdsSdkReady => Event<GameEvent>();
    public static GameEvent<string> e_RewardedAd_Unavailable => Event<GameEvent<string>>();
    public static AdResultGameEvent e_RewardedAd_LoadSuccess => Event<AdResultGameEvent>();
    /// <summary>
    /// Failing to load, failing to show and being unavailable are separate events; listening to one
    /// misses the other two.
    /// </summary>
    public static AdResultGameEvent e_RewardedAd_LoadFailed => Event<AdResultGameEvent>();
    public static AdResultGameEvent e_RewardedAd_ShowSuccess => Event<AdResultGameEvent>();
    public static AdResultGameEvent e_RewardedAd_ShowFailed => Event<AdResultGameEvent>();
    public static AdResultGameEvent e_RewardedAd_ReceivedReward => Event<AdResultGameEvent>();
    public static AdResultGameEvent e_AdRevenuePaid => Event<AdResultGameEvent>();

    // Requests for banners and medium rectangles.
    public static GameEvent event_BannerAdsShow => Event<GameEvent>();
    public static GameEvent event_CollapsibleBannerShowAndLoad => Event<GameEvent>();
    public static MrecShowGameEvent event_MrecShow => Event<MrecShowGameEvent>();
    /// <summary>
    /// Carries nothing, while the show request has an event type of its own, so a hide can't say
    /// which rectangle it means.
    /// </summary>
    public static GameEvent event_MrecHide => Event<GameEvent>();

    // Whether fresh remote settings came.
    public static GameEvent<bool> event_RemoteConfigFetchCompleted => Event<GameEvent<bool>>();

    // The hero.
    public static GameEvent event_HeroStartMove => Event<GameEvent>();
    public static GameEvent event_HeroFinishMove => Event<GameEvent>();
    public static GameEvent event_HeroTakeDamage => Event<GameEvent>();
    public static GameEvent event_HeroInvulnerableFinish => Event<GameEvent>();
}
