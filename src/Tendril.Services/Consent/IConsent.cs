namespace Tendril.Services.Consent;

/// <summary>The advertising SDK's record of what the player has agreed to.</summary>
public interface IConsent
{
    /// <summary>Whether the player lives where consent has to be asked for.</summary>
    bool IsInConsentRegion { get; }

    /// <summary>Lets the player choose again. Answers when the form has closed, or with an error.</summary>
    void ShowForm(Action<ConsentError?> answer);
}
