namespace Tendril.Services.Review;

/// <summary>The store's review, which is asked for and then shown without leaving the game.</summary>
public interface IReview
{
    /// <summary>Answers with what a launch needs, or with an error.</summary>
    void RequestReviewFlow(Action<ReviewError, ReviewInfo?> answer);

    /// <summary>Answers when the review has closed. What the player said in it stays with the store.</summary>
    void LaunchReviewFlow(ReviewInfo info, Action<ReviewError> answer);
}
