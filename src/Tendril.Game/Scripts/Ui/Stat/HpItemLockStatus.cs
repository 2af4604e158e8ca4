namespace Ui.Stat;

/// <summary>How much of a heart the player has bought.</summary>
public enum HpItemLockStatus
{
    Lock,
    HalfLock,
    Unlock,
}
