/// <summary>Numbers of the game's rules that several classes share.</summary>
public static class Constants
{
    public const int CoinsEarnWhenWin = 100;
    public const int CoinsAmountByAdsInUpgradeStat = 500;
    public const int UnlockRandomSkinCostCommon = 400;
    public const int UnlockRandomSkinCostRare = 600;
    public const int TotalLevels = 45;

    /// <summary>The last stage that is played in order; later ones are drawn at random.</summary>
    public const int LevelStartRandomLevels = 45;

    public const int MinLevelPlayable = 2;
    public const int LevelPlayedQueueSize = 10;

    public const int TeamUpCountGetByAds = 2;
    public const int StrengthBuffCountGetByAds = 2;
    public const int StabbingComboMaxEnemies = 4;
}
