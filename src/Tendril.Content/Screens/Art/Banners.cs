/*
 * Draws the big lettered banners from shapes in layers, where later fills cover earlier ones and y
 * points up. The fixed banners and the bursts put their words on with Headline, which lays a drop
 * shadow, an outline and a two-tone face; the private Ribbon draws the cloth for both the banners
 * and the empty ribbons. Empty ribbons are cached by tone, while each call to Burst makes a new
 * picture.
 */
using System.Collections.Concurrent;
using Tendril.Content.Lettering;
using Tendril.Content.Models;
using static Tendril.Engine.Artwork.Shape;

namespace Tendril.Content.Screens;

/// <summary>Big lettered pictures.</summary>
public static class Banners
{
    /// <summary>
    /// Concurrent, so ribbons may be requested from several threads. In a race GetOrAdd can draw
    /// one tone twice, but it keeps and returns a single picture.
    /// </summary>
    private static readonly ConcurrentDictionary<Tone, Picture> Ribbons = new();

    public static Picture StageClear { get; } = Picture.Drawn(1000, 620, d =>
    {
        // The lettering sits 32 above the ribbon's y, here and in Defeated (-138 against -170,
        // -178 against -210). Move both together.
        Ribbon(d, Tone.Teal, y: -170);
        Headline(d, Letters.Face.Lettering("STAGE CLEAR!", 80).Moved(0, -138), Color.White, Palette.Foam, 10);
        d.InkWidth = 11;
        var star = Star(5, 124, 66).Grown(18);
        // The smaller star is mirrored into a pair and drawn first, so the large middle one lies
        // over it.
        foreach (var shape in new[] { star.Scaled(0.76f).Turned(-18).Moved(250, 60).Mirrored(), star.Moved(0, 130) })
        {
            d.Shaded(shape, Palette.Yellow, Color.Hex(0xF09A16), 20);
            // A shrunken star minus its own copy, moved right and down, leaves a thin gleam along
            // the upper left edges.
            d.Fill(shape.Grown(-14) - shape.Grown(-14).Moved(8, -11), Tone.Gold.Light);
        }
    });

    public static Picture Defeated { get; } = Picture.Drawn(1000, 700, d =>
    {
        // The mascot comes first so that the ribbon crosses in front of it.
        Mascot.DrawDazed(d, shape => shape.Scaled(1.45f).Turned(-8).Moved(10, 30));
        Ribbon(d, Tone.Red, y: -210);
        Headline(d, Letters.Face.Lettering("DEFEATED", 96).Moved(0, -178), Color.White, Tone.Red.Light, 11);
    });

    /// <summary>An empty ribbon, four times as wide as it is tall.</summary>
    public static Picture Ribbon(Tone tone) =>
        Ribbons.GetOrAdd(tone, _ => Picture.Drawn(1000, 250, d => Ribbon(d, tone, y: 0), density: 0.8f));

    /// <summary>Two lines on a comic burst, with the points of more bursts behind it for a bigger moment.</summary>
    public static Picture Burst(string upper, string lower, Tone tone, params Tone[] behind) =>
        Picture.Drawn(760, 380, d => DrawBurst(d, upper, lower, tone, behind));

    private static void DrawBurst(Drawing d, string upper, string lower, Tone tone, Tone[] behind)
    {
        // Measure gives the width at size 1, so the division fits the upper line into 560: a width
        // of 8 gives size 70, while a width of 5 would give 112 and is held at 100. The lower line
        // keeps its 76 whatever its length.
        var size = MathF.Min(100, 560 / Letters.Face.Measure(upper));
        var words = Letters.Face.Lettering(upper, size).Moved(0, 54) | Letters.Face.Lettering(lower, 76).Moved(0, -50);
        d.InkWidth = 6;
        // Runs from the last tone to the first, so the farthest burst is painted first and nearer
        // ones cover it. With no tones behind, nothing is drawn here.
        for (var layer = behind.Length - 1; layer >= 0; layer--)
        {
            // Each burst behind points between the points before it.
            var back = behind[layer];
            // Fourteen points lie 25.7° apart, and each layer turns by a further half step of
            // 12.86°. Layer 0 thus falls between the front's points, and layer 1 lines up with the
            // front again but reaches farther out.
            var between = Star(14, 184 + 4 * layer, 120).Turned(360f / 28 * (layer + 1));
            d.Inked(between.Scaled(2.02f, 0.94f).Turned(5), back.Body, back.Dark);
        }

        // Stretched before it is tilted, so the burst is wide along its own slanted axis. The
        // words get the same 5°.
        d.Inked(Star(14, 172, 128).Scaled(2, 1).Turned(5), tone.Body, tone.Dark);
        Headline(d, words.Turned(5), Color.White, Palette.Yellow, 11);
    }

    /// <summary>Lettering with a thick outline that drops into a solid shadow.</summary>
    public static void Headline(Drawing d, Shape letters, Color top, Color bottom, float outline) => d
        .Fill(letters.Grown(outline).Moved(0, -outline), Palette.Ink)
        .Fill(letters.Grown(outline), Palette.Ink)
        .Fill(letters, bottom)
        .Fill(letters & letters.Moved(0, outline * 0.6f), top);

    private static void Ribbon(Drawing d, Tone tone, float y)
    {
        // At y = 0 the band runs from -59 to 111. The light coat survives from 101 to 111, the
        // darker one from -59 to -41, and the body colour fills the space between.
        var band = Box(0, y + 26, 800, 170, 30);
        d.InkWidth = 10;
        // Tails and folds are drawn as right halves and mirrored. They come before the band, which
        // hides their inner ends.
        d.Inked(Area("M 330,50 L 482,50 440,-28 482,-106 330,-106 Z").Grown(4).Mirrored().Moved(0, y), tone.Dark)
            .Fill(Area("M 330,-108 L 400,-56 330,-56 Z").Grown(5).Mirrored().Moved(0, y), Palette.Ink)
            .Inked(band, tone.Light)
            .Fill(band & band.Moved(0, -10), Color.Lerp(tone.Body, tone.Dark, 0.45f))
            .Fill(band.Moved(0, 18) & band.Moved(0, -10), tone.Body);
    }
}
