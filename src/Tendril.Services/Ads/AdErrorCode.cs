namespace Tendril.Services.Ads;

/// <summary>Why an ad did not load or show.</summary>
public enum AdErrorCode
{
    NoFill,
    DisplayFailed,
}
