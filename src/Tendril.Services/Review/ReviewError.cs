namespace Tendril.Services.Review;

/// <summary>Why a step of the review failed, if it did.</summary>
public enum ReviewError
{
    NoError,
    RequestFailed,
    LaunchFailed,
}
