using Tendril.Services.Ads;

/// <summary>
/// Starts the second advertising SDK, once the first is ready and the remote settings have been asked for.
/// </summary>
public sealed class BannerAdsManager : Singleton<BannerAdsManager>
{
    private bool _isAdsSdkReady;
    private bool _isRemoteConfigFetched;

    public bool Initialized { get; private set; }

    public void OnAdsSdkReady()
    {
        _isAdsSdkReady = true;
        Initialize();
    }

    public void OnRemoteConfigFetched()
    {
        _isRemoteConfigFetched = true;
        Initialize();
    }

    private void Initialize()
    {
        if (Initialized || !_isAdsSdkReady || !_isRemoteConfigFetched) return;
        Log.Info($"Banner SDK start: {Clock.RealTime:0.###}");
        World.Get<IBannerSdk>().Initialize(() =>
        {
            Initialized = true;
            Log.Info($"Banner SDK initialized: {Clock.RealTime:0.###}");
        });
    }
}
