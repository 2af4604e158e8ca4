namespace Tendril.Services.RemoteSettings;

/// <summary>What the service knows of its last fetch. The times are real seconds since the start.</summary>
public sealed record FetchInfo(
    LastFetchStatus LastFetchStatus,
    FetchFailureReason? LastFetchFailureReason = null,
    double FetchTime = 0,
    double ThrottledEndTime = 0);
