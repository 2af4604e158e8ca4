namespace Tendril.Services.Ads;

/// <summary>What the advertising SDK tells about an ad. The revenue is in US dollars.</summary>
public sealed record AdInfo(string NetworkName, string Format, double Revenue);
