namespace Tendril.Services.Ads;

/// <summary>The second advertising SDK, which the game only starts.</summary>
public interface IBannerSdk
{
    void Initialize(Action done);
}
