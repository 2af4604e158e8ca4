/*
 * Builds the card that asks for a rating: a row of star buttons in a well, with the buttons for
 * rating and closing below. AddStar makes one star of the row, and the finished widgets go to a
 * RateUsPanel on the screen's node.
 */
using Panels;
using Tendril.Content.Models;
using Ui;

namespace Tendril.Content.Screens;

/// <summary>The card that asks for a rating.</summary>
public static class RateUsScreen
{
    private const int Stars = 5;
    private const float StarSize = 154;

    private static readonly Picture UnlitStar =
        Icons.Icon(d => d.Shaded(Shape.Star(5, 50, 26).Grown(7).Moved(0, -4), Tone.Slate.Body, Tone.Slate.Dark));

    public static RateUsPanel Build(Node root)
    {
        var screen = root.AddScreen(PanelName.RateUs);
        screen.AddShade();
        screen.AddAura(0, 420, 1500, Palette.Pink.WithAlpha(0.4f));
        screen.AddPicture("Mascot", Mascot.Whole, y: 490, scale: 0.9f).Node.Breathe(0.02f);
        var card = screen.AddCard("HAVING FUN?", Spot.Middle(0, -200, 940, 780), Tone.Violet).Node;
        card.PopOnShow();
        card.AddLabel("HOW DO YOU LIKE TENDRIL?", Spot.Top(0, -180, 800, 60), 42, Palette.Cream);
        var well = card.AddImage("Stars", Spot.Middle(0, 10, 830, 220), Plates.Well).Node;
        // Rate and Close share this spot. Close is added second, so it lies over Rate while both
        // are active.
        var bottom = Spot.Bottom(0, 160, 520, 170);
        return screen.Add(new RateUsPanel
        {
            starButtons = [.. Enumerable.Range(1, Stars).Select(star => AddStar(well, star))],
            rateButton = card.AddButton("Rate", bottom, Tone.Teal, "RATE"),
            closeButton = card.AddButton("Close", bottom, Tone.Slate, "LATER"),
        });
    }

    private static StarButton AddStar(Node well, int star)
    {
        // Centres the row on the well: star 1 lands at (1 - 3) * 154 = -308, star 3 at 0 and star
        // 5 at 308. The row is 770 wide in a well of 830.
        var spot = Spot.Middle((star - (Stars + 1) / 2f) * StarSize, 0, StarSize, StarSize);
        var node = well.AddImage($"Star{star}", spot, UnlitStar).Node.Add(new Button()).Node;
        // The lit star covers the unlit one exactly and is what StarButton receives as its on
        // image, so it pops whenever it is shown.
        var lit = node.AddImage("Lit", Spot.Fill(), Icons.Star);
        lit.Node.PopOnShow();
        return node.Add(new StarButton { on = lit });
    }
}
