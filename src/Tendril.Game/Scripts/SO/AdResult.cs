namespace Tarvo.Ads;

/// <summary>What came of loading or showing an ad. Each kind of result fills only the fields it knows.</summary>
public sealed class AdResult
{
    public string? adUnitId;
    public string? adFormat;
    public string? networkName;
    public string? placement;
    public float revenue;
    public string currency = "usd";
    public string? errorCode;
    public string? errorMessage;
}
