namespace Tarvo.Ads;

/// <summary>What came of loading or showing an ad. Each kind of result fills only the fields it knows.</summary>
public sealed record AdResult
{
    public string? adUnitId;
    public string? adFormat;
    public string? networkName;
    public string? placement;
    public float revenue;
    public string currency = "usd";
    public string? errorCode;
    public string? errorMessage;

    /// <summary>The revenue as the services record it: through decimal, so that 0.01 stays 0.01 and not 0.0099999997.</summary>
    public double RevenueAmount => (double)(decimal)revenue;
}
