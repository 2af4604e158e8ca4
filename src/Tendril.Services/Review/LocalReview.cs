using Tendril.Services.Dialogs;

namespace Tendril.Services.Review;

/// <summary>Stands in for the store's review with a small dialog. It can be made to fail.</summary>
public sealed class LocalReview : LocalService, IReview
{
    private static readonly Dialog Form =
        new("THANK YOU!", "WOULD YOU RECOMMEND\nTENDRIL TO A FRIEND?", "YES!", "NOT NOW");

    /// <summary>The step that fails, if any.</summary>
    public ReviewError Failure { get; init; }

    public void RequestReviewFlow(Action<ReviewError, ReviewInfo?> answer) => Answer(() =>
    {
        if (Failure == ReviewError.RequestFailed) answer(Failure, null);
        else answer(ReviewError.NoError, new ReviewInfo());
    });

    public void LaunchReviewFlow(ReviewInfo info, Action<ReviewError> answer) => Answer(() =>
    {
        if (Failure == ReviewError.LaunchFailed) answer(Failure);
        else World.Current.Get<IDialogs>().Ask(Form, _ => answer(ReviewError.NoError));
    });
}
