namespace Ui.Stat;

/// <summary>How much of a heart the hero has left.</summary>
public enum HpItemFillStatus
{
    Full,
    Empty,
    Half,
}
