/*
 * Checks, in a bare TestWorld, that showing or hiding a panel by a name that UiManager does not
 * hold is logged first and then throws, with the current panel variable already set to the refused
 * name.
 */
using Managers;

namespace Tendril.Tests.Game.Flow;

public sealed class PanelRegistryTests
{
    [Fact]
    public void AnUnknownNameIsLoggedAndRecordedAndThenRefused()
    {
        using var test = new TestWorld();
        var registry = test.Spawn().Add(new UiManager());

        var refused = Assert.Throws<ArgumentOutOfRangeException>("panelName", () => registry.ShowPanel("home"));
        Assert.Equal("home", refused.ActualValue);
        Assert.Contains(test.Log, entry => entry.Text == "Show panel: home");
        Assert.Equal("home", Vars.var_CurrentPanel.Value);
        Assert.Throws<ArgumentOutOfRangeException>("panelName", () => registry.HidePanel("Homes"));
        Assert.Contains(test.Log, entry => entry.Text == "Hide panel: Homes");
    }
}
