/*
 * Splits the current and the bought hit points over the hearts below it, each time it is enabled
 * or asked to.
 */
namespace Ui.Stat;

/// <summary>The hero's hit points as a row of hearts, with those not yet bought locked.</summary>
public sealed class HeroHpContainer : Component
{
    private const float HalfTolerance = 0.01f;

    private List<HeroHpItem>? _heroHpItems;

    public void UpdateHpItemsStatus()
    {
        foreach (var (index, item) in (_heroHpItems ??= Node.FindAllBelow<HeroHpItem>()).Index())
        {
            // Heart number index covers the points from index to index + 1. With 2.5 of 3 points,
            // the third heart has 0.5 left and 1 owned: half full and unlocked.
            var (left, owned) = (Vars.stat_CurrentHp.Value - index, Vars.stat_Hp.Value - index);
            var fill = Pick(left, HpItemFillStatus.Full, HpItemFillStatus.Half, HpItemFillStatus.Empty);
            var bought = Pick(owned, HpItemLockStatus.Unlock, HpItemLockStatus.HalfLock, HpItemLockStatus.Lock);
            item.SetStatus(fill, bought);
        }
    }

    protected override void OnEnable() => UpdateHpItemsStatus();

    /// <summary>
    /// A share below 1 counts as half only when it is within 0.01 of 0.5; 0.7 gives none.
    /// </summary>
    private static T Pick<T>(float share, T whole, T half, T none) =>
        share >= 1 ? whole : MathF.Abs(share - 0.5f) < HalfTolerance ? half : none;
}
