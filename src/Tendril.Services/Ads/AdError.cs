namespace Tendril.Services.Ads;

/// <summary>A failure that the advertising SDK reports.</summary>
public sealed record AdError(AdErrorCode Code, string Message);
