/*
 * Builds named events with typed parameters from game and advertising results, and passes them to
 * Send, which hands them to the service and writes a log line. OnStart has the service check its
 * dependencies, and only the status Available opens the way. Until then Service is null, so
 * events, user ids and user properties are dropped and not queued. The same callback goes on to
 * start the remote configuration and to set the user id.
 */
using Tarvo;
using Tarvo.Ads;
using Tendril.Services;
using Tendril.Services.Analytics;
using static Tendril.Engine.OutsideText;
using static Tendril.Services.Analytics.EventParameter;

/// <summary>
/// Turns what happens in the game into analytics events. Until the service is ready, they are dropped. What the
/// advertising SDK says is escaped in the log.
/// </summary>
public sealed class AnalyticsController : Singleton<AnalyticsController>
{
    /// <summary>
    /// Written only by the callback in OnStart. That method asks the world for the service
    /// directly, because the property below still gives null at that point.
    /// </summary>
    private bool _analyticsIsReady;

    private IAnalytics? Service => _analyticsIsReady ? World.Get<IAnalytics>() : null;

    public void SetUserId(string userId) => Service?.SetUserId(userId);

    public void SetUserProperty(string key, string value) => Service?.SetUserProperty(key, value);

    public void LogEventLevelStarted(StartLevel startLevel) =>
        Send(
            "level_start",
            [Integer("level", startLevel.levelId)],
            $"LogEventLevelStarted: level={startLevel.levelId}");

    public void LogEventLevelCompleted(FinishLevel finish)
    {
        var result = finish.isWin ? "win" : "lose";
        Send(
            "level_finish",
            [
                Integer("level", finish.levelId),
                Integer("duration", finish.timePlayed),
                Text("result", result),
                Text("revive", finish.revive ? "true" : "false"),
                Integer("hero_level", finish.heroLevel),
                Float("hero_speed", finish.heroSpeed),
                Float("hero_hp", finish.heroHp),
                Float("hero_start_hp", finish.heroStartHp),
                Float("hero_finish_hp", finish.heroFinishHp),
            ],
            $"LogEventLevelCompleted: level={finish.levelId}, duration={finish.timePlayed}, result={result}"
            + $", revive={finish.revive}, hero_level={finish.heroLevel}, hero_speed={finish.heroSpeed}"
            + $", hero_hp={finish.heroHp}, hero_start_hp={finish.heroStartHp}, hero_finish_hp={finish.heroFinishHp}");
    }

    public void LogEventUseSkill(string skillName, int level) =>
        Send(
            "use_skill",
            [Text("name", skillName), Integer("level", level)],
            $"LogEventUseSkill: name={skillName}, level={level}");

    /// <summary>
    /// The texts from the SDK are escaped for the log line only; the event's parameters are built
    /// from them as they came.
    /// </summary>
    public void LogAdRevenue(AdResult ad) => Send(
        "ad_paid",
        [
            Text("position", ad.placement),
            Text("ad_unit", ad.adUnitId),
            Text("ad_format", ad.adFormat),
            Text("ad_network", ad.networkName),
            Text("currency", ad.currency),
            Float("value", ad.revenue),
        ],
        $"LogEventAdsRevenue: position={ad.placement}, ad_unit={Escaped(ad.adUnitId)}"
        + $", ad_format={Escaped(ad.adFormat)}, ad_network={Escaped(ad.networkName)}, value={ad.revenue}");

    /// <summary>
    /// Success and failure share one event name and differ in the result parameter. The method's
    /// name serves only to label the log line.
    /// </summary>
    public void LogLoadAdsSuccess(AdResult ad) => SendAdResult("ad_load", nameof(LogLoadAdsSuccess), ad, failed: false);

    public void LogLoadAdsFailed(AdResult ad) => SendAdResult("ad_load", nameof(LogLoadAdsFailed), ad, failed: true);

    public void LogShowAdsSuccess(AdResult ad) => SendAdResult("ad_show", nameof(LogShowAdsSuccess), ad, failed: false);

    public void LogShowAdsFailed(AdResult ad) => SendAdResult("ad_show", nameof(LogShowAdsFailed), ad, failed: true);

    /// <summary>
    /// The sign goes into the event's name and the amount is sent without it: -50 becomes
    /// currency_lose with 50, and zero counts as a gain. The cast to long has to come before
    /// Math.Abs, which throws for int.MinValue as an int; as a long it gives 2147483648.
    /// </summary>
    public void LogResource(int amount, string reason) => Send(
        amount >= 0 ? "currency_gain" : "currency_lose",
        [Integer("amount", Math.Abs((long)amount)), Text("name", "coin"), Text("reason", reason)],
        $"LogResource: amount={amount}, reason={reason}");

    public void LogButtonClick(string buttonName, string screen, string source) => Send(
        "btn_click",
        [Text("name", buttonName), Text("screen", screen), Text("source", source)],
        $"LogButtonClick: name={buttonName}, screen={screen}, source={source}");

    protected override void OnStart() => World.Get<IAnalytics>().CheckAndFixDependencies(status =>
    {
        // Set before InitRemoteConfig, whose call of SetUserId goes through Service and would
        // otherwise do nothing.
        _analyticsIsReady = status == DependencyStatus.Available;
        if (_analyticsIsReady) InitRemoteConfig();
        else Log.Error($"Could not resolve all analytics dependencies: {status}");
    });

    private void InitRemoteConfig()
    {
        RemoteConfigController.Instance.Initialize();
        SetUserId(Device.Identifier);
    }

    private void SendAdResult(string name, string method, AdResult ad, bool failed)
    {
        // A list and not an array, because a failure adds a fifth parameter, the reason.
        List<EventParameter> parameters =
        [
            Text("ad_type", ad.adFormat),
            Text("ad_unit_id", ad.adUnitId),
            Text("position", ad.placement),
            Text("result", failed ? "failed" : "success"),
        ];
        var note = $"{method}: adType={Escaped(ad.adFormat)}, adUnitId={Escaped(ad.adUnitId)}, position={ad.placement}";
        // Joins code and message with a space. It is built for a success as well, but used only
        // for a failure, where the log line gets it escaped.
        var reason = $"{ad.errorCode} {ad.errorMessage}";
        if (failed) parameters.Add(Text("reason", reason));
        Send(name, parameters, failed ? $"{note}, reason={Escaped(reason)}" : note);
    }

    private void Send(string name, IReadOnlyList<EventParameter> parameters, string note)
    {
        // Leaves before the log line too, so an event that was dropped leaves no trace in the log.
        // The service is fetched once and kept in a local for the call below.
        if (Service is not { } service) return;
        service.LogEvent(name, parameters);
        Log.Warning(note);
    }
}
