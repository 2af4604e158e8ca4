/*
 * Turns coins into hero stats, one point at a time, towards the next hero level. Each level has a
 * condition holding the price list for its health and speed points, found by the level it leads
 * to. A purchase raises the stat at once, but the level rises only when
 * CheckAndUpgradeToNextHeroLevel is called and both stats have enough points. Progress counts
 * belong to the level being worked on and start again from zero after it.
 */
using Characters;

namespace Managers;

/// <summary>Sells points of the hero's stats, and raises the hero's level when all of a level's are bought.</summary>
public sealed class HeroStatManager : Singleton<HeroStatManager>
{
    private const float HpPerPoint = 0.5f;

    /// <summary>Shared out evenly over the hero levels, and within a level over its points.</summary>
    private const float SpeedToShare = 2;

    public IReadOnlyList<HeroStatCondition> heroStatConditions = [];

    /// <summary>The condition of the next level; none at the top.</summary>
    public HeroStatCondition? GetCurrentHeroStatCondition() => GetHeroStatCondition(Vars.stat_HeroLevel.Value + 1);

    public HeroStatCondition? GetHeroStatCondition(int level) =>
        heroStatConditions.FirstOrDefault(condition => condition.targetLevel == level);

    public int? GetCurrentPointRequire(StatProperty statProperty) =>
        Costs(GetCurrentHeroStatCondition(), statProperty)?.Count;

    /// <summary>
    /// Looks up the condition that led to the present level, not the one being worked on; null if
    /// there is none for it.
    /// </summary>
    public int? GetPreviousPointRequire(StatProperty statProperty) =>
        Costs(GetHeroStatCondition(Vars.stat_HeroLevel.Value), statProperty)?.Count;

    /// <summary>The price of the stat's next point; none when there is no such point to buy.</summary>
    public int? GetCurrentCost(StatProperty statProperty)
    {
        if (!Enum.IsDefined(statProperty)) return null;
        // The number of points bought doubles as the index of the next price: with 2 bought,
        // costs[2] is the third price. Once all are bought there is no price until the level
        // rises.
        var bought = Points(statProperty).Value;
        return Costs(GetCurrentHeroStatCondition(), statProperty) is { } costs && bought < costs.Count
            ? costs[bought]
            : null;
    }

    /// <summary>
    /// Also heals the hero fully: with 1 of 3 health, a point makes both values 3.5.
    /// </summary>
    public bool AddHpPoint() => Buy(StatProperty.Hp, _ => Vars.stat_CurrentHp.Value = Vars.stat_Hp.Value += HpPerPoint);

    /// <summary>
    /// Divides the total by the highest level, then by the points of the next one. With a top level
    /// of 10 and 4 points required, each point adds 2 / 10 / 4 = 0.05.
    /// </summary>
    public bool AddSpeedPoint() => Buy(
        StatProperty.Speed,
        next => Vars.stat_Speed.Value += SpeedToShare / GetMaxHeroLevel() / next.speedProgressPointsRequire);

    public void CheckAndUpgradeToNextHeroLevel()
    {
        if (GetCurrentHeroStatCondition() is not { } next) return;
        if (Vars.stat_HpProgressPoint.Value < next.hpProgressPointsRequire) return;
        if (Vars.stat_SpeedProgressPoint.Value < next.speedProgressPointsRequire) return;
        // Both counts restart together, since the next level has its own price lists.
        Vars.stat_HpProgressPoint.Value = Vars.stat_SpeedProgressPoint.Value = 0;
        Vars.stat_HeroLevel.Value++;
        Events.event_SaveData.Raise();
        Events.event_HeroLevelChange.Raise();
    }

    /// <summary>
    /// Needs at least one condition: Max throws on an empty list.
    /// </summary>
    public int GetMaxHeroLevel() => heroStatConditions.Max(condition => condition.targetLevel);

    public bool IsHeroMaxLevel() => Vars.stat_HeroLevel.Value >= GetMaxHeroLevel();

    private static Variable<int> Points(StatProperty statProperty) =>
        statProperty == StatProperty.Hp ? Vars.stat_HpProgressPoint : Vars.stat_SpeedProgressPoint;

    private static IReadOnlyList<int>? Costs(HeroStatCondition? condition, StatProperty statProperty) =>
        condition is null ? null : statProperty switch
        {
            StatProperty.Hp => condition.hpProgressPointCosts,
            StatProperty.Speed => condition.speedProgressPointCosts,
            _ => throw new ArgumentOutOfRangeException(nameof(statProperty), statProperty, null),
        };

    private bool Buy(StatProperty stat, Action<HeroStatCondition> raiseStat)
    {
        if (GetCurrentHeroStatCondition() is not { } next) return false;
        // Having exactly the price is enough. The cost is read before the point is added, as
        // afterwards the same call would give the following point's price.
        if (GetCurrentCost(stat) is not { } cost || Vars.game_Coins.Value < cost) return false;
        Points(stat).Value++;
        raiseStat(next);
        Vars.game_Coins.Value -= cost;
        Events.event_CoinsChange.Raise();
        // Saved after the point, the stat and the coins have all changed, so that a save cannot
        // hold only part of a purchase.
        Events.event_SaveData.Raise();
        Events.event_StatProgressPointChange.Raise();
        return true;
    }
}
