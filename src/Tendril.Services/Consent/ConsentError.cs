namespace Tendril.Services.Consent;

/// <summary>Why the consent form was not shown.</summary>
public enum ConsentError
{
    FormUnavailable,
}
