/// <summary>The names by which screens are shown and hidden.</summary>
public static class PanelName
{
    /// <summary>
    /// HomePanel also stores this name in var_UpgradeStatOpenPosition before it asks for
    /// UpgradeStat, so it marks where that screen was opened from.
    /// </summary>
    public const string Home = "Home";
    public const string InGame = "InGame";
    public const string Setting = "Setting";
    public const string Win = "Win";
    public const string Lose = "Lose";
    public const string Tutorial = "Tutorial";
    public const string Shop = "Shop";
    public const string SkinAlert = "SkinAlert";
    public const string RateUs = "RateUs";
    public const string UpgradeStat = "UpgradeStat";
    public const string Damage = "Damage";
}
