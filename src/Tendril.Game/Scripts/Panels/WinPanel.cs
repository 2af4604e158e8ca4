/*
 * Starts the reward spinner, the stage banner and a delayed close button together. The player
 * takes the fixed reward or asks for an ad, whose response pays what the spinner shows. Both pay
 * through PayAndClose, which adds the coins, raises the save and hides the panel; Hide then moves
 * the game on.
 */
using Managers;
using Tarvo.Ads;
using Ui;

namespace Panels;

/// <summary>The screen after a won stage, which pays the plain reward or the spinner's for a watched ad.</summary>
public sealed class WinPanel : Panel
{
    private const string Placement = "earn_coins";
    private const float CloseDelay = 2;
    private const float CloseFadeTime = 0.3f;
    private const float BannerDelay = 0.25f;
    private const float BannerTime = 0.5f;

    public required Image closeButtonImage;
    public required Image stageClear;
    public required Button earnRewardButton;
    public required AdsSpinner adsSpinner;
    public required UiRect mrecPlaceholder;
    public Sound[] sfx = [];

    /// <summary>
    /// Kept so that a fade still waiting from an earlier showing can be stopped before a new one
    /// starts.
    /// </summary>
    private Tween? _closeFade;

    public override void Show()
    {
        SoundManager.Instance.PlaySfx(sfx);
        LevelManager.Instance.SetUpTemporary();
        _closeFade?.Kill();
        closeButtonImage.Alpha = 0;
        _closeFade = closeButtonImage.FadeTo(1, CloseFadeTime).Delayed(CloseDelay);
        adsSpinner.Restart();
        ShowStageClear().Forget();
        base.Show();
    }

    public override void Hide()
    {
        // The rectangle goes before the next offer can ask for its own.
        Events.event_MrecHide.Raise();
        GameManager.Instance.NextLevelOrShowPopUp();
        base.Hide();
    }

    public void EarnDefaultCoins() => PayAndClose(Constants.CoinsEarnWhenWin);

    public void EarnRewardByAds()
    {
        // The spinner is disabled before the ad is requested, as its reward is read only when the
        // response arrives.
        adsSpinner.SetDisable();
        // Blocks a second request while the first is under way.
        earnRewardButton.Interactable = false;
        Events.event_RewardedAdsShow.Raise(Placement);
    }

    public void OnEventRewardedAdsSuccessResponse(AdResult adResult)
    {
        if (adResult.placement == Placement) DoEarnRewardByAds();
    }

    public void DoEarnRewardByAds() => PayAndClose(adsSpinner.GetCoinReward());

    public void ShowMrec() => Events.event_MrecShow.Raise(MrecOver(mrecPlaceholder, "win"));

    protected override void OnCreate() => earnRewardButton.Clicked += EarnRewardByAds;

    private void PayAndClose(int coins)
    {
        // Coins are added before either event is raised, so the save and the coin displays see the
        // new sum.
        Vars.game_Coins.Value += coins;
        Events.event_SaveData.Raise();
        Events.event_CoinsChange.Raise();
        Hide();
    }

    private async Job ShowStageClear()
    {
        stageClear.Node.Active = false;
        // Holds the banner back for a quarter of a second, after which it grows and fades in from
        // nothing.
        await After(BannerDelay);
        stageClear.Node.Active = true;
        (stageClear.Alpha, stageClear.Node.LocalScale) = (0, Vector3.Zero);
        stageClear.Node.ScaleTo(Vector3.One, BannerTime).Eased(Ease.OutBack);
        stageClear.FadeTo(1, BannerTime).Eased(Ease.OutBack);
    }
}
