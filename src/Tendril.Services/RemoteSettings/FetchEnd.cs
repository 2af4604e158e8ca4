namespace Tendril.Services.RemoteSettings;

/// <summary>How a call to fetch ended. What it fetched, if anything, is told by <see cref="FetchInfo"/>.</summary>
public enum FetchEnd
{
    Completed,
    Faulted,
    Canceled,
}
