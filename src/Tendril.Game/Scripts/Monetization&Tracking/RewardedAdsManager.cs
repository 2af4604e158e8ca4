/*
 * OnStart initializes the SDK, whose callback attaches the handlers, requests the first ad and
 * announces that the SDK is ready. The handlers then keep an ad in supply: one that was closed or
 * couldn't be displayed is replaced at once, and a failed load is retried after a growing wait, up
 * to a limit. ShowRewardedAd stores the placement before showing, because the SDK's callbacks
 * don't carry it and the later events need it.
 */
using Tendril.Services.Ads;

namespace Tarvo.Ads;

/// <summary>Keeps a rewarded ad loaded, shows it for a placement, and reports what comes of it as events.</summary>
public sealed class RewardedAdsManager : Singleton<RewardedAdsManager>
{
    /// <summary>The wait before a retry doubles this many times, up to 64 s.</summary>
    private const int MaxDoublings = 6;

    public required SOAdConfig config;

    private bool _initialized;
    /// <summary>
    /// Failed loads in a row; a successful load sets it back to zero.
    /// </summary>
    private int _currentRetryRewardedAd;
    /// <summary>
    /// Not cleared when the ad closes, so a callback that comes later still finds the placement.
    /// </summary>
    private string? _rewardedAdPlacement;

    public bool IsReady => Sdk.IsRewardedAdReady(AdUnit);

    private IAdSdk Sdk => World.Get<IAdSdk>();
    private string AdUnit => config.rewardedAdId ?? "";

    public void ShowRewardedAd(string placement)
    {
        Log.Warning($"ShowRewardedAd: {placement}");
        if (IsReady)
        {
            _rewardedAdPlacement = placement;
            Sdk.ShowRewardedAd(AdUnit);
        }
        else
        {
            Log.Warning($"ShowRewardedAd: {placement} Unavailable");
            Events.e_RewardedAd_Unavailable.Raise(placement);
        }
    }

    protected override void OnStart() => Init();

    private static AdResult Result(
        string adUnitId, AdInfo? ad = null, AdError? error = null, string? placement = null) => new()
        {
            adUnitId = adUnitId,
            adFormat = "rewarded",
            networkName = ad?.NetworkName,
            placement = placement,
            errorCode = error?.Code.ToString(),
            errorMessage = error?.Message,
        };

    private void Init()
    {
        if (_initialized) return;
        _initialized = true;
        // Subscribed before the call below, so that a completion raised at once isn't missed.
        Sdk.Initialized += InitComplete;
        Sdk.Initialize(config.sdkKey);
    }

    private void InitComplete()
    {
        if (AdUnit != "")
        {
            Sdk.Loaded += OnRewardedAdLoadedEvent;
            Sdk.LoadFailed += OnRewardedAdLoadFailedEvent;
            Sdk.Hidden += OnRewardedAdHiddenEvent;
            Sdk.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
            Sdk.RewardReceived += OnRewardedAdReceivedRewardEvent;
            // The lambda reads the placement when revenue is paid; reading it here would fix the
            // value held at initialization.
            Sdk.RevenuePaid += (adUnitId, ad) => OnAdRevenuePaidEvent(adUnitId, ad, _rewardedAdPlacement);
        }

        LoadRewardedAd();
        Events.e_AdsSdkReady.Raise();
    }

    private void LoadRewardedAd() => Sdk.LoadRewardedAd(AdUnit);

    private async Job LoadRewardedAdAfter(float seconds)
    {
        await After(seconds);
        LoadRewardedAd();
    }

    private void OnRewardedAdLoadedEvent(string adUnitId, AdInfo ad)
    {
        _currentRetryRewardedAd = 0;
        Events.e_RewardedAd_LoadSuccess.Raise(Result(adUnitId, ad));
    }

    private void OnRewardedAdLoadFailedEvent(string adUnitId, AdError error)
    {
        // At the limit the handler stops: no further wait is started and no event is raised.
        if (_currentRetryRewardedAd >= config.maxRetryCount) return;
        // The count rises before the shift, so the waits are 2, 4, 8, 16 and 32 s, then 64 s from
        // the sixth failure on, as far as maxRetryCount allows.
        LoadRewardedAdAfter(1 << Math.Min(++_currentRetryRewardedAd, MaxDoublings)).Forget();
        Events.e_RewardedAd_LoadFailed.Raise(Result(adUnitId, error: error));
    }

    private void OnRewardedAdHiddenEvent(string adUnitId, AdInfo ad)
    {
        LoadRewardedAd();
        Events.e_RewardedAd_ShowSuccess.Raise(Result(adUnitId, ad, placement: _rewardedAdPlacement));
    }

    private void OnRewardedAdFailedToDisplayEvent(string adUnitId, AdError error)
    {
        LoadRewardedAd();
        Events.e_RewardedAd_ShowFailed.Raise(Result(adUnitId, error: error, placement: _rewardedAdPlacement));
    }

    private static void OnRewardedAdReceivedRewardEvent(string adUnitId, AdInfo ad) =>
        Events.e_RewardedAd_ReceivedReward.Raise(Result(adUnitId, ad));

    private static void OnAdRevenuePaidEvent(string adUnitId, AdInfo ad, string? position)
    {
        // Result sets a fixed format and no revenue; both are then taken from the ad, the revenue
        // narrowed to float.
        var result = Result(adUnitId, ad, placement: position);
        (result.adFormat, result.revenue) = (ad.Format, (float)ad.Revenue);
        Events.e_AdRevenuePaid.Raise(result);
    }
}
