/*
 * Builds the screen of a lost stage from back to front, starting with the shade, and ends by
 * adding a LosePanel that is handed the widgets it works with.
 */
using Panels;
using Tendril.Content.Models;
using Tendril.Content.Sounds;

namespace Tendril.Content.Screens;

/// <summary>The screen of a lost stage, with the offer of a revive.</summary>
public static class LoseScreen
{
    public static LosePanel Build(Node root)
    {
        var screen = root.AddScreen(PanelName.Lose);
        screen.AddShade(Color.Hex(0x24091F, 0.8f));
        screen.AddAura(0, 420, 1400, Palette.Crimson.WithAlpha(0.6f));
        screen.AddPicture("Heart", Icons.Heart, y: -90, scale: 1.4f).Node.Breathe(0.08f, period: 0.9f);
        screen.AddLabel("ONE MORE GO?", Spot.Middle(0, -230, 800, 60), 46, Palette.Cream);

        var revive = screen.AddAdButton("Revive", Spot.Middle(0, -400, 660, 200));
        // The caption sits right of the middle to clear the ad badge: the badge is 200 * 0.62 =
        // 124 wide and ends 160 from the left, and the caption starts at 330 + 70 - 210 = 190.
        revive.Cap!.AddLabel("REVIVE", Spot.Middle(70, 2, 420, 90), 76);
        return screen.Add(new LosePanel
        {
            reviveButton = revive,
            noThanksButton = screen.AddTextButton("NoThanks", Spot.Middle(0, -600, 520, 130), "NO THANKS"),
            failImage = screen.AddPicture("Defeated", Banners.Defeated, y: 400),
            mrecPlaceholder = screen.AddMrecPlaceholder(),
            sfx = ScreenSounds.Lose,
        });
    }
}
