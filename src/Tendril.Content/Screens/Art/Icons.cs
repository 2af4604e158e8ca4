/*
 * Builds a static set of pictures from vector shapes in a space where y points up: paths, circles
 * and boxes are joined with |, cut with - and clipped with &. Icon fixes the sheet size for them
 * all, and Plain passes through it for the white one-shape symbols. Each paint chain runs from
 * back to front, so a later layer covers an earlier one and the order of the calls is part of the
 * drawing.
 */
using Tendril.Content.Models;
using static Tendril.Engine.Artwork.Shape;

namespace Tendril.Content.Screens;

/// <summary>The small pictures on buttons and counters, each on a sheet that spans −64 to 64.</summary>
public static class Icons
{
    /// <summary>
    /// Static initialisers run in the order they are written, so this and HeartShape must stay
    /// above the pictures that use them; a picture painted during its own initialiser would
    /// otherwise see a default value.
    /// </summary>
    private static readonly Color Gleam = Color.White.WithAlpha(0.85f);

    /// <summary>
    /// The path is the right half only, from the tip at y -44 round to the notch at y 24. Mirrored
    /// adds the left half, and growing afterwards widens the joined outline as one, to 48 + 5 = 53
    /// on either side.
    /// </summary>
    private static readonly Shape HeartShape =
        Area("M 0,-44 C 18,-30 48,-8 48,18 48,48 10,52 0,24 Z").Mirrored().Grown(5);

    public static Picture Coin { get; } = Icon(d => d
        .Shaded(Circle(0, 0, 52), Palette.Yellow, Tone.Gold.Dark)
        .Fill(Circle(-1, 3, 36), Color.Hex(0xF5A312))
        .Fill(Taper("M -14,-22 C 30,-24 32,26 0,25 -22,24 -22,-3 -2,-1", 8, 4), Tone.Gold.Light)
        .Fill(Stroke("M -41,18 Q -35,35 -19,42", 6), Gleam));

    public static Picture Heart { get; } = Icon(d => d
        .Shaded(HeartShape, Tone.Red.Body, Tone.Red.Dark, 11)
        .Fill(Stroke("M -39,18 Q -38,32 -25,34", 9), Gleam));

    /// <summary>
    /// Shares its outline with Heart, so a full heart laid over it at the same size covers it
    /// exactly.
    /// </summary>
    public static Picture EmptyHeart { get; } = Icon(d => d.Shaded(HeartShape, Palette.Navy, Palette.Gunmetal));

    /// <summary>Marks whatever is paid for by watching an ad.</summary>
    public static Picture Ad { get; } = Icon(d => d
        .Inked(Stroke("M -20,52 L 0,32 22,54", 5), Palette.White)
        .Shaded(Box(0, -10, 110, 86, 22), Tone.Violet.Body, Tone.Violet.Dark)
        .Inked(Area("M -12,9 L 18,-8 -12,-25 Z").Grown(3), Palette.White));

    /// <summary>
    /// The brackets matter: - binds tighter than |, so without them the hole would be cut from the
    /// teeth alone. Each tooth starts at 24 from the middle, well inside the disc of 38, which
    /// leaves no gap at its root.
    /// </summary>
    public static Picture Gear { get; } =
        Plain((Circle(0, 0, 38) | Box(0, 38, 24, 28, 7).Around(7)) - Circle(0, 0, 18));
    public static Picture Cross { get; } = Plain(Stroke("M -30,-30 L 30,30 M -30,30 L 30,-30", 27));
    public static Picture Play { get; } = Plain(Area("M -26,38 L 40,0 -26,-38 Z").Grown(10));

    public static Picture Star { get; } = Icon(d => d
        .Shaded(Shape.Star(5, 50, 26).Grown(7).Moved(0, -4), Palette.Yellow, Color.Hex(0xF09A16))
        .Fill(Stroke("M -10,20 L -3,34", 7), Gleam));

    /// <summary>
    /// The shackle reaches down to -17 and the body up to 13, so the body, painted second, hides
    /// the lower end of the ring.
    /// </summary>
    public static Picture Lock { get; } = Icon(d => d
        .Inked(Box(0, 16, 50, 66, 25).Rim(14), Palette.PaleSteel)
        .Shaded(Box(0, -20, 88, 66, 16), Palette.Yellow, Tone.Gold.Dark)
        .Fill(Circle(0, -12, 10) | Stroke("M 0,-14 L 0,-32", 9), Palette.Ink));

    /// <summary>
    /// The half starts at x -1, so the two halves overlap instead of merely touching. The neck is
    /// cut after mirroring, which keeps it one centred circle.
    /// </summary>
    public static Picture Shirt { get; } = Icon(d => d
        .Shaded(
            Area("M -1,-44 L 27,-44 27,8 41,1 53,24 24,44 -1,44 Z").Grown(4).Mirrored() - Circle(0, 52, 21),
            Palette.Teal,
            Palette.DeepTeal)
        .Fill(Shape.Star(5, 17, 8).Grown(2).Moved(0, -4), Palette.Foam));

    public static Picture Upgrade { get; } = Icon(d => d
        .Shaded(Area("M 0,50 L 44,2 19,2 19,-46 -19,-46 -19,2 -44,2 Z").Grown(6), Palette.Yellow, Color.Hex(0xF09A16))
        .Fill(Stroke("M -24,14 L -4,36", 7), Gleam));

    public static Picture Bolt { get; } = Icon(d => d
        .Shaded(Area("M 16,52 L -34,-8 -4,-8 -16,-52 34,12 4,12 Z").Grown(5), Palette.Yellow, Color.Hex(0xF09A16)));

    /// <summary>
    /// The box keeps the part of the circle above y 4, which gives the helmet its dome; the flat
    /// bar from 0 to 14 is its brim.
    /// </summary>
    public static Picture Guard { get; } = Icon(d => d
        .Shaded(Circle(0, -12, 42), Palette.Skin, Palette.Orange)
        .Shaded((Circle(0, 4, 50) & Box(0, 34, 120, 60)) | Box(0, 7, 112, 14, 7), Palette.White, Palette.PaleSteel)
        .Fill(Box(0, 38, 18, 32, 4), Palette.Orange)
        .Fill(Box(0, -12, 78, 22, 10) | Stroke("M -10,-37 Q 0,-32 10,-37", 5), Palette.Ink)
        .Fill(Stroke("M -28,-11 L -16,-11", 5), Palette.Steel));

    /// <summary>Points straight up; the fingertip is 50 above the middle and 14 to the left.</summary>
    public static Picture Hand { get; } = Icon(
        d => d.Shaded(
                Stroke("M -14,44 L -14,-10", 22) | Box(10, -18, 68, 56, 22) | Stroke("M -42,-6 L -18,-32", 20),
                Palette.White,
                Palette.PaleSteel,
                5)
            .Fill(Stroke("M -1,10 L -1,-4 M 15,10 L 15,-4 M 30,7 L 30,-4", 4), Palette.Ink)
            .Inked(Box(10, -49, 56, 14, 6), Palette.Yellow),
        density: 2);

    public static Picture Icon(Action<Drawing> paint, float density = 1.5f) => Picture.Drawn(128, 128, paint, density);

    /// <summary>A white symbol.</summary>
    public static Picture Plain(Shape shape) => Icon(d => d.Shaded(shape, Color.White, Palette.PaleSteel, 6));
}
