namespace Characters.Skins;

/// <summary>The preview screens on which a decoration shows.</summary>
public enum HeroPropShowType
{
    All,
    ShopSkin,
    UpgradeStat,
}
