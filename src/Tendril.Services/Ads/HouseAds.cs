namespace Tendril.Services.Ads;

/// <summary>An advertising SDK without a network, whose one ad is a card of our own. It can be made to fail.</summary>
public sealed class HouseAds : IAdSdk, IWorldSystem
{
    private const float StartTime = 0.3f;

    private static readonly AdInfo Card = new("House", "REWARDED", Revenue: 0.01);

    private readonly Queue<(double Due, Action Report)> _reports = new();
    private string? _loadedUnit;
    private string? _showingUnit;

    public event Action? Initialized;
    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string, AdInfo>? Hidden;
    public event Action<string, AdError>? DisplayFailed;
    public event Action<string, AdInfo>? RewardReceived;
    public event Action<string, AdInfo>? RevenuePaid;

    /// <summary>How long a load takes, in seconds. A network may be quicker than the game's first scene.</summary>
    public float LoadTime { get; init; } = 0.1f;

    public bool FailsToStart { get; set; }
    public bool FailsToLoad { get; set; }
    public bool FailsToShow { get; set; }

    /// <summary>Whether the card should be up, in place of the game, until <see cref="Close"/>.</summary>
    public bool IsShowing => _showingUnit is not null;

    FramePhase IWorldSystem.Phase => FramePhase.Pointer;

    public void Initialize(string? sdkKey)
    {
        if (!FailsToStart) Report(StartTime, () => Initialized?.Invoke());
    }

    public void LoadRewardedAd(string adUnitId) => Report(LoadTime, () =>
    {
        _loadedUnit = FailsToLoad || adUnitId == "" ? null : adUnitId;
        if (_loadedUnit is null) LoadFailed?.Invoke(adUnitId, new AdError(AdErrorCode.NoFill, "There is no ad."));
        else Loaded?.Invoke(adUnitId, Card);
    });

    public bool IsRewardedAdReady(string adUnitId) => _loadedUnit == adUnitId;

    public void ShowRewardedAd(string adUnitId)
    {
        var error = new AdError(AdErrorCode.DisplayFailed, "The ad could not be shown.");
        if (FailsToShow || !IsRewardedAdReady(adUnitId)) Report(0, () => DisplayFailed?.Invoke(adUnitId, error));
        else _showingUnit = adUnitId;
        _loadedUnit = null;
    }

    /// <summary>The player has watched the card and closed it. The game hears of it in its next frame.</summary>
    public void Close()
    {
        if (_showingUnit is not { } unit) return;
        _showingUnit = null;
        _reports.Enqueue((0, () => RevenuePaid?.Invoke(unit, Card)));
        _reports.Enqueue((0, () => RewardReceived?.Invoke(unit, Card)));
        _reports.Enqueue((0, () => Hidden?.Invoke(unit, Card)));
    }

    void IWorldSystem.Step()
    {
        while (_reports.TryPeek(out var next) && next.Due <= World.Current.Clock.RealTime) _reports.Dequeue().Report();
    }

    private void Report(float delay, Action report) => _reports.Enqueue((World.Current.Clock.RealTime + delay, report));
}
