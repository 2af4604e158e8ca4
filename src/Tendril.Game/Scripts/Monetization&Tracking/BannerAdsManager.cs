using Tendril.Services.Ads;

/// <summary>
/// Starts the second advertising SDK, once the first is ready and the remote settings have been asked for.
/// </summary>
public sealed class BannerAdsManager : Singleton<BannerAdsManager>
{
    private bool isInitialized;
    private bool _isAdsSdkReady;
    private bool _isRemoteConfigFetched;

    public bool Initialized => isInitialized;

    public void OnAdsSdkReady()
    {
        _isAdsSdkReady = true;
        if (_isRemoteConfigFetched) Initialize();
    }

    public void OnRemoteConfigFetched()
    {
        _isRemoteConfigFetched = true;
        if (_isAdsSdkReady) Initialize();
    }

    private void Initialize()
    {
        if (isInitialized) return;
        Log.Info($"Banner SDK start: {Clock.RealTime:0.###}");
        World.Get<IBannerSdk>().Initialize(() =>
        {
            isInitialized = true;
            Log.Info($"Banner SDK initialized: {Clock.RealTime:0.###}");
        });
    }
}
