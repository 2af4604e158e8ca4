namespace Characters;

/// <summary>What it takes to reach a hero level: the price in coins of each point of each stat.</summary>
public sealed class HeroStatCondition
{
    public required int targetLevel;
    public required IReadOnlyList<int> hpProgressPointCosts;
    public required IReadOnlyList<int> speedProgressPointCosts;

    public int hpProgressPointsRequire => hpProgressPointCosts.Count;
    public int speedProgressPointsRequire => speedProgressPointCosts.Count;
    public int pointsRequire => hpProgressPointsRequire + speedProgressPointsRequire;
}
