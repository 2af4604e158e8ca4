namespace Tendril.Services.Attribution;

/// <summary>The service that advertising revenue is reported to.</summary>
public interface IAttribution
{
    void TrackAdRevenue(string source, double amount, string currency);
}
