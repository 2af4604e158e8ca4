/*
 * Builds the settings card, with a row for sound, music and vibration above the buttons for
 * privacy, ad choices and closing. AddSwitch ties a row to the setting variable it is given, and
 * AddPosition draws one position of its switch. The buttons call methods of the SettingPanel, so
 * the panel is made before them.
 */
using Managers;
using Panels;
using Tendril.Content.Data;
using Tendril.Content.Models;
using Ui;
using static Tendril.Engine.Artwork.Shape;

namespace Tendril.Content.Screens;

/// <summary>The card with the player's switches and the privacy choices.</summary>
public static class SettingScreen
{
    private const float RowSpacing = 180;

    private static readonly Picture Speaker = Icons.Plain(
        Area("M -48,15 L -28,15 -2,38 -2,-38 -28,-15 -48,-15 Z").Grown(5)
        | Stroke("M 20,16 Q 30,0 20,-16 M 38,34 Q 60,0 38,-34", 10));

    private static readonly Picture Notes = Icons.Plain(
        Ellipse(-30, -34, 21, 17) | Ellipse(26, -24, 21, 17) | Stroke("M -15,-32 L -15,36 41,46 41,-22", 12)
        | Stroke("M -12,28 L 38,37", 20));

    private static readonly Picture Buzz = Icons.Plain(
        (Box(0, 0, 54, 100, 13) - Box(0, 5, 32, 62, 4)) | Stroke("M 44,28 L 52,14 44,0 52,-14 44,-28", 8).Mirrored());

    public static SettingPanel Build(Node root)
    {
        var screen = root.AddScreen(PanelName.Setting);
        screen.AddShade();
        var card = screen.AddCard("SETTINGS", Spot.Middle(0, 0, 900, 1220), Tone.Violet).Node;
        card.PopOnShow();
        AddSwitch(card, 0, "Sound", Speaker, Vars.setting_SoundEnable);
        AddSwitch(card, 1, "Music", Notes, Vars.setting_MusicEnable);
        AddSwitch(card, 2, "Vibration", Buzz, Vars.setting_VibrateEnable);
        var panel = screen.Add(new SettingPanel
        {
            versionText = card.AddLabel("", Spot.Bottom(0, 72, 300, 40), 28, Palette.PaleSteel),
            privacyAddress = WebPages.PrivacyPolicy,
            mrecPlaceholder = screen.AddMrecPlaceholder(),
        });
        AddAction("Privacy", Spot.Bottom(-198, 430, 380, 130), Tone.Slate, "PRIVACY", panel.OpenPrivacy);
        AddAction(
            "Consent", Spot.Bottom(198, 430, 380, 130), Tone.Slate, "AD CHOICES", panel.ManagerExistingPrivacySettings);
        AddAction("Close", Spot.Bottom(0, 220, 520, 170), Tone.Teal, "DONE", panel.Hide);
        return panel;

        // Wires a button of the card so that the click sound plays before the action runs.
        void AddAction(string name, Spot spot, Tone tone, string caption, Action action) =>
            card.AddButton(name, spot, tone, caption).Clicked += () =>
            {
                SoundManager.Instance.PlayClickSound();
                action();
            };
    }

    private static void AddSwitch(Node card, int place, string name, Picture icon, Variable<bool> setting)
    {
        // Rows hang from the card's top at -230, -410 and -590. Being 156 tall, they stand 24
        // apart, and the last ends 668 down, above the privacy buttons, whose top is 1220 - 495 =
        // 725 down. A fourth row would run into those buttons.
        var row = card.AddImage("Row", Spot.Top(0, -230 - place * RowSpacing, 776, 156), Plates.Well).Node;
        row.AddImage("Icon", Spot.Left(86, 0, 104, 104), icon);
        // The label's middle is at 336 and its width 340, so its left-aligned text starts at 166,
        // clear of the icon, which ends at 138.
        row.AddLabel(name.ToUpperInvariant(), Spot.Left(336, 2, 340, 60), 46, alignment: 0);
        AddPosition(row, "Off", Tone.Slate, "OFF", side: -1);
        // The ON position takes the same spot as OFF and is added later, so it lies over it. It
        // also carries the button and the switch, while OFF is just a picture.
        var on = AddPosition(row, name, Tone.Teal, "ON", side: 1);
        on.Add(new Button());
        on.Add(new SettingSwitch { boolReference = setting });
    }

    /// <summary>
    /// Draws one position of a switch. The side is 1 for the knob at the right and -1 for the left,
    /// and the caption goes to the other end: side -1 puts the knob at -58 and the caption at 42.
    /// </summary>
    private static Node AddPosition(Node row, string name, Tone tone, string caption, int side)
    {
        var track = row.AddImage(name, Spot.Right(-140, 0, 224, 104), tone.Tag).Node;
        track.AddLabel(caption, Spot.Middle(side * -42, 4, 92, 50), 34);
        // The face is inset by 6, which leaves the knob an ink rim.
        track.AddImage("Knob", Spot.Middle(side * 58, 2, 84, 84), Plates.Disc, Palette.Ink).Node
            .AddImage("Face", Spot.Fill(6), Plates.Disc, side > 0 ? Color.White : Palette.PaleSteel);
        return track;
    }
}
