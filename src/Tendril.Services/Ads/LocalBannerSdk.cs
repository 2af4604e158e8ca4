namespace Tendril.Services.Ads;

/// <summary>Stands in for the second advertising SDK.</summary>
public sealed class LocalBannerSdk : LocalService, IBannerSdk
{
    public void Initialize(Action done) => Answer(done);
}
