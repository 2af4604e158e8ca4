/*
 * Leaves just the stage's backdrop active among those in bgData, each time that SetBackground is
 * called.
 */
namespace Managers;

/// <summary>Shows the backdrop that belongs to the stage.</summary>
public sealed class BgManager : Component
{
    public required IReadOnlyList<BgData> bgData;

    public static BgManager Instance => World.Current.Get<BgManager>();

    public void SetBackground()
    {
        var chosen = LevelRange.Current(bgData).bgObject;
        // Comparing nodes instead of rows lets several ranges share one backdrop.
        foreach (var row in bgData) row.bgObject.Active = row.bgObject == chosen;
    }

    protected override void OnCreate() => World.Provide(this);
}
