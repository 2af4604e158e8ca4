/*
 * Star buttons set a count, and the first non-zero count swaps the close button for the rate
 * button. Sending the rating either closes at once, for a low count, or runs the store's review as
 * a routine that waits for two callbacks in turn. Both ways end in Close, which hides the screen
 * and hands control back to GameManager.
 */
using Managers;
using Tendril.Services.Review;
using Ui;

namespace Panels;

/// <summary>Asks for one to five stars between two stages, and leads a happy player on to the store's review.</summary>
public sealed class RateUsPanel : Panel
{
    /// <summary>
    /// Inclusive: 4 and 5 stars start the store's review, while 1 to 3 are only recorded as rated.
    /// </summary>
    private const int StarsForReview = 4;

    public required StarButton[] starButtons;
    public required Button rateButton;
    public required Button closeButton;

    private IReview _reviewManager = null!;
    private ReviewInfo? _playReviewInfo;
    private int _stars;
    private bool _isReviewing;

    public override void Show()
    {
        (closeButton.Node.Active, rateButton.Node.Active) = (true, false);
        base.Show();
    }

    /// <summary>
    /// Lights each star up to the count, so 3 lights stars 1, 2 and 3. Zero clears the stars but
    /// leaves the two buttons alone, which lets OnCreate use it as a reset.
    /// </summary>
    public void SetStars(int stars)
    {
        _stars = stars;
        foreach (var button in starButtons) button.SetEnable(stars >= button.star);
        if (stars != 0) (closeButton.Node.Active, rateButton.Node.Active) = (false, true);
    }

    public void SendRating()
    {
        // A second tap while the review is running would start another routine over the same
        // fields.
        if (_isReviewing) return;
        Log.Info($"Send {_stars} stars");
        if (_stars < StarsForReview) CloseAsRated();
        else StartRoutine(Review());
    }

    protected override void OnCreate()
    {
        foreach (var (index, button) in starButtons.Index())
        {
            button.star = index + 1;
            button.Node.Get<Button>().Clicked += () => SetStars(button.star);
        }

        SetStars(0);
        _reviewManager = World.Get<IReview>();
        rateButton.Clicked += SoundManager.Instance.PlayClickSound;
        rateButton.Clicked += SendRating;
        closeButton.Clicked += Close;
    }

    private IEnumerator<Wait> Review()
    {
        _isReviewing = true;
        // Null means no answer yet. The callback fills it in and the wait below polls it.
        ReviewError? outcome = null;
        _reviewManager.RequestReviewFlow((error, info) => (outcome, _playReviewInfo) = (error, info));
        yield return Wait.Until(() => outcome is not null);
        if (outcome == ReviewError.NoError)
        {
            // Without this reset the second wait would end at once on the first call's NoError.
            outcome = null;
            _reviewManager.LaunchReviewFlow(_playReviewInfo!, error => outcome = error);
            yield return Wait.Until(() => outcome is not null);
        }

        (_playReviewInfo, _isReviewing) = (null, false);
        if (outcome == ReviewError.NoError)
        {
            Log.Info("Rated");
            CloseAsRated();
        }
        else
        {
            // A failed review closes without setting game_Rated or asking for a save.
            Log.Error($"{outcome}");
            Close();
        }
    }

    private void CloseAsRated()
    {
        Vars.game_Rated.Value = true;
        Events.event_SaveData.Raise();
        Close();
    }

    private void Close()
    {
        Hide();
        GameManager.Instance.NextLevelOrShowPopUp();
    }
}
