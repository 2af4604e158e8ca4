/*
 * Draws the hero's head from shapes fixed around the origin, which the caller's place function
 * moves or scales. Draw and DrawDazed both start with DrawSkull and then add their own eye. They
 * pass place finished shapes, after the cuts and unions, so the parts keep their fit. Whole paints
 * a body and sets the same head on top.
 */
using Tendril.Content.Models;
using static Tendril.Engine.Artwork.Shape;

namespace Tendril.Content.Screens;

/// <summary>The hero as a flat cartoon. The head is about 240 across, around the origin.</summary>
public static class Mascot
{
    private static readonly Shape Head = Ellipse(0, 0, 122, 112);

    /// <summary>
    /// Each fin starts inside the head's ellipse, and DrawSkull paints the head afterwards, so the
    /// thick roots are hidden.
    /// </summary>
    private static readonly Shape Fins =
        Taper("M 30,80 Q 20,170 -70,196", 40, 5)
        | Taper("M -40,70 Q -80,140 -160,138", 36, 5)
        | Taper("M -80,20 Q -140,66 -192,48", 32, 5);

    /// <summary>The whole creature, crouching and looking to the right.</summary>
    public static Picture Whole { get; } = Picture.Drawn(440, 600, d =>
    {
        d.InkWidth = 13;
        var limbs = Stroke("M 34,-180 L 70,-220 52,-262 84,-266", 38) | Stroke("M 44,-70 Q 110,-90 120,-140", 34);
        d.Inked(Taper("M -20,-170 C -170,-260 -230,-120 -150,-100", 30, 7), Palette.DeepTeal)
            .Shaded(limbs.Mirrored() | Ellipse(0, -120, 66, 90), Palette.Teal, Palette.DeepTeal, 14)
            .Fill(Ellipse(8, -135, 38, 56), Palette.Foam)
            .Inked(Circle(122, -150, 27).Mirrored(), Palette.Foam);
        // Raised by 70, the head reaches down to -42 while the body's top is at -30, so the
        // overlap hides the join.
        Draw(d, shape => shape.Moved(0, 70));
    });

    /// <summary>Draws the head wherever <paramref name="place"/> puts its shapes.</summary>
    public static void Draw(Drawing d, Func<Shape, Shape> place)
    {
        // The tilted box is the eyelid: it takes about 20 off the top of the circle. Iris shade
        // and pupil are cut from this same shape, so they stay under the lid.
        var eye = Circle(14, 6, 62) - Box(0, 0, 200, 60).Turned(-12).Moved(14, 78);
        DrawSkull(d, place)
            .Inked(place(eye), Palette.Amber)
            .Fill(place(eye - Circle(10, 18, 60)), Palette.Orange)
            .Fill(place(Ellipse(24, 4, 15, 42) & eye), Palette.Ink)
            .Fill(place(Circle(-14, 24, 12) | Circle(48, -20, 6)), Color.White);
    }

    /// <inheritdoc cref="Draw"/>
    public static void DrawDazed(Drawing d, Func<Shape, Shape> place)
    {
        // Unlike Draw, this sets the ink width itself, and the width stays set for whatever is
        // painted on the drawing next.
        d.InkWidth = 11;
        DrawSkull(d, place)
            .Inked(place(Circle(10, 4, 58)), Palette.Cream)
            .Fill(place(Stroke("M -16,-22 L 36,30 M -16,30 L 36,-22", 17)), Palette.Ink);
        var star = Star(5, 22, 11).Grown(4);
        d.Inked(place(star.Moved(128, 140) | star.Scaled(0.7f).Turned(30).Moved(184, 74)), Palette.Yellow);
    }

    private static Drawing DrawSkull(Drawing d, Func<Shape, Shape> place) => d
        .Shaded(place(Fins), Color.Lerp(Palette.Teal, Palette.DeepTeal, 0.5f), Palette.DeepTeal, 14)
        .Shaded(place(Head), Palette.Teal, Palette.DeepTeal, 18)
        .Fill(place(Stroke("M -92,26 Q -84,66 -46,84", 14)), Palette.Foam);
}
