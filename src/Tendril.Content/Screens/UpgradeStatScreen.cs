/*
 * Builds the upgrade screen: the model under a spotlight, then a tray with the total progress, a
 * row for health and one for speed, and the buttons at its foot. The rows and the total are tied
 * together by the two progress point variables: each row gets its own, and the total gets both.
 * The level table sets how many points and pips are drawn. The panel and the rows take finished
 * nodes, so event listeners are added after them.
 */
using Panels;
using Tarvo.Ads;
using Tendril.Content.Data;
using Tendril.Content.Models;
using Ui.Stat;

namespace Tendril.Content.Screens;

/// <summary>The hero on a podium, over a tray with a row for each stat.</summary>
public static class UpgradeStatScreen
{
    /// <summary>
    /// The spotlight and the model share this height, so that they stay lined up.
    /// </summary>
    private const float ModelY = 300;
    private const float PointWidth = 118;
    private const float PipWidth = 58;

    /// <summary>
    /// The largest requirement of all levels sizes the bar, so it has room for every level's
    /// points. An empty table would make Max throw as the class is first used.
    /// </summary>
    private static readonly int PointsPerLevel = HeroLevels.Table.Max(level => level.pointsRequire);
    private static readonly int TopLevel = HeroLevels.Table.Max(level => level.targetLevel);

    /// <summary>
    /// Three boxes, each 10 smaller than the last, leave borders 5 wide. The corner radii shrink by
    /// the same 5, from 40 to 35 to 30, which keeps the borders even round the corners.
    /// </summary>
    private static readonly Picture FullRow = Plates.Sliced(
        d => d.Fill(Shape.Box(0, 0, 128, 128, 40), Palette.Ink)
            .Fill(Shape.Box(0, 0, 118, 118, 35), Tone.Gold.Body)
            .Fill(Shape.Box(0, 0, 108, 108, 30), Color.Hex(0x454C96)),
        scale: 1.7f);

    public static UpgradeStatPanel Build(Node root)
    {
        var screen = root.AddScreen(PanelName.UpgradeStat);
        screen.AddSpotlight(Tone.Violet, ModelY);
        screen.AddModel(ModelY);
        var safe = screen.AddSafeArea();
        safe.AddCoinLabel();
        safe.AddHearts(Spot.Top(0, -206, 440, 104));
        var tray = safe.AddRect("Tray", Spot.Bottom(0, 400, 1000, 800));
        AddTotal(tray.Node, y: 320);
        AddRow(tray.Node, 156, StatProperty.Hp, "HEALTH", Icons.Heart, Tone.Red, Vars.stat_HpProgressPoint);
        AddRow(tray.Node, -66, StatProperty.Speed, "SPEED", Icons.Bolt, Tone.Teal, Vars.stat_SpeedProgressPoint);

        var coins = tray.Node.AddAdButton("GetCoins", Spot.Middle(-256, -284, 488, 170));
        coins.Cap!.AddLabel($"+{Constants.CoinsAmountByAdsInUpgradeStat}", Spot.Middle(10, 2, 200, 70), 56);
        coins.Cap!.AddPicture("Coin", Icons.Coin, 166, -2, 0.66f);
        // Beside the coin button, a way on spans x 12 to 500 while the coin button spans -500 to
        // -12. The other spot is wider and centred, so it overlaps the coin button if both show.
        var (beside, alone) = (Spot.Middle(256, -284, 488, 170), Spot.Middle(0, -284, 600, 170));

        var panel = screen.Add(new UpgradeStatPanel
        {
            safeArea = safe.Get<Utils.SafeArea>(),
            heroLevelText = safe.AddLabel("", Spot.Top(0, -86, 420, 90), 66),
            upgradeContainer = tray,
            backButton = safe.AddBackButton(),
            getCoinByAdsButton = coins,
            tapToStartButton = AddWayOn(beside, "READY!"),
            tapToStartWhenHeroMaxLevelButton = AddWayOn(alone, "READY!"),
            tapToContinueButton = AddWayOn(beside, "CONTINUE"),
            tapToContinueWhenHeroMaxLevelButton = AddWayOn(alone, "CONTINUE"),
        });
        // Listens on the screen's node, but calls the panel, so it has to follow the panel's
        // creation.
        screen.Listen(Events.event_HeroLevelChange, panel.PLayUpgradeLevelEffect);
        screen.Add(
            new AdResultGameEventListener(Events.e_RewardedAd_ShowSuccess, panel.OnEventRewardedAdsSuccessResponse));
        return panel;

        // Makes all four ways on, which differ in spot and caption but share the node name
        // "Close". Two of them stand in each spot.
        Button AddWayOn(Spot spot, string caption) => tray.Node.AddButton("Close", spot, Tone.Teal, caption);
    }

    private static void AddTotal(Node tray, float y)
    {
        // The bar is the widget's progress container, apart from the widget itself, so that a refill while the
        // widget is hidden leaves it hidden.
        var width = PointsPerLevel * PointWidth;
        // The extra 24 leaves a margin of 12 at each end of the row of points.
        var total = tray.AddRect("Total", Spot.Middle(0, y, width + 24, 64)).Node;
        var bar = total.AddImage("Bar", Spot.Fill(), Plates.Pill).Node;
        for (var i = 0; i < PointsPerLevel; i++)
        {
            // Point centres fall at 71, 189, 307 and so on: the margin of 12, then half a width,
            // then a width for each step. The points are added before the labels below, so they
            // are the bar's first children.
            bar.AddImage("Point", Spot.Left(12 + (i + 0.5f) * PointWidth, 0, PointWidth, 48), Tone.Gold.Tag);
        }

        // The level labels belong to the bar and go with it when it is hidden. The title for the
        // top level hangs from the tray in the same place, so it can show without the bar.
        total.Add(new PropertyUpgradeTotalProgress
        {
            currentHeroLevelText = bar.AddLabel("", Spot.Left(-130, 2, 220, 60), 40, alignment: 1),
            nextHeroLevelText = bar.AddLabel("", Spot.Right(130, 2, 220, 60), 40, Palette.Yellow, alignment: 0),
            progressContainers = [bar],
            maxLevelTitle = tray.AddLabel("MAX LEVEL!", Spot.Middle(0, y, 600, 70), 56, Palette.Yellow).Node,
            stat_ProgressPoints = [Vars.stat_HpProgressPoint, Vars.stat_SpeedProgressPoint],
        });
    }

    /// <summary>
    /// The points variable feeds both the pips and the upgrade widget, so it must be the one that
    /// belongs to stat.
    /// </summary>
    private static void AddRow(
        Node tray, float y, StatProperty stat, string title, Picture icon, Tone tone, Variable<int> points)
    {
        var frame = tray.AddImage($"{stat}", Spot.Middle(0, y, 1000, 210), Plates.Card);
        var row = frame.Node;
        row.AddImage("Icon", Spot.Left(108, 4, 140, 140), icon);
        row.AddLabel(title, Spot.Left(306, 44, 220, 60), 42, alignment: 0);
        // The pips' parent has no size and serves only as an origin, from which AddPips counts to
        // the right.
        AddPips(row.AddRect("Pips", Spot.Left(430, 44, 0, 0)).Node, tone, points);
        var bar = row.AddBar("Bar", Spot.Left(436, -32, 490, 70), tone);
        var buy = row.AddButton($"Buy{stat}", Spot.Right(-164, 4, 260, 144), Tone.Gold);
        buy.Cap!.AddPicture("Coin", Icons.Coin, -72, -2, 0.56f);

        // The buy button and the MAX label share a centre at the right, and the frame has a plate
        // for each of the two states. The progress text hangs from the fill image's parent, not
        // from the image itself.
        var upgrade = row.Add(new PropertyUpgrade
        {
            statProperty = stat,
            container = frame,
            normalStatusContainer = Plates.Card,
            maxStatusContainer = FullRow,
            progressImage = bar,
            progressText = bar.Node.Parent!.AddLabel("", Spot.Middle(0, 2, 200, 50), 34),
            upgradeButton = buy,
            upgradeCostText = buy.Cap!.AddLabel("", Spot.Middle(36, 0, 130, 60), 48),
            maxStatusText = row.AddLabel("MAX", Spot.Right(-164, 4, 240, 80), 64, Palette.Yellow),
            stat_ProgressPoint = points,
        });
        // A change of coins alters what can be bought, so each row checks its own button again.
        row.Listen(Events.event_CoinsChange, upgrade.UpdateUpgradeButtonInteractable);
    }

    /// <summary>
    /// Puts one progress component on the parent and an item on each pip, with as many pips as the
    /// highest target level in the table.
    /// </summary>
    private static void AddPips(Node pips, Tone tone, Variable<int> points)
    {
        pips.Add(new StatPropertyProgress { stat_ProgressPoint = points });
        for (var i = 0; i < TopLevel; i++)
        {
            // Pips are 44 wide and 50 apart, so their centres fall at 24, 74, 124 and so on, with
            // gaps of 6.
            var spot = Spot.Middle(24 + i * (PipWidth - 8), 0, 44, 44);
            var pip = pips.AddImage("Pip", spot, Plates.Disc, Palette.Ink).Node;
            // Half and full are the same disc in the same place, inset by 6 so that the ink shows
            // as a rim. Only the fill amount sets them apart.
            var half = pip.AddImage("Half", Spot.Fill(6), Plates.Disc, tone.Body);
            half.FillAmount = 0.5f;
            var full = pip.AddImage("Full", Spot.Fill(6), Plates.Disc, tone.Body);
            pip.Add(new StatPropertyProgressItem { halfImage = half, fullImage = full });
        }
    }
}
