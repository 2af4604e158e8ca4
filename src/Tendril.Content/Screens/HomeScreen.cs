/*
 * Builds the nodes of the home screen and hands them to HomePanel, which gets its buttons, hint,
 * coin label and stage track through its initialiser. AddDoor makes the two captioned side
 * buttons. AddTrack lays out the row of stages on a rail and fills the arrays of StageProgress in
 * slot order, with the boss in the last slot.
 */
using Panels;
using Tendril.Content.Models;
using Ui;

namespace Tendril.Content.Screens;

/// <summary>The screen before a stage. It keeps to the edges, and a tap anywhere else plays.</summary>
public static class HomeScreen
{
    private const float SlotSpacing = 116;
    /// <summary>
    /// Counted from 0, so it is also the number of ordinary slots and of gaps between slots.
    /// </summary>
    private const int BossSlot = StageProgress.GroupSize - 1;

    public static HomePanel Build(Node root)
    {
        var screen = root.AddRect(PanelName.Home, Spot.Fill()).Node;
        // Fills the whole screen and is added first, so the widgets added later lie over it and
        // take their own taps.
        var play = screen.AddRect("Play", Spot.Fill()).Node.Add(new Button());
        var safe = screen.AddSafeArea();
        var hint = safe.AddGroup("TapToStart", Spot.Bottom(0, 116, 560, 120)).Node;
        hint.AddLabel("TAP TO START", Spot.Fill(), 53).Node.Breathe();
        return screen.Add(new HomePanel
        {
            playButtons = [play],
            shopButton = AddDoor(safe, "Shop", Spot.BottomLeft(126, 126, 180, 180), Icons.Shirt, "SKINS"),
            upgradeButton = AddDoor(safe, "Upgrade", Spot.BottomRight(-126, 126, 180, 180), Icons.Upgrade, "UPGRADE"),
            settingButton = safe.AddButton("Settings", Spot.TopRight(-98, -94, 124, 132), Tone.Violet, Icons.Gear),
            tapToStartObject = hint,
            uiImages = [safe.AddCoinLabel()],
            stageProgress = AddTrack(safe),
        });
    }

    private static Button AddDoor(Node parent, string name, Spot spot, Picture icon, string caption)
    {
        var button = parent.AddButton(name, spot, Tone.Violet);
        button.Cap!.AddPicture("Icon", icon, y: 8, scale: 0.92f);
        button.Cap!.AddLabel(caption, Spot.Bottom(0, -2, 200, 40), 31);
        return button;
    }

    private static StageProgress AddTrack(Node parent)
    {
        var track = parent.AddGroup("StageTrack", Spot.Top(0, -222, BossSlot * SlotSpacing + 166, 150)).Node;
        // A dark bed under the row keeps its numbers clear of whatever part of the stage lies behind it. It belongs
        // to the track, so it goes when the track does, rather than staying as an empty box.
        track.AddImage(
            "Bed", Spot.Middle(9, 0, BossSlot * SlotSpacing + 166, 150), Plates.Pill, Color.White.WithAlpha(0.72f));
        var rail = track.AddImage("Rail", Spot.Middle(0, 0, BossSlot * SlotSpacing, 34), Plates.Pill).Node;
        // ToArray makes AddSlot run once per slot; a lazy sequence would add new nodes on each
        // pass below.
        var slots = Enumerable.Range(0, StageProgress.GroupSize).Select(slot => AddSlot(rail, slot)).ToArray();
        var numbered = slots[..BossSlot];
        // The initialisers run as written and each adds children to the slots, so the numbers come
        // last and lie over the teal and gold plates. The boss slot has a current mark but no done
        // mark or number, which makes those two arrays one shorter.
        return track.Add(new StageProgress
        {
            completeImages = [.. numbered.Select(slot => slot.AddImage("Done", Spot.Fill(), Tone.Teal.Tag))],
            activeImages = [.. slots.Select(slot => slot.AddImage("Current", Spot.Fill(-8), Tone.Gold.Tag))],
            bossImages =
                [.. BossPortraits.ByGroup.Select(face => slots[BossSlot].AddPicture("Boss", face, 0, 6, 0.84f))],
            texts = [.. numbered.Select(slot => slot.AddLabel("", Spot.Middle(0, 4, 56, 56), 34))],
            completeTextColor = Palette.Foam,
            activeTextColor = Color.White,
            unCompleteTextColor = Palette.PaleSteel,
        });
    }

    private static Node AddSlot(Node rail, int slot)
    {
        var side = slot == BossSlot ? 120 : 84;
        // The offset runs from the rail's left end, so the first slot is centred on that end and
        // the boss slot on the other.
        return rail.AddImage("Slot", Spot.Left(slot * SlotSpacing, 0, side, side), Tone.Slate.Tag).Node;
    }
}
