namespace Tarvo.Ads;

/// <summary>The advertising settings. Remote configuration may replace some, so they are read at each use.</summary>
public sealed class SOAdConfig
{
    public int maxRetryCount = 999999;
    public float intervalBetweenAds = 30;
    public AdvertiserType bannerType = AdvertiserType.None;
    public string? sdkKey;
    public string? rewardedAdId;
    public string? adaptiveBannerId;
    public string? collapsibleBannerId;
}
