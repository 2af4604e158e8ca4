namespace Tendril.Services.RemoteSettings;

/// <summary>A way in which the stand-in's fetches can be made to go wrong.</summary>
public enum FetchFault
{
    Throttled,
    Error,
    Invalid,

    /// <summary>The call ends, but an earlier fetch is said to be still under way.</summary>
    Pending,
    Canceled,
}
