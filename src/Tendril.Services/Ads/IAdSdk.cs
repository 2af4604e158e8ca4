namespace Tendril.Services.Ads;

/// <summary>A source of rewarded ads. It answers on the main loop, and each answer names its ad unit first.</summary>
public interface IAdSdk
{
    event Action? Initialized;
    event Action<string, AdInfo>? Loaded;
    event Action<string, AdError>? LoadFailed;
    event Action<string, AdInfo>? Hidden;
    event Action<string, AdError>? DisplayFailed;
    event Action<string, AdInfo>? RewardReceived;
    event Action<string, AdInfo>? RevenuePaid;

    void Initialize(string? sdkKey);

    /// <summary>Ends in <see cref="Loaded"/> or <see cref="LoadFailed"/>.</summary>
    void LoadRewardedAd(string adUnitId);

    bool IsRewardedAdReady(string adUnitId);

    /// <summary>Ends in <see cref="Hidden"/> or <see cref="DisplayFailed"/>.</summary>
    void ShowRewardedAd(string adUnitId);
}
