namespace Tendril.Services.RemoteSettings;

/// <summary>How a fetch of the remote settings ended.</summary>
public enum FetchStatus
{
    Success,
    Error,
    Throttled,

    /// <summary>The settings that came could not be read.</summary>
    Invalid,

    /// <summary>An earlier fetch is still under way.</summary>
    Pending,
}
