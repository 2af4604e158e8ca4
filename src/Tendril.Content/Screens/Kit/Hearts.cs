/*
 * Builds a row of five hearts on a pill and ties it to the hero's stats: a change of either
 * stat_Hp or stat_CurrentHp calls UpdateHpItemsStatus. Each heart stacks its four images in one
 * square, and HeroHpItem holds them.
 */
using Ui.Stat;

namespace Tendril.Content.Screens;

/// <summary>The row of hearts, which follows the hero's hit points.</summary>
public static class Hearts
{
    private const int Count = 5;

    private static readonly Color Dimmed = Color.Hex(0x9A9CC0);

    /// <summary>As many hearts as can be bought, on a pill.</summary>
    public static Node AddHearts(this Node parent, Spot spot)
    {
        var row = parent.AddImage("Hearts", spot, Plates.Pill).Node;
        // Keeps 0.4 of the height free for the pill's round ends: a spot of 500 by 100 gives
        // hearts of (500 - 40) / 5 = 92.
        var size = (spot.Extent.X - spot.Extent.Y * 0.4f) / Count;
        for (var i = 0; i < Count; i++) AddHeart(row, Spot.Middle((i - (Count - 1) / 2f) * size, 0, size, size));
        var hearts = row.Add(new HeroHpContainer());
        row.Listen(Vars.stat_Hp.Changed, hearts.UpdateHpItemsStatus);
        row.Listen(Vars.stat_CurrentHp.Changed, hearts.UpdateHpItemsStatus);
        return row;
    }

    private static void AddHeart(Node row, Spot spot)
    {
        var (heart, size) = (row.AddRect("Heart", spot).Node, spot.Extent.X);
        // Initialisers run in order, so the full heart lies over the empty one and both locks over
        // the two.
        heart.Add(new HeroHpItem
        {
            emptyImage = heart.AddImage("Empty", Spot.Fill(), Icons.EmptyHeart),
            fullImage = heart.AddImage("Full", Spot.Fill(), Icons.Heart),
            lockImage = heart.AddImage("Lock", Spot.Fill(size * 0.28f), Icons.Lock, Dimmed),
            halfLockImage = heart.AddImage(
                "HalfLock", Spot.Middle(size * 0.2f, size * 0.08f, size * 0.32f, size * 0.32f), Icons.Lock, Dimmed),
        });
    }
}
