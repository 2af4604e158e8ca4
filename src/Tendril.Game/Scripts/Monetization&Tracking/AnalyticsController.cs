using System.Text.Json.Nodes;
using Tarvo;
using Tarvo.Ads;
using Tendril.Services;
using Tendril.Services.Analytics;

/// <summary>
/// Turns what happens in the game into analytics events. Until the service is ready, they are dropped.
/// </summary>
public sealed class AnalyticsController : Singleton<AnalyticsController>
{
    private bool _analyticsIsReady;

    private IAnalytics? Service => _analyticsIsReady ? World.Get<IAnalytics>() : null;

    public void SetUserId(string userId) => Service?.SetUserId(userId);

    public void SetUserProperty(string key, string value) => Service?.SetUserProperty(key, value);

    public void LogEventLevelStarted(StartLevel startLevel) =>
        Send(
            "level_start",
            new() { ["level"] = startLevel.levelId },
            $"LogEventLevelStarted: level={startLevel.levelId}");

    public void LogEventLevelCompleted(FinishLevel finish)
    {
        var result = finish.isWin ? "win" : "lose";
        Send(
            "level_finish",
            new()
            {
                ["level"] = finish.levelId,
                ["duration"] = finish.timePlayed,
                ["result"] = result,
                ["revive"] = finish.revive ? "true" : "false",
                ["hero_level"] = finish.heroLevel,
                ["hero_speed"] = (double)finish.heroSpeed,
                ["hero_hp"] = (double)finish.heroHp,
                ["hero_start_hp"] = (double)finish.heroStartHp,
                ["hero_finish_hp"] = (double)finish.heroFinishHp,
            },
            $"LogEventLevelCompleted: level={finish.levelId}, duration={finish.timePlayed}, result={result}, "
            + $"revive={finish.revive}, hero_level={finish.heroLevel}, hero_speed={finish.heroSpeed}, "
            + $"hero_hp={finish.heroHp}, hero_start_hp={finish.heroStartHp}, hero_finish_hp={finish.heroFinishHp}");
    }

    public void LogEventUseSkill(string skillName, int level) =>
        Send(
            "use_skill",
            new() { ["name"] = skillName, ["level"] = level },
            $"LogEventUseSkill: name={skillName}, level={level}");

    public void LogAdRevenue(AdResult ad) => Send(
        "ad_paid",
        new()
        {
            ["position"] = ad.placement,
            ["ad_unit"] = ad.adUnitId,
            ["ad_format"] = ad.adFormat,
            ["ad_network"] = ad.networkName,
            ["currency"] = ad.currency,
            ["value"] = ad.RevenueAmount,
        },
        $"LogEventAdsRevenue: position={ad.placement}, ad_unit={ad.adUnitId}, ad_format={ad.adFormat}, "
        + $"ad_network={ad.networkName}, value={ad.revenue}");

    public void LogLoadAdsSuccess(AdResult ad) => SendAdResult("ad_load", nameof(LogLoadAdsSuccess), ad, failed: false);

    public void LogLoadAdsFailed(AdResult ad) => SendAdResult("ad_load", nameof(LogLoadAdsFailed), ad, failed: true);

    public void LogShowAdsSuccess(AdResult ad) => SendAdResult("ad_show", nameof(LogShowAdsSuccess), ad, failed: false);

    public void LogShowAdsFailed(AdResult ad) => SendAdResult("ad_show", nameof(LogShowAdsFailed), ad, failed: true);

    public void LogResource(int amount, string reason) => Send(
        amount >= 0 ? "currency_gain" : "currency_lose",
        new() { ["amount"] = Math.Abs((long)amount), ["name"] = "coin", ["reason"] = reason },
        $"LogResource: amount={amount}, reason={reason}");

    public void LogButtonClick(string buttonName, string screen, string source) => Send(
        "btn_click",
        new() { ["name"] = buttonName, ["screen"] = screen, ["source"] = source },
        $"LogButtonClick: name={buttonName}, screen={screen}, source={source}");

    protected override void OnStart() => World.Get<IAnalytics>().CheckAndFixDependencies(status =>
    {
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
        var parameters = new JsonObject
        {
            ["ad_type"] = ad.adFormat,
            ["ad_unit_id"] = ad.adUnitId,
            ["position"] = ad.placement,
            ["result"] = failed ? "failed" : "success",
        };
        var note = $"{method}: adType={ad.adFormat}, adUnitId={ad.adUnitId}, position={ad.placement}";
        var reason = $"{ad.errorCode} {ad.errorMessage}";
        if (failed) parameters["reason"] = reason;
        Send(name, parameters, failed ? $"{note}, reason={reason}" : note);
    }

    private void Send(string name, JsonObject parameters, string note)
    {
        if (Service is not { } service) return;
        service.LogEvent(name, parameters);
        Log.Warning(note);
    }
}
