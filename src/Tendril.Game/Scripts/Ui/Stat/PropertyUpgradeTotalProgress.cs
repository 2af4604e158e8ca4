/*
 * Adds up the points bought over all the stats and fills one image for each, next to the current
 * and the next hero level. At the top level it shows a title instead and leaves the images alone.
 * OnCreate has to collect the images before UpdateProgress can fill them.
 */
using Managers;

namespace Ui.Stat;

/// <summary>The way to the next hero level: after the widget's own image, an image for each point.</summary>
public sealed class PropertyUpgradeTotalProgress : Component
{
    private const float FillTime = 0.2f;

    public required Label currentHeroLevelText;
    public required Label nextHeroLevelText;
    public required Node[] progressContainers;
    public required Node maxLevelTitle;
    public required Variable<int>[] stat_ProgressPoints;

    /// <summary>
    /// Index 0 is the widget's own image, so point n has index n.
    /// </summary>
    private List<Image> _items = [];
    private Tween? _progressImageFillAmountTweener;

    public void UpdateProgress(bool playAnim)
    {
        var isTop = HeroStatManager.Instance.IsHeroMaxLevel();
        maxLevelTitle.Active = isTop;
        foreach (var container in progressContainers) container.Active = !isTop;
        if (isTop) return;

        currentHeroLevelText.Text = $"LEVEL {Vars.stat_HeroLevel.Value}";
        nextHeroLevelText.Text = $"LEVEL {Vars.stat_HeroLevel.Value + 1}";
        var bought = stat_ProgressPoints.Sum(points => points.Value);
        // Ends the last fill first, so that it can't write over the values set below.
        _progressImageFillAmountTweener?.Complete();
        foreach (var (index, item) in _items.Index())
        {
            // With 2 points bought, images 0 to 2 are full and the rest empty; only image 2, the
            // newest point, is animated. The widget's own image is filled even with no points.
            if (playAnim && index == bought) _progressImageFillAmountTweener = item.FillTo(1, FillTime);
            else item.FillAmount = index <= bought ? 1 : 0;
        }
    }

    protected override void OnCreate() => _items = Node.FindAllBelow<Image>();

    protected override void OnStart() => UpdateProgress(playAnim: false);
}
