using Tendril.Services.Ads;
using Tendril.Services.Analytics;
using Tendril.Services.Attribution;
using Tendril.Services.Consent;
using Tendril.Services.Haptics;
using Tendril.Services.RemoteSettings;
using Tendril.Services.Review;
using Tendril.Services.Web;

namespace Tendril.Services;

/// <summary>All that one game uses of the world outside it. The host and the tests put in their own.</summary>
public sealed class GameServices
{
    public HouseAds Ads { get; init; } = new();
    public LocalAnalytics Analytics { get; init; } = new();
    public LocalRemoteSettings RemoteSettings { get; init; } = new();
    public LocalReview Review { get; init; } = new();
    public LocalConsent Consent { get; init; } = new();

    /// <summary>None where there is nothing that could rumble.</summary>
    public IHaptics? Haptics { get; init; }

    /// <summary>None where no page could be shown.</summary>
    public IBrowser? Browser { get; init; }

    /// <summary>None where nothing is drawn, so nothing needs making ahead.</summary>
    public Backlog? Backlog { get; init; }

    /// <summary>Lets the world's managers find each service under its contract.</summary>
    public void ProvideTo(World world)
    {
        world.Provide<IAdSdk>(Ads);
        world.Provide<IBannerSdk>(new LocalBannerSdk());
        world.Provide<IAnalytics>(Analytics);
        world.Provide<IAttribution>(new LocalAttribution());
        world.Provide<IRemoteSettings>(RemoteSettings);
        world.Provide<IReview>(Review);
        world.Provide<IConsent>(Consent);
        if (Haptics is not null) world.Provide(Haptics);
        if (Browser is not null) world.Provide(Browser);
        if (Backlog is not null) world.Provide(Backlog);
    }
}
