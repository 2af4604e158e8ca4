/*
 * Builds the win screen: a shaded, glowing backdrop with falling confetti, the stage clear banner,
 * the spinner and two ways to collect coins. The reward button and its amount label are made
 * first, because AddSpinner passes them on to the AdsSpinner. The spinner and the confetti are
 * laid out by arithmetic on the constants below. The panel comes last, and then the close button
 * and the ad result are wired to it.
 */
using Managers;
using Panels;
using Tarvo.Ads;
using Tendril.Content.Models;
using Tendril.Content.Sounds;
using Ui;

namespace Tendril.Content.Screens;

/// <summary>The screen of a won stage, with the reward spinner.</summary>
public static class WinScreen
{
    /// <summary>
    /// The strip, the seams and the check points are all worked out from this width, so changing it
    /// moves them together.
    /// </summary>
    private const float SegmentWidth = 124;
    private const float SweepTime = 1.5f;
    private const int ConfettiCount = 36;

    // The pointer turns just short of the ends, so it is always over a segment.
    private const float TurnMargin = 16;

    /// <summary>
    /// Seven tones give seven segments, the same from either end. The length also sets the strip's
    /// width and the number of check points, and each index is passed to GetCoinDisplayByIndex, so
    /// a new entry needs a coin value too.
    /// </summary>
    private static readonly Tone[] Segments =
        [Tone.Slate, Tone.Violet, Tone.Teal, Tone.Gold, Tone.Teal, Tone.Violet, Tone.Slate];

    private static readonly Picture Pointer = Icons.Plain(Shape.Area("M 0,44 L 38,-30 -38,-30 Z").Grown(9));

    public static WinPanel Build(Node root)
    {
        var screen = root.AddScreen(PanelName.Win);
        screen.AddShade(Color.Hex(0x2A1B66, 0.84f));
        screen.AddAura(0, 540, 1700, Palette.Pink.WithAlpha(0.55f));
        screen.AddPicture("Glow", Plates.Glow, y: 520, scale: 16).Color = Palette.Cream.WithAlpha(0.85f);
        AddConfetti(screen);
        screen.AddSafeArea().AddCoinLabel();

        var reward = screen.AddAdButton("Reward", Spot.Middle(0, -370, 660, 230));
        reward.Node.Breathe(0.02f);
        reward.Cap!.AddLabel("CLAIM", Spot.Middle(76, 58, 400, 50), 38);
        reward.Cap!.AddPicture("Coin", Icons.Coin, -40, -32, 0.76f);
        // Starts with the value of segment 0, which is where the pointer starts. The spinner gets
        // this same label as its textCoin.
        var amount = reward.Cap!.AddLabel($"{AdsSpinner.GetCoinDisplayByIndex(0)}", Spot.Middle(128, -28, 210, 80), 68);

        var close = screen.AddButton("Close", Spot.Middle(0, -610, 500, 140), Tone.Slate);
        close.Cap!.AddLabel($"TAKE {Constants.CoinsEarnWhenWin}", Spot.Middle(-40, 0, 320, 60), 46);
        close.Cap!.AddPicture("Coin", Icons.Coin, 164, -2, 0.6f);

        var panel = screen.Add(new WinPanel
        {
            closeButtonImage = close.Image,
            stageClear = screen.AddPicture("StageClear", Banners.StageClear, y: 430),
            earnRewardButton = reward,
            adsSpinner = AddSpinner(screen, amount, reward),
            mrecPlaceholder = screen.AddMrecPlaceholder(),
            sfx = ScreenSounds.Win,
        });
        close.Clicked += panel.EarnDefaultCoins;
        screen.Add(
            new AdResultGameEventListener(Events.e_RewardedAd_ShowSuccess, panel.OnEventRewardedAdsSuccessResponse));
        return panel;
    }

    private static void AddConfetti(Node screen)
    {
        Color[] colors = [Palette.Yellow, Palette.Teal, Palette.Pink, Palette.Foam];
        for (var i = 0; i < ConfettiCount; i++)
        {
            // Scatter gives each scrap its own column, start and pace from its index. The colours
            // take turns, nine scraps to each.
            var (spread, color) = (Backdrop.Scatter(i), colors[i % colors.Length]);
            var scrap = screen.AddImage("Confetti", Spot.Middle(0, 0, 30, 18), Plates.Rounded, color);
            // A loop takes 4 plus three times spread.Z, so scraps with different spreads drift out
            // of step.
            scrap.Node.Add(new Motion(4 + 3 * spread.Z, phase =>
            {
                // The remainder wraps the fall back to the top. Flutter makes four whole turns as
                // the phase goes from 0 to 1, so the sway and the spin meet again where the loop
                // restarts.
                var (fall, flutter) = ((spread.Y + phase) % 1, (spread.Z + 4 * phase) * MathF.Tau);
                // Height runs from 1300 down to -400. A spread.X of 0.25 sways 30 to either side
                // of x -350.
                scrap.Rect.AnchoredPosition =
                    new Vector2((spread.X - 0.5f) * 1400 + 30 * MathF.Sin(flutter), 1300 - 1700 * fall);
                scrap.Node.LocalRotation = Quaternion.CreateFromYawPitchRoll(0, 2 * flutter, flutter);
                // Stays at 1 or more until three quarters of the fall, then drops: 0.5 at 0.875
                // and nearly 0 at the end. That hides the jump back to the top.
                scrap.Alpha = 4 * (1 - fall);
            }));
        }
    }

    private static AdsSpinner AddSpinner(Node screen, Label amount, Button reward)
    {
        // Seven segments of 124 make 868; the card is 64 wider.
        var width = Segments.Length * SegmentWidth;
        var spinner = screen.AddImage("Spinner", Spot.Middle(0, -50, width + 64, 200), Plates.Card).Node;
        var bar = spinner.AddRect("Bar", Spot.Middle(0, 6, width, 124)).Node;
        // The mask rounds the ends of the segments only. The frame and the pointer are added to
        // the bar instead, so the mask doesn't cut them off.
        var strip = bar.AddRect("Strip", Spot.Fill()).Node.Add(new Mask { Radius = 40 }).Node;
        foreach (var (index, tone) in Segments.Index())
        {
            // Centres fall half a width in, at 62, 186, 310 and so on.
            var spot = Spot.Left((index + 0.5f) * SegmentWidth, 0, SegmentWidth, 124);
            var segment = strip.AddImage("Segment", spot, null, tone.Body).Node;
            segment.AddImage("Gloss", Spot.Top(0, -24, SegmentWidth, 48), null, tone.Light.WithAlpha(0.35f));
            segment.AddImage("Lip", Spot.Bottom(0, 9, SegmentWidth, 18), null, tone.Dark);
            // Centred on the segment's left border, so half of its 6 laps over the segment before.
            segment.AddImage("Seam", Spot.Left(0, 0, 6, 124), null, Palette.Ink);
            segment.AddLabel($"{AdsSpinner.GetCoinDisplayByIndex(index)}", Spot.Middle(0, 6, 100, 60), 36);
        }

        bar.AddImage("Frame", Spot.Fill(-4), Plates.Frame);
        // The check points are the segments' borders, one more than there are segments: 0, 124 and
        // so on to 868. The limits are 16 and 852, inside the first and last segments.
        return spinner.Add(new AdsSpinner
        {
            pointer = bar.AddImage("Pointer", Spot.Left(TurnMargin, -92, 110, 110), Pointer).Rect,
            checkPoints = [.. Enumerable.Range(0, Segments.Length + 1).Select(border => Mark(border * SegmentWidth))],
            limitPoints = [Mark(TurnMargin), Mark(width - TurnMargin)],
            textCoin = amount,
            earnRewardButton = reward,
            moveTime = SweepTime,
        });

        // Marks have no size and share the pointer's parent, anchor and height, so their x can be
        // compared directly with the pointer's.
        UiRect Mark(float x) => bar.AddRect("Mark", Spot.Left(x, -92, 0, 0));
    }
}
