/*
 * Show resets the panel, offers the revive at once and lets the text of the refusal fade in later,
 * while ShowFailImageAnim runs alongside. Accepting only raises event_RewardedAdsShow and leaves
 * the panel up; refusing calls GameManager and then hides the panel.
 */
using Managers;

namespace Panels;

/// <summary>The screen after the hero's death, which offers a revive for a watched ad.</summary>
public sealed class LosePanel : Panel
{
    /// <summary>The ad that brings the hero back, which the stage flow and the skills also answer.</summary>
    public const string RevivePlacement = "revive";

    private const float NoThanksDelay = 2;
    private const float NoThanksFadeTime = 0.3f;
    private const float SoundDelay = 0.3f;
    private const float BannerDelay = 0.2f;
    private const float BannerTime = 0.5f;
    private const float BannerZoom = 3;

    public Button? retryButton;
    public required Button reviveButton;
    public required Button noThanksButton;
    public required Image failImage;
    public required UiRect mrecPlaceholder;
    public Sound[] sfx = [];

    private Label? _noThanksText;
    private Tween? _noThanksFade;

    public override void Show()
    {
        retryButton?.Node.Active = false;
        reviveButton.Node.Active = noThanksButton.Node.Active = true;
        _noThanksText ??= noThanksButton.Node.FindBelow<Label>();
        // A fade left from an earlier Show would go on changing the alpha, so it is stopped before
        // the reset below.
        _noThanksFade?.Kill();
        _noThanksText?.Alpha = 0;
        // The button is active from the start; only its text waits 2 s and then takes 0.3 s to
        // appear.
        _noThanksFade = _noThanksText?.FadeTo(1, NoThanksFadeTime).Delayed(NoThanksDelay);
        ShowFailImageAnim().Forget();
        base.Show();
    }

    public void RetryOrShowPopUp()
    {
        GameManager.Instance.RetryOrShowPopUp();
        Hide();
    }

    public void Revive() => Events.event_RewardedAdsShow.Raise(RevivePlacement);

    /// <summary>
    /// Counted from the call, the sound plays at 0.3 s and the image appears at 0.5 s, then shrinks
    /// from three times its size while it fades in, until 1 s.
    /// </summary>
    public async Job ShowFailImageAnim()
    {
        failImage.Node.Active = false;
        await After(SoundDelay);
        SoundManager.Instance.PlaySfx(sfx);
        await After(BannerDelay);
        failImage.Node.Active = true;
        (failImage.Alpha, failImage.Node.LocalScale) = (0, new Vector3(BannerZoom));
        failImage.Node.ScaleTo(Vector3.One, BannerTime).Eased(Ease.OutCubic);
        failImage.FadeTo(1, BannerTime).Eased(Ease.OutCubic);
    }

    public void ShowMrec() => Events.event_MrecShow.Raise(MrecOver(mrecPlaceholder, "lose"));

    protected override void OnCreate()
    {
        retryButton?.Clicked += RetryOrShowPopUp;
        reviveButton.Clicked += Revive;
        noThanksButton.Clicked += RetryOrShowPopUp;
    }
}
