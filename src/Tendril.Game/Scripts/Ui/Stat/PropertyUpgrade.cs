/*
 * Sells points of one stat and shows how many are bought towards the current requirement. A click
 * runs Upgrade, which leaves the purchase to HeroStatManager and, if it succeeds, raises
 * OnUpgradeSuccess; Upgrade doesn't redraw the row itself. UpdateProgress reads the points,
 * requirement and cost back, and ShowPoints draws them. At the top hero level
 * SetProgressWhenHeroMaxLevel takes its place.
 */
using Managers;

namespace Ui.Stat;

/// <summary>The row in which points of one stat are bought.</summary>
public sealed class PropertyUpgrade : Component
{
    private const float FillTime = 0.2f;
    private const float SlideDistance = 1500;

    public StatProperty statProperty;
    public required Image container;
    public required Picture normalStatusContainer;
    public required Picture maxStatusContainer;
    public required Image progressImage;
    public required Label progressText;
    public required Button upgradeButton;
    public required Label upgradeCostText;
    public required Label maxStatusText;
    public required Variable<int> stat_ProgressPoint;

    private Tween? _progressImageFillAmountTweener;
    private Vector3 _initLocalPosition;
    /// <summary>
    /// The cost last read by UpdateProgress; null before that, or when there is no cost.
    /// </summary>
    private int? _currentCost;

    public event Action? OnUpgradeSuccess;

    private static HeroStatManager Stats => HeroStatManager.Instance;

    public void Upgrade()
    {
        var isBought = statProperty switch
        {
            StatProperty.Hp => Stats.AddHpPoint(),
            StatProperty.Speed => Stats.AddSpeedPoint(),
            _ => throw new ArgumentOutOfRangeException(nameof(statProperty), statProperty, null),
        };
        // A refused purchase ends here, with no sound and no event.
        if (!isBought) return;
        SoundManager.Instance.PlaySfx(Sfx.UpgradeStat);
        // Subscribers run before the level check, so they still see the state from before any step
        // to the next level.
        OnUpgradeSuccess?.Invoke();
        Stats.CheckAndUpgradeToNextHeroLevel();
    }

    public void UpdateProgress(bool playAnim)
    {
        // With no current requirement the row keeps what it shows.
        if (Stats.GetCurrentPointRequire(statProperty) is not { } need) return;
        ShowPoints(stat_ProgressPoint.Value, need, playAnim);
        _currentCost = Stats.GetCurrentCost(statProperty);
        if (_currentCost is null) return;
        UpdateUpgradeButtonInteractable();
        upgradeCostText.Text = $"{_currentCost}";
    }

    public void SetProgressWhenHeroMaxLevel()
    {
        // Shows the requirement before as fully met, for example 2/2, which also swaps the button
        // for the maximum text.
        if (Stats.GetPreviousPointRequire(statProperty) is { } need) ShowPoints(need, need, playAnim: false);
    }

    /// <summary>
    /// Comparing with a null cost gives false, so without a cost the button can't be pressed.
    /// </summary>
    public void UpdateUpgradeButtonInteractable() => upgradeButton.Interactable = Vars.game_Coins.Value >= _currentCost;

    /// <summary>Slides the row out to one side and back again.</summary>
    public void PlayAnim(bool right, Action? onHide, Action? onShow, float hideDuration, float showDuration) => Node
        .MoveLocalTo(_initLocalPosition + Vector3.UnitX * (right ? SlideDistance : -SlideDistance), hideDuration)
        .Eased(Ease.OutQuart)
        .OnComplete(onHide)
        .OnComplete(() => Node.MoveLocalTo(_initLocalPosition, showDuration).Eased(Ease.OutBack).OnComplete(onShow));

    protected override void OnCreate()
    {
        // Slides are measured from this position and not from where the row happens to be, so the
        // row comes back to the same place even if one slide interrupts another.
        _initLocalPosition = Node.LocalPosition;
        upgradeButton.Clicked += Upgrade;
    }

    protected override void OnStart()
    {
        if (Stats.IsHeroMaxLevel()) SetProgressWhenHeroMaxLevel();
        else UpdateProgress(playAnim: false);
    }

    private void ShowPoints(int points, int need, bool playAnim)
    {
        // The cast comes before the division, as whole numbers would turn 1 of 2 into 0 instead of
        // 0.5.
        var (fill, isComplete) = ((float)points / need, points >= need);
        // A fill still under way is finished first; otherwise it would go on writing over the new
        // value.
        _progressImageFillAmountTweener?.Complete();
        // Zero points are set at once, so the bar doesn't run backwards when it starts afresh.
        if (playAnim && points != 0) _progressImageFillAmountTweener = progressImage.FillTo(fill, FillTime);
        else progressImage.FillAmount = fill;
        progressText.Text = $"{points}/{need}";
        container.Picture = isComplete ? maxStatusContainer : normalStatusContainer;
        (maxStatusText.Node.Active, upgradeButton.Node.Active) = (isComplete, !isComplete);
    }
}
