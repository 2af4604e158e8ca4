/*
 * Shows the stat rows, their total and the hero's level, and refreshes them after each purchase or
 * level rise. Where the panel was opened from, held in var_UpgradeStatOpenPosition, decides which
 * of four start or continue buttons appears and where a tap leads. The opener must set that
 * variable before Show, and Hide clears it. A level rise swaps the full rows for empty ones unless
 * the hero has reached the top.
 */
using Managers;
using Tarvo.Ads;
using Ui.Stat;

namespace Panels;

/// <summary>The screen where coins buy hit points and speed, reached from home or offered after a stage.</summary>
public sealed class UpgradeStatPanel : TrayPanel
{
    /// <summary>The ad that pays coins.</summary>
    public const string CoinsPlacement = "upgrade_stat_get_coins";

    private const float SlideTime = 0.5f;
    private const float ContinueDelay = 2;
    private const float ContinuePopTime = 0.3f;
    private const float RowSwapDelay = 2;
    private const float RowSwapTime = 0.5f;

    public required Label heroLevelText;
    public required UiRect upgradeContainer;
    public required Button backButton;
    public required Button getCoinByAdsButton;
    public required Button tapToStartButton;
    public required Button tapToStartWhenHeroMaxLevelButton;
    public required Button tapToContinueButton;
    public required Button tapToContinueWhenHeroMaxLevelButton;

    private List<StatPropertyProgress> _statPropertyProgresses = [];
    private List<PropertyUpgrade> _propertyUpgrades = [];
    private PropertyUpgradeTotalProgress _propertyUpgradeTotalProgress = null!;
    /// <summary>
    /// Read from the start button but used as the final size of the continue button.
    /// </summary>
    private Vector3 _tapToStartLocalScale;
    /// <summary>
    /// True while the continue button is being held back; UpdateComponentsStatus then keeps all
    /// four start and continue buttons off.
    /// </summary>
    private bool _tapToStartShowing;

    private static bool IsOpenedFromHome => Vars.var_UpgradeStatOpenPosition.Value == PanelName.Home;

    public override void Show()
    {
        CharacterManager.Instance.heroPreview.OnUpgradeStatShow();
        ShowUpgradeContainer(SlideTime).Forget();
        UpdateComponentsStatus();
        foreach (var row in _propertyUpgrades) row.UpdateUpgradeButtonInteractable();
        backButton.Node.Active = IsOpenedFromHome;
        if (!IsOpenedFromHome)
        {
            // Set after UpdateComponentsStatus has run, so the continue button it switched on is
            // turned off by hand on the next line.
            _tapToStartShowing = true;
            tapToContinueButton.Node.Active = false;
            ShowContinueButton().Forget();
        }

        base.Show();
    }

    /// <summary>
    /// Clears both the origin and the hold on the continue button, so the next opening starts
    /// fresh.
    /// </summary>
    public override void Hide()
    {
        CharacterManager.Instance.heroPreview.SetActive(false);
        (Vars.var_UpgradeStatOpenPosition.Value, _tapToStartShowing) = ("", false);
        base.Hide();
    }

    public void Back()
    {
        SoundManager.Instance.PlayClickSound();
        Hide();
    }

    public void TapToStart()
    {
        // Read before hiding, because Hide empties the variable.
        var from = Vars.var_UpgradeStatOpenPosition.Value;
        if (from == PanelName.Home) Back();
        // Home needs nothing more than Back, and an unknown or empty origin is ignored. Only Win
        // and Lose lead on to a stage.
        if (from is not (PanelName.Win or PanelName.Lose)) return;
        Hide();
        SoundManager.Instance.PlayClickSound();
        // After a win the game goes forward; after a loss the same stage is tried again.
        if (from == PanelName.Win) GameManager.Instance.NextLevelOrShowPopUp();
        else GameManager.Instance.RetryOrShowPopUp();
    }

    public void GetCoinsByAds() => Events.event_RewardedAdsShow.Raise(CoinsPlacement);

    public void OnEventRewardedAdsSuccessResponse(AdResult adResult)
    {
        if (adResult.placement == CoinsPlacement) DoGetCoinsByAds();
    }

    /// <summary>
    /// Expects the hero's level to have risen already, since it reads the new level for the label
    /// and for the check of the top.
    /// </summary>
    public void PLayUpgradeLevelEffect()
    {
        UpdateComponentsStatus();
        CharacterManager.Instance.heroPreview.PlayLevelUpAnimation();
        if (HeroStatManager.Instance.IsHeroMaxLevel())
        {
            // The purchase refreshed the total before the level rose, so only this shows that the top is reached.
            _propertyUpgradeTotalProgress.UpdateProgress(playAnim: false);
        }
        else
        {
            SwapRows().Forget();
        }
    }

    protected override void OnCreate()
    {
        _statPropertyProgresses = Node.FindAllBelow<StatPropertyProgress>();
        _propertyUpgrades = Node.FindAllBelow<PropertyUpgrade>();
        _propertyUpgradeTotalProgress = Node.FindBelow<PropertyUpgradeTotalProgress>()!;
        foreach (var row in _propertyUpgrades)
        {
            // Subscribed first, so the numbers are refreshed before the preview plays its
            // animation.
            row.OnUpgradeSuccess += UpdateProgresses;
            row.OnUpgradeSuccess += CharacterManager.Instance.heroPreview.PlayUpgradeStatAnimation;
        }

        getCoinByAdsButton.Clicked += GetCoinsByAds;
        backButton.Clicked += Back;
        tapToStartButton.Clicked += TapToStart;
        tapToStartWhenHeroMaxLevelButton.Clicked += TapToStart;
        tapToContinueButton.Clicked += TapToStart;
        tapToContinueWhenHeroMaxLevelButton.Clicked += TapToStart;
        _tapToStartLocalScale = tapToStartButton.Node.LocalScale;
    }

    private Job ShowUpgradeContainer(float duration) => SlideIn(upgradeContainer, duration);

    private static void DoGetCoinsByAds()
    {
        Vars.game_Coins.Value += Constants.CoinsAmountByAdsInUpgradeStat;
        Events.event_SaveData.Raise();
        Events.event_CoinsChange.Raise();
    }

    /// <summary>
    /// Runs after each purchase and again in the middle of the row swap, so it must only read the
    /// stats and never change them.
    /// </summary>
    private void UpdateProgresses()
    {
        foreach (var pips in _statPropertyProgresses) pips.UpdateProgress();
        foreach (var row in _propertyUpgrades) row.UpdateProgress(playAnim: true);
        _propertyUpgradeTotalProgress.UpdateProgress(playAnim: true);
        UpdateComponentsStatus();
    }

    private void UpdateComponentsStatus()
    {
        // At most one of the four buttons is on. Opened from home below the top level gives
        // tapToStartButton; opened after a win at the top gives
        // tapToContinueWhenHeroMaxLevelButton.
        var (isTop, isHome) = (HeroStatManager.Instance.IsHeroMaxLevel(), IsOpenedFromHome);
        var (starts, continues) = (isHome && !_tapToStartShowing, !isHome && !_tapToStartShowing);
        heroLevelText.Text = $"LEVEL {Vars.stat_HeroLevel.Value}";
        getCoinByAdsButton.Node.Active = !isTop;
        tapToStartButton.Node.Active = starts && !isTop;
        tapToStartWhenHeroMaxLevelButton.Node.Active = starts && isTop;
        tapToContinueButton.Node.Active = continues && !isTop;
        tapToContinueWhenHeroMaxLevelButton.Node.Active = continues && isTop;
    }

    private async Job ShowContinueButton()
    {
        // Gives the player 2 seconds with the upgrades before the way on appears.
        await After(ContinueDelay);
        tapToContinueButton.Node.Active = true;
        tapToContinueButton.Node.LocalScale = Vector3.Zero;
        tapToContinueButton.Node.ScaleTo(_tapToStartLocalScale, ContinuePopTime).Eased(Ease.OutBack);
        // Cleared only now, so a purchase during the wait can't bring the button up early through
        // UpdateComponentsStatus.
        _tapToStartShowing = false;
    }

    // The full rows leave to alternate sides and come back as the empty rows of the new level.
    private async Job SwapRows()
    {
        // Leaves time for the level-up animation started by the caller.
        await After(RowSwapDelay);
        var total = _propertyUpgradeTotalProgress.Node;
        total.Active = false;
        // Row 0 alone carries the callbacks, so the refresh and the return of the total happen
        // once and not once per row. This needs at least one row.
        _propertyUpgrades[0].PlayAnim(true, UpdateProgresses, () => total.Active = true, RowSwapTime, RowSwapTime);
        for (var i = 1; i < _propertyUpgrades.Count; i++)
        {
            // Even rows go right and odd ones left, in step with row 0, which goes right.
            _propertyUpgrades[i].PlayAnim(right: i % 2 == 0, null, null, RowSwapTime, RowSwapTime);
        }
    }
}
