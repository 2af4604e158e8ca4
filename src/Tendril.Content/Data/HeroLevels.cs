using Characters;

namespace Tendril.Content.Data;

/// <summary>The prices of the hero's levels.</summary>
public static class HeroLevels
{
    // A win pays 100 coins. Without ads the first point is there after stage 1, the later ones come every two to four
    // stages, and the last falls near stage 45.
    public static IReadOnlyList<HeroStatCondition> Table { get; } =
    [
        new() { targetLevel = 2, hpProgressPointCosts = [150, 200], speedProgressPointCosts = [100, 150] },
        new() { targetLevel = 3, hpProgressPointCosts = [250, 300], speedProgressPointCosts = [200, 250] },
        new() { targetLevel = 4, hpProgressPointCosts = [300, 350], speedProgressPointCosts = [250, 300] },
        new() { targetLevel = 5, hpProgressPointCosts = [400, 450], speedProgressPointCosts = [350, 400] },
    ];
}
