/*
 * Maps panel names to panels, and shows, hides or merely switches them through that mapping. All
 * four operations go through GetPanel: a panel that is not assigned turns them into nothing but a
 * log line, while an unknown name throws. Only ShowPanel writes var_CurrentPanel, so the variable
 * goes on naming a screen after that screen was hidden.
 */
using Panels;

namespace Managers;

/// <summary>The registry of screens, which answers the panel events and records the last screen shown.</summary>
public sealed class UiManager : Singleton<UiManager>
{
    public Panel? homePanel;
    public Panel? inGamePanel;
    public Panel? settingPanel;
    public Panel? winPanel;
    public Panel? losePanel;
    public Panel? tutorialPanel;
    public Panel? shopPanel;
    public Panel? skinAlertPanel;
    public Panel? rateUsPanel;
    public Panel? upgradeStatPanel;
    public Panel? damagePanel;

    public void ShowPanel(string panelName)
    {
        Log.Info($"Show panel: {panelName}");
        // Written before the panel is fetched, so code that runs inside Show already reads the new
        // name. It is written even when no panel is assigned.
        Vars.var_CurrentPanel.Value = panelName;
        GetPanel(panelName)?.Show();
    }

    public void HidePanel(string panelName)
    {
        Log.Info($"Hide panel: {panelName}");
        GetPanel(panelName)?.Hide();
    }

    /// <summary>Switches a screen on as it was, without its own showing.</summary>
    public void ActivePanel(string panelName)
    {
        Log.Info($"Active panel: {panelName}");
        GetPanel(panelName)?.Node.Active = true;
    }

    /// <summary>Switches a screen off without its own hiding.</summary>
    public void InactivePanel(string panelName)
    {
        Log.Info($"Inactive panel: {panelName}");
        GetPanel(panelName)?.Node.Active = false;
    }

    /// <summary>
    /// Null stands for a known name without a panel. A new screen needs a field and an arm here.
    /// </summary>
    public Panel? GetPanel(string panelName) => panelName switch
    {
        PanelName.Home => homePanel,
        PanelName.InGame => inGamePanel,
        PanelName.Setting => settingPanel,
        PanelName.Win => winPanel,
        PanelName.Lose => losePanel,
        PanelName.Tutorial => tutorialPanel,
        PanelName.Shop => shopPanel,
        PanelName.SkinAlert => skinAlertPanel,
        PanelName.RateUs => rateUsPanel,
        PanelName.UpgradeStat => upgradeStatPanel,
        PanelName.Damage => damagePanel,
        _ => throw new ArgumentOutOfRangeException(nameof(panelName), panelName, null),
    };
}
