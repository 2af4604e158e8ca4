using Tendril.Content.Models;
using Ui;
using static Tendril.Engine.Artwork.Shape;

namespace Tendril.Content.Screens;

/// <summary>The two skills' buttons, in the bottom corners of the heads-up layer.</summary>
public static class SkillButtons
{
    private const float Side = 200;

    private static readonly Picture Moth = Medal(Tone.Violet, d => d
        .Shaded(Area("M 4,-8 L 9,-34 22,-47 33,-38 32,-25 Z").Grown(3).Mirrored(), Tone.Gold.Dark, Palette.DarkWood, 3)
        .Shaded(Area("M 4,-2 L 28,17 56,22 53,-2 38,-20 6,-18 Z").Grown(3).Mirrored(), Palette.Gold, Tone.Gold.Dark, 4)
        .Fill(Circle(39, 2, 9).Mirrored(), Palette.Cream)
        .Fill(Circle(39, 2, 5).Mirrored(), Palette.Plum)
        .Inked((Stroke("M 6,20 L 19,49", 4) | Stroke("M 6,37 L 11,31 20,31 M 9,46 L 15,39 25,40", 4)).Mirrored(), Palette.Gold)
        .Inked(Taper("M 0,-14 L 0,-40", 10, 4), Palette.Cream)
        .Inked(Ellipse(0, -10, 19, 8), Palette.White)
        .Inked(Ellipse(0, 7, 20, 17), Palette.Cream)
        .Fill(Ellipse(9.5f, 7, 7, 9).Mirrored(), Palette.Plum)
        .Fill(Circle(-12, 11, 2.5f) | Circle(7, 11, 2.5f), Palette.White));

    private static readonly Picture Burst = Medal(Tone.Slate, d => d
        .Shaded(Taper("M 0,8 C -14,24 12,32 0,48", 11, 1.5f).Around(7) | Circle(0, 0, 24), Palette.Teal, Palette.DeepTeal, 4)
        .Inked(Circle(0, 0, 14), Palette.Amber)
        .Fill(Ellipse(0, 0, 4, 11), Palette.Ink)
        .Fill(Circle(-6, 6, 3), Palette.White));

    private static readonly Picture Countdown = Icons.Icon(d => d.Fill(Circle(0, 0, 55).Rim(10), Color.White));

    private static readonly Picture Loading =
        Icons.Icon(d => d.Inked(Circle(0, 0, 40).Rim(20) - Shape.Box(40, 40, 80, 80), Palette.White));

    public static HeroSkillButton AddTeamUp(Node safeArea) =>
        Add(safeArea, "TeamUp", Spot.BottomLeft(135, 125, Side, Side), Moth, badgeX: 78);

    public static HeroSkillButton AddBuffStrength(Node safeArea) =>
        Add(safeArea, "BuffStrength", Spot.BottomRight(-135, 125, Side, Side), Burst, badgeX: -78);

    private static Picture Medal(Tone tone, Action<Drawing> emblem) => Icons.Icon(
        d =>
        {
            d.InkWidth = 3;
            emblem(d.Inked(Circle(0, 0, 60), Palette.PaleSteel, Palette.Steel)
                .Fill(Circle(0, 0, 53), tone.Dark, Palette.Navy));
        },
        density: 2);

    private static HeroSkillButton Add(Node parent, string name, Spot spot, Picture medal, float badgeX)
    {
        var node = parent.AddGroup(name, spot).Node;
        node.AddImage("Lip", Spot.Middle(0, -12, Side - 4, Side - 4), Plates.Disc, Palette.Ink);
        var cap = node.AddImage("Cap", Spot.Fill(), medal).Node;
        var countdown = cap.AddImage("Countdown", Spot.Fill(), Countdown, Palette.Yellow);
        countdown.FillMode = FillMode.Radial;

        var corner = Spot.Middle(badgeX, 66, 78, 78);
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
