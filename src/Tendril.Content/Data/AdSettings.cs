/*
 * Builds a fresh ad config on each call, so a caller that changes its copy leaves others
 * untouched.
 */
using Tarvo.Ads;

namespace Tendril.Content.Data;

/// <summary>The advertising settings as shipped.</summary>
public static class AdSettings
{
    public static SOAdConfig Create() => new()
    {
        sdkKey = "tendril-house-ads",
        rewardedAdId = "rewarded-card",
        adaptiveBannerId = "adaptive-banner",
        collapsibleBannerId = "collapsible-banner",
    };
}
