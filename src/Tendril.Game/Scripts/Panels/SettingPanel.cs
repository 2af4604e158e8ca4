/*
 * Opens the privacy page, shows the consent form inside the consent region, and asks for a medium
 * rectangle on each showing. The consent service answers through a callback, and a missing region
 * or a failed form ends in the same warning.
 */
using Tendril.Services.Consent;
using Tendril.Services.Web;

namespace Panels;

/// <summary>The screen of the player's switches, the privacy page and the consent form.</summary>
public sealed class SettingPanel : Panel
{
    public required Label versionText;
    public required Uri privacyAddress;
    public required UiRect mrecPlaceholder;

    private IConsent Consent => World.Get<IConsent>();

    public override void Show()
    {
        base.Show();
        ShowMrec();
    }

    public void ShowMrec() => Events.event_MrecShow.Raise(MrecOver(mrecPlaceholder, "setting"));

    /// <summary>
    /// Does nothing when the world holds no browser service.
    /// </summary>
    public void OpenPrivacy() => World.Find<IBrowser>()?.Open(privacyAddress);

    public void ManagerExistingPrivacySettings()
    {
        if (!CheckIsGdprRegion())
        {
            ShowCmpFormUnavailable();
            return;
        }

        LoadAndShowCmpFlow((success, _) =>
        {
            if (!success) ShowCmpFormUnavailable();
        });
    }

    public bool CheckIsGdprRegion() => Consent.IsInConsentRegion;

    /// <summary>
    /// A null error counts as success; otherwise the error's text is passed as the message.
    /// </summary>
    public void LoadAndShowCmpFlow(Action<bool, string> onCompleted) => Consent.ShowForm(error =>
        onCompleted(error is null, error?.ToString() ?? "The CMP alert was shown successfully."));

    /// <summary>
    /// Shows three parts of the assembly version, such as v1.2.3.
    /// </summary>
    protected override void OnCreate() =>
        versionText.Text = $"v{typeof(SettingPanel).Assembly.GetName().Version?.ToString(3)}";

    private static void ShowCmpFormUnavailable() => Log.Warning("CMP Form Unavailable");
}
