using Tendril.Services.Attribution;

namespace Tarvo.Ads;

/// <summary>Hands each paid advertising revenue to the attribution service.</summary>
public sealed class AttributionTracking : Singleton<AttributionTracking>
{
    public void LogAdRevenue(AdResult adResult)
    {
        World.Get<IAttribution>().TrackAdRevenue("rewarded_ads_sdk", adResult.revenue, "USD");
        Log.Warning($"AttributionTracking.LogAdRevenue: value={adResult.revenue} USD");
    }
}
