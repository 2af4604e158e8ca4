/*
 * Holds an RGBA image in one byte array and builds new images from it: sheets, cut-outs, captioned
 * copies and PNG files. Row, Column and Joined are all calls to Sheet, which sizes a blank picture
 * and pastes the others into it. Every read or write of pixels goes through Run, the one place
 * that turns a position into an array offset. Row 0 is the bottom one, so code that works from the
 * top, such as Sheet, Labelled and Save, has to turn the rows over.
 */
using StbImageWriteSharp;

namespace Tendril.Playtest.Gallery;

/// <summary>Pixels that can be labelled, laid out in sheets and saved. Rows count from the bottom.</summary>
public sealed class Picture(int width, int height, byte[] pixels)
{
    private const int Channels = 4;
    private const int Gap = 2;
    private const int LabelScale = 2;
    private const int LabelMargin = 3;
    private const byte Dark = 24;

    public int Width { get; } = width;
    public int Height { get; } = height;

    public static Picture Row(IEnumerable<Picture> pictures) => Sheet(int.MaxValue, pictures);

    public static Picture Column(IEnumerable<Picture> pictures) => Sheet(1, pictures);

    /// <summary>Pictures one above the other with no gap, as one picture.</summary>
    public static Picture Joined(IEnumerable<Picture> pictures) => Sheet(1, pictures, gap: 0);

    /// <summary>Lays pictures out in reading order.</summary>
    public static Picture Sheet(int columns, IEnumerable<Picture> pictures, int gap = Gap)
    {
        // At least one picture is needed, since Max throws on an empty list. Each width and height
        // carries one gap too many, taken off at the end: two pictures 10 wide with a gap of 2
        // give 12 + 12 - 2 = 22.
        var rows = pictures.Chunk(columns).ToList();
        var sheet = Blank(
            rows.Max(row => row.Sum(picture => picture.Width + gap)) - gap,
            rows.Sum(row => row.Max(picture => picture.Height) + gap) - gap);
        var top = sheet.Height;
        foreach (var row in rows)
        {
            var left = 0;
            foreach (var picture in row)
            {
                sheet.Paste(picture, left, top - picture.Height);
                left += picture.Width + gap;
            }

            top -= row.Max(picture => picture.Height) + gap;
        }

        return sheet;
    }

    /// <summary>A part of the picture, as nearly centred on a pixel as its edges allow.</summary>
    public Picture Around(Vector2 center, int width, int height)
    {
        var part = Blank(width, height);
        // The clamp slides the window back inside the picture: a 40 wide part around x = 5 would
        // begin at -15 and begins at 0 instead. The part may not be larger than the picture, or
        // Clamp throws.
        var left = Math.Clamp((int)center.X - width / 2, 0, Width - width);
        var bottom = Math.Clamp((int)center.Y - height / 2, 0, Height - height);
        for (var y = 0; y < height; y++) Run(left, bottom + y, width).CopyTo(part.Run(0, y, width));
        return part;
    }

    /// <summary>A copy with a caption above it.</summary>
    public Picture Labelled(string text)
    {
        var labelled = Blank(Width, Height + CaptionFont.Height * LabelScale + 2 * LabelMargin);
        labelled.Paste(this, 0, 0);
        for (var y = 0; y < CaptionFont.Height * LabelScale; y++)
        {
            // The caption is cut off at the right edge, as the picture never widens for it.
            for (var x = 0; x < Width - LabelMargin; x++)
            {
                if (CaptionFont.IsInked(text, x / LabelScale, y / LabelScale))
                    labelled.Run(x + LabelMargin, labelled.Height - LabelMargin - 1 - y, 1).Fill(byte.MaxValue);
            }
        }

        return labelled;
    }

    public void Save(string path)
    {
        var topFirst = new byte[pixels.Length];
        for (var y = 0; y < Height; y++) Run(0, Height - 1 - y, Width).CopyTo(topFirst.AsSpan(y * Width * Channels));
        // Blank fills alpha with Dark too, so without this the gaps and captions would be saved
        // nearly transparent.
        for (var alpha = Channels - 1; alpha < topFirst.Length; alpha += Channels) topFirst[alpha] = byte.MaxValue;
        using var file = File.Create(path);
        new ImageWriter().WritePng(topFirst, Width, Height, ColorComponents.RedGreenBlueAlpha, file);
    }

    private static Picture Blank(int width, int height) =>
        new(width, height, [.. Enumerable.Repeat(Dark, width * height * Channels)]);

    private void Paste(Picture picture, int left, int bottom)
    {
        for (var y = 0; y < picture.Height; y++)
            picture.Run(0, y, picture.Width).CopyTo(Run(left, bottom + y, picture.Width));
    }

    /// <summary>
    /// The span is a view into the array, so writing to it changes the picture. A run past the
    /// right edge would continue in the row above.
    /// </summary>
    private Span<byte> Run(int x, int y, int length) => pixels.AsSpan((y * Width + x) * Channels, length * Channels);
}
