/*
 * Paints the title picture as a stack in which order is depth: three thick tentacles, the head
 * from Mascot.Draw, the word, and two thin tentacles that pass in front of the letters. Word sets
 * and bends the lettering, and Tentacle paints one arm along a path.
 */
using Tendril.Content.Lettering;
using Tendril.Content.Models;
using static Tendril.Engine.Artwork.Shape;

namespace Tendril.Content.Screens;

/// <summary>The game's name, with the hero peering over it and tentacles curling round it.</summary>
public static class Logo
{
    private const string Name = "TENDRIL";
    private const float LetterSize = 154;
    private const float Baseline = -96;
    private const float Outline = 17;

    public static Picture Picture { get; } = Picture.Drawn(1060, 700, d =>
    {
        // Set before any shape, because neither Tentacle nor Mascot.Draw chooses an ink width.
        d.InkWidth = 12;
        Tentacle(d, "M 150,-40 C 270,20 400,10 420,110 C 434,190 330,210 322,150 Q 322,120 352,126", 46);
        Tentacle(d, "M -150,-40 C -290,0 -440,-10 -440,90 C -440,160 -350,166 -352,112", 44);
        Tentacle(d, "M 330,-150 C 240,-290 60,-220 -90,-250 C -220,-276 -300,-330 -370,-290 Q -410,-256 -366,-238", 46);
        Mascot.Draw(d, shape => shape.Scaled(1.15f).Moved(10, 96));
        Banners.Headline(d, Word(), Color.White, Tone.Teal.Light, Outline);
        Tentacle(d, "M 130,40 C 170,66 200,36 186,-8", 21);
        Tentacle(d, "M -118,40 C -160,68 -196,38 -186,-6", 21);
    });

    // The letters ride an arch and rock a little, as if the creature leaned on them.
    private static Shape Word()
    {
        var letters = Name.Select((letter, index) =>
        {
            var end = Letters.Face.Measure(Name.AsSpan(0, index + 1));
            // The width up to and including this letter, less half the letter, is its centre;
            // taking off half the name centres the word on 0.
            var x = (end - Letters.Face.Measure([letter]) / 2 - Letters.Face.Measure(Name) / 2) * LetterSize * 1.07f;
            var rock = index % 2 == 0 ? 1.5f : -1.5f;
            // The turn of 0.014 degrees per unit matches the slope of the arch: at x = 300 a
            // letter drops 10.8 and leans 4.2 degrees clockwise, before the rock is added.
            return Letters.Face.Lettering($"{letter}", LetterSize)
                .Turned(rock - x * 0.014f)
                .Moved(x, Baseline + 2 * rock - x * x * 0.00012f);
        });
        return letters.Aggregate((word, letter) => word | letter);
    }

    private static void Tentacle(Drawing d, string path, float radius)
    {
        var body = Taper(path, radius, 8);
        // The streak is clipped to the body shrunk by 3, so it stays off the arm's edge even where
        // the path bends.
        d.Shaded(body, Palette.Teal, Palette.DeepTeal, radius * 0.36f)
            .Fill(Taper(path, radius * 0.16f, 1).Moved(-radius * 0.1f, radius * 0.3f) & body.Grown(-3), Palette.Foam);
    }
}
