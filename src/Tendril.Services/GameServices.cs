using Tendril.Services.Ads;
using Tendril.Services.Haptics;

namespace Tendril.Services;

/// <summary>All that one game uses of the world outside it. The host and the tests put in their own.</summary>
public sealed class GameServices
{
    public HouseAds Ads { get; init; } = new();

    /// <summary>None where there is nothing that could rumble.</summary>
    public IHaptics? Haptics { get; init; }

    /// <summary>Lets the world's managers find each service under its contract.</summary>
    public void ProvideTo(World world)
    {
        world.Provide<IAdSdk>(Ads);
        if (Haptics is not null) world.Provide(Haptics);
    }
}
