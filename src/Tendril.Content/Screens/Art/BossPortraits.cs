using Tendril.Content.Models;
using static Tendril.Engine.Artwork.Shape;

namespace Tendril.Content.Screens;

/// <summary>The faces at the end of the stage track.</summary>
public static class BossPortraits
{
    private static readonly Picture Diver = Icons.Icon(d => d
        .Shaded(Box(0, -42, 96, 24, 10) | Box(0, 6, 112, 28, 8), Palette.Brass, Palette.DarkWood)
        .Shaded(Circle(0, 8, 46), Palette.Gold, Palette.DarkWood)
        .Inked(Circle(0, 6, 25), Palette.Navy)
        .Fill(Circle(10, 7, 6).Mirrored(), Palette.Red));

    private static readonly Picture Bulldozer = Icons.Icon(d => Cab(d)
        .Shaded(
            Box(0, -24, 110, 38, 8) | (Box(14, -44, 16, 20, 5) | Box(44, -44, 16, 20, 5)).Mirrored(),
            Palette.PaleSteel,
            Palette.Steel));

    private static readonly Picture Gunner = Icons.Icon(d => Cab(d)
        .Shaded(Circle(33, -26, 23).Mirrored(), Palette.Steel, Palette.Gunmetal)
        .Fill(Circle(33, -26, 11).Mirrored(), Palette.Ink));

    private static readonly Picture Lantern = Icons.Icon(d => d
        .Shaded(Area("M 8,54 Q 46,22 48,-48 L -48,-48 Q -46,34 8,54 Z").Grown(3), Tone.Violet.Body, Tone.Violet.Dark)
        .Fill(Ellipse(0, -10, 30, 34), Palette.Ink)
        .Fill(Taper("M 0,-20 Q 4,-4 -2,12", 15, 2), Palette.Amber));

    private static readonly Picture Lighthouse = Icons.Icon(d => d
        .Shaded(Area("M -26,-4 L 26,-4 36,-54 -36,-54 Z"), Palette.White, Palette.PaleSteel)
        .Fill(Box(0, -30, 62, 16), Palette.Red)
        .Inked(Box(0, 12, 52, 30, 4), Palette.Yellow)
        .Inked(Area("M 0,54 L 38,30 -38,30 Z").Grown(2), Palette.Red)
        .Fill(Circle(0, 10, 9), Palette.Ink));

    private static readonly Picture Anemone = Icons.Icon(d => d
        .Inked(Taper("M 0,20 Q 12,38 0,52", 12, 4).Around(9), Palette.Pink)
        .Shaded(Circle(0, 0, 32), Palette.Red, Palette.Crimson)
        .Inked(Ellipse(0, 0, 17, 12), Palette.Yellow)
        .Fill(Ellipse(0, 0, 4, 12), Palette.Ink));

    /// <summary>One for each group of five stages. The rematches keep their boss a secret.</summary>
    public static IReadOnlyList<Picture> ByGroup { get; } =
        [Diver, Bulldozer, Gunner, Lantern, Lighthouse, Anemone, Icons.Skull, Icons.Skull, Anemone];

    private static Drawing Cab(Drawing d) => d
        .Shaded(Box(0, 10, 80, 84, 18), Palette.Orange, Palette.Rust)
        .Fill(Box(0, 24, 60, 24, 8), Palette.Ink)
        .Fill(Stroke("M 8,21 L 20,26", 8).Mirrored(), Palette.Red);
}
