namespace Ui.Stat;

/// <summary>How much of a pip is lit.</summary>
public enum StatProgressStatus
{
    None,
    Half,
    Full,
}
