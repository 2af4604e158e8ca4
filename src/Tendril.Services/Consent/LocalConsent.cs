using Tendril.Services.Dialogs;

namespace Tendril.Services.Consent;

/// <summary>Stands in for the consent form with a small dialog, and keeps the choice. It can be made to fail.</summary>
public sealed class LocalConsent : LocalService, IConsent
{
    public const string ChoiceKey = "adConsent";

    private const string Allowed = "allowed";
    private const string Declined = "declined";

    public bool IsInConsentRegion { get; init; } = true;

    /// <summary>Makes every showing end this way.</summary>
    public ConsentError? Failure { get; init; }

    public void ShowForm(Action<ConsentError?> answer) => Answer(() =>
    {
        if (Failure is null) Ask(World.Current.Get<Preferences>(), answer);
        else answer(Failure);
    });

    private static void Ask(Preferences preferences, Action<ConsentError?> answer)
    {
        var choice = preferences.Find(ChoiceKey) == Allowed ? "ALLOWED" : "DECLINED";
        var form = new Dialog("AD CHOICES", $"MAY ADS BE PICKED FOR YOU?\nAT PRESENT: {choice}", "ALLOW", "DECLINE");
        World.Current.Get<IDialogs>().Ask(form, isAllowed =>
        {
            preferences.Set(ChoiceKey, isAllowed ? Allowed : Declined);
            answer(null);
        });
    }
}
