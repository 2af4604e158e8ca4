namespace Tendril.Services.RemoteSettings;

/// <summary>What came of the last fetch.</summary>
public enum LastFetchStatus
{
    Success,
    Failure,

    /// <summary>No fetch has finished yet, or one is still under way.</summary>
    Pending,
}
