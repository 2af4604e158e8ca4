namespace Tendril.Services.RemoteSettings;

/// <summary>Why the last fetch failed.</summary>
public enum FetchFailureReason
{
    /// <summary>What came could not be read.</summary>
    Invalid,
    Throttled,
    Error,
}
