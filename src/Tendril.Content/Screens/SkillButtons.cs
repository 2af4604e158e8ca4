using Tendril.Content.Models;
using Ui;
using static Tendril.Engine.Artwork.Shape;

namespace Tendril.Content.Screens;

/// <summary>The two skills' buttons, in the bottom corners of the heads-up layer.</summary>
public static class SkillButtons
{
    private const float Side = 200;

    // Each button stands this far in from its corner, with its count badge off its upper inner edge.
    private const float InsetX = 135;
    private const float InsetY = 125;
    private const float BadgeX = 78;
    private const float BadgeY = 66;
    private const float BadgeSize = 78;

    private static readonly Shape HindWing = Area("M 4,-8 L 9,-34 22,-47 33,-38 32,-25 Z").Grown(3).Mirrored();
    private static readonly Shape ForeWing = Area("M 4,-2 L 28,17 56,22 53,-2 38,-20 6,-18 Z").Grown(3).Mirrored();

    // The ally swoops in from the upper left, trailing streaks, to the strike that starts the combo.
    private static readonly Picture Moth = Emblem(d =>
    {
        static Shape Swooping(Shape part) => part.Scaled(0.76f).Turned(-28).Moved(-6, 8);
        d.Inked(Stroke("M -60,22 L -40,14 M -58,-2 L -38,-4 M -50,-26 L -32,-20", 6), Palette.Cream)
            .Inked(Shape.Star(5, 24, 10).Turned(12).Moved(38, -38), Palette.Yellow)
            .Shaded(Swooping(HindWing), Tone.Gold.Dark, Palette.DarkWood, 3)
            .Shaded(Swooping(ForeWing), Palette.Gold, Tone.Gold.Dark, 4)
            .Fill(Swooping(Circle(39, 2, 9).Mirrored()), Palette.Cream)
            .Fill(Swooping(Circle(39, 2, 5).Mirrored()), Palette.Plum)
            .Inked(Swooping(Area("M 6,20 Q 0,46 25,56 Q 30,32 6,20 Z").Mirrored()), Palette.Gold)
            .Inked(Swooping(Taper("M 0,-14 L 0,-40", 10, 4)), Palette.Cream)
            .Inked(Swooping(Ellipse(0, -10, 19, 8)), Palette.White)
            .Inked(Swooping(Ellipse(0, 7, 20, 17)), Palette.Cream)
            .Fill(Swooping(Ellipse(9.5f, 7, 7, 9).Mirrored()), Palette.Plum)
            .Fill(Swooping(Circle(-12, 11, 2.5f) | Circle(7, 11, 2.5f)), Palette.White);
    });

    // The hero's eye, with spears of tentacle shot out all round, each ending in a hit. The eye has the mascot's
    // lid and a wide pupil: a round amber ring with a thin slit read as a nought beside the count.
    private static readonly Shape BurstEye = Circle(0, 0, 16) - Shape.Box(0, 0, 44, 14).Turned(-12).Moved(0, 19);

    private static readonly Picture Burst = Emblem(d => d
        .Inked(Shape.Star(4, 12, 4).Moved(0, 50).Turned(22.5f).Around(4), Palette.Yellow)
        .Shaded(Taper("M 0,12 L 0,46", 11, 1.5f).Around(8) | Circle(0, 0, 22), Palette.Teal, Palette.DeepTeal)
        .Inked(BurstEye, Palette.Amber)
        .Fill(Ellipse(2, -1, 6.5f, 11) & BurstEye, Palette.Ink)
        .Fill(Circle(-3, 2, 2.5f), Palette.White));

    private static readonly Picture Medal = Emblem(d => d
        .Inked(Circle(0, 0, 60), Palette.PaleSteel, Palette.Steel)
        .Fill(Circle(0, 0, 51), Tone.Violet.Dark, Palette.Navy));

    private static readonly Picture Countdown = Icons.Icon(d => d.Fill(Circle(0, 0, 55).Rim(10), Color.White));

    private static readonly Picture Loading =
        Icons.Icon(d => d.Inked(Circle(0, 0, 40).Rim(20) - Shape.Box(40, 40, 80, 80), Palette.White));

    /// <summary>
    /// How far in from its side and up from the bottom a button with its badge reaches, in the screen's units, at
    /// the top of its pulse. The refill's labels beside the badge show only once the charges are spent.
    /// </summary>
    public static Vector2 Reach { get; } =
        new Vector2(InsetX, InsetY) + HeroSkillButton.PulseScale * new Vector2(
            MathF.Max(Side, 2 * BadgeX + BadgeSize) / 2, MathF.Max(Side, 2 * BadgeY + BadgeSize) / 2);

    public static HeroSkillButton AddTeamUp(Node safeArea) =>
        Add(safeArea, "TeamUp", Spot.BottomLeft(InsetX, InsetY, Side, Side), Moth, badgeX: BadgeX);

    public static HeroSkillButton AddBuffStrength(Node safeArea) =>
        Add(safeArea, "BuffStrength", Spot.BottomRight(-InsetX, InsetY, Side, Side), Burst, badgeX: -BadgeX);

    private static Picture Emblem(Action<Drawing> paint) => Icons.Icon(d =>
    {
        d.InkWidth = 3.5f;
        paint(d);
    });

    private static HeroSkillButton Add(Node parent, string name, Spot spot, Picture emblem, float badgeX)
    {
        var node = parent.AddGroup(name, spot).Node;
        node.AddImage("Lip", Spot.Middle(0, -12, Side - 4, Side - 4), Plates.Disc, Palette.Ink);
        var cap = node.AddImage("Cap", Spot.Fill(), Medal).Node;
        var countdown = cap.AddImage("Countdown", Spot.Fill(), Countdown, Palette.Yellow);
        countdown.FillMode = FillMode.Radial;
        cap.AddImage("Emblem", Spot.Fill(17), emblem);

        var corner = Spot.Middle(badgeX, BadgeY, BadgeSize, BadgeSize);
        var badge = cap.AddImage("Badge", corner, Tone.Gold.Tag);
        var beside = Spot.Middle(badgeX * 2, 60, 90, 60);
        return node.Add(new HeroSkillButton
        {
            button = node.Add(new Button { Cap = cap, Travel = 10 }),
            countDownImage = countdown,
            countContainerImage = badge,
            countText = badge.Node.AddLabel("", Spot.Fill(8), 42),
            adRewardedIcon = cap.AddImage("Ad", corner, Icons.Ad),
            adRewardedText = cap.AddLabel("", beside, 46, Palette.Yellow),
            loadingAdsImage = cap.AddImage("Loading", corner, Loading),
            adText = cap.AddLabel("AD", beside, 38),
        });
    }
}
