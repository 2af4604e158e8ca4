namespace Ui.Stat;

/// <summary>A stat's pips, one for each hero level.</summary>
public sealed class StatPropertyProgress : Component
{
    public required Variable<int> stat_ProgressPoint;

    private List<StatPropertyProgressItem> _items = [];

    public void UpdateProgress()
    {
        var level = Vars.stat_HeroLevel.Value;
        foreach (var (index, item) in _items.Index())
        {
            if (index == level) UpdateStatusProcessItem(item);
            else item.SetStatus(index < level ? StatProgressStatus.Full : StatProgressStatus.None);
        }
    }

    /// <summary>Shows the points bought so far on the pip of the next level.</summary>
    public void UpdateStatusProcessItem(StatPropertyProgressItem item) => item.SetStatus(stat_ProgressPoint.Value switch
    {
        0 => StatProgressStatus.None,
        1 => StatProgressStatus.Half,
        _ => StatProgressStatus.Full,
    });

    protected override void OnCreate() => _items = Node.FindAllBelow<StatPropertyProgressItem>();

    protected override void OnStart() => UpdateProgress();
}
