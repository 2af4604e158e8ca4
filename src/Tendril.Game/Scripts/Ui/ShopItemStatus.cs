namespace Ui;

/// <summary>How near the player is to owning a skin.</summary>
public enum ShopItemStatus
{
    Locked,
    Available,
    Unlocked,
}
