/*
 * Draws six boss faces as icons and lists them by stage group. Shapes are painted from back to
 * front, so the order of calls decides what covers what, and many are given as a right half that
 * Mirrored completes. Cab supplies the shared vehicle body for two faces, and Glare the eyes at a
 * chosen height. ByGroup must stay below the pictures, because static initialisers run in textual
 * order and it would otherwise collect unset fields; its rematches reuse the same pictures.
 */
using Tendril.Content.Models;
using static Tendril.Engine.Artwork.Shape;

namespace Tendril.Content.Screens;

/// <summary>The faces at the end of the stage track.</summary>
public static class BossPortraits
{
    /// <summary>
    /// The helmet, its dark window and the eyes stack in that order, and the two lower circles come
    /// after the helmet so that they overlap its edge.
    /// </summary>
    private static readonly Picture Diver = Icons.Icon(d => d
        .Shaded(Box(0, 48, 22, 18, 4), Palette.Brass, Palette.DarkWood)
        .Shaded(Circle(0, 6, 45), Palette.Gold, Palette.Brass)
        .Inked(Circle(0, 10, 22), Palette.Navy)
        .Fill(Glare(11), Palette.Red)
        .Shaded(Circle(34, -34, 22).Mirrored(), Palette.Gold, Palette.Brass)
        .Fill(Circle(34, -34, 10).Rim(6).Mirrored(), Palette.Red));

    /// <summary>
    /// Cab paints the body first and returns the drawing, so the chain goes on over it. The red
    /// teeth reach down to -56; the blade, spanning -38 to -2, is drawn after them and hides their
    /// roots.
    /// </summary>
    private static readonly Picture Bulldozer = Icons.Icon(d => Cab(d, Palette.Orange, Palette.Rust)
        .Inked(Area("M 0,-34 L 12,-56 24,-38 38,-56 52,-34 Z").Mirrored(), Palette.Red)
        .Shaded(Box(0, -20, 108, 36, 6), Palette.PaleSteel, Palette.Steel)
        .Fill((Box(11, -20, 7, 20, 3) | Box(33, -20, 7, 20, 3)).Mirrored(), Palette.Red));

    /// <summary>
    /// Three circles share one centre and shrink from 23 to 15 to 10, so each leaves a ring of the
    /// one before it. Mirrored gives the second barrel.
    /// </summary>
    private static readonly Picture Gunner = Icons.Icon(d => Cab(d, Palette.Red, Palette.Crimson)
        .Shaded(Circle(33, -26, 23).Mirrored(), Palette.PaleSteel, Palette.Steel)
        .Fill(Circle(33, -26, 15).Mirrored(), Palette.Orange)
        .Fill(Circle(33, -26, 10).Mirrored(), Palette.Ink));

    /// <summary>
    /// Eyes and mouth are joined into one ink shape, which lies within the amber disc of radius 29
    /// and so must follow it.
    /// </summary>
    private static readonly Picture Lantern = Icons.Icon(d => d
        .Shaded(Area("M -14,50 Q 46,26 48,-48 L -48,-48 Q -50,6 -14,50 Z").Grown(3), Tone.Violet.Body, Tone.Violet.Dark)
        .Inked(Circle(-20, 48, 8), Palette.Gold)
        .Inked(Circle(0, -12, 29), Palette.Amber)
        .Fill(Glare(-6) | Box(0, -27, 26, 7, 2), Palette.Ink));

    /// <summary>
    /// The lamp room and roof go over the tower, and the eye's three circles come last, from large
    /// to small.
    /// </summary>
    private static readonly Picture Lighthouse = Icons.Icon(d => d
        .Shaded(Area("M -26,-4 L 26,-4 36,-54 -36,-54 Z"), Palette.White, Palette.PaleSteel)
        .Fill(Box(0, -32, 62, 16), Palette.Red)
        .Inked(Box(0, 10, 58, 34, 4), Palette.Amber)
        .Inked(Area("M 0,54 L 42,30 -42,30 Z").Grown(2), Palette.Red)
        .Inked(Circle(0, 6, 19), Palette.White)
        .Fill(Circle(0, 6, 11), Palette.Red)
        .Fill(Circle(0, 6, 5), Palette.Ink));

    /// <summary>
    /// The tentacles start at y = 10 and y = 4, inside the body that spans -55 to 19. The body is
    /// drawn after them and hides those ends. The teeth come last and stay within the dark mouth.
    /// </summary>
    private static readonly Picture Anemone = Icons.Icon(d => d
        .Inked(Stroke("M 9,10 L 14,46 M 22,4 Q 42,18 44,38", 15).Mirrored(), Palette.Pink)
        .Inked((Circle(14, 48, 9) | Circle(44, 40, 9)).Mirrored(), Palette.Amber)
        .Shaded(Box(0, -18, 74, 74, 24), Palette.Red, Palette.Crimson)
        .Inked(Glare(-4).Grown(3), Palette.Yellow)
        .Fill(Box(0, -33, 48, 20, 7), Palette.Ink)
        .Fill(Area("M 0,-25 L 5,-38 10,-26 15,-38 21,-25 Z").Mirrored(), Palette.White));

    /// <summary>One for each group of five stages; the last three are rematches.</summary>
    public static IReadOnlyList<Picture> ByGroup { get; } =
        [Diver, Bulldozer, Gunner, Lantern, Lighthouse, Anemone, Gunner, Bulldozer, Anemone];

    /// <summary>
    /// The dark window spans y from 7 to 33, and Glare(19) puts the eyes between 12 and 26, inside
    /// it. The roof bar is drawn last and covers the foot of the red lamp. Details that must lie
    /// over the cab belong in the caller's chain.
    /// </summary>
    private static Drawing Cab(Drawing d, Color body, Color shade) => d
        .Inked(Circle(0, 46, 11), Palette.Red)
        .Shaded(Box(0, 2, 78, 82, 14), body, shade)
        .Fill(Box(0, 20, 62, 26, 6), Palette.Ink)
        .Fill(Glare(19), Palette.Yellow)
        .Inked(Box(0, 40, 88, 10, 4), Palette.White);

    /// <summary>A pair of angry eyes at a height.</summary>
    private static Shape Glare(int y) => Area($"M 4,{y - 3} L 21,{y + 7} 19,{y - 5} 9,{y - 7} Z").Mirrored();
}
