using System.Runtime.CompilerServices;

namespace Tendril.Engine.Artwork;

/// <summary>
/// Capitals drawn as strokes of a round pen and kept as a distance field, so they are sharp at any size and can be
/// thickened into an outline. Lengths are in heights of a capital.
/// </summary>
public sealed class Typeface
{
    /// <summary>Strokes are written from 0 on the baseline to this at the top of a capital.</summary>
    public const float GridHeight = 10;

    private const float Tracking = 0.09f;
    private const float SpaceWidth = 0.34f;
    private const float MaxKerning = 0.14f;
    private const int AtlasColumns = 8;
    private const int CellPixels = 96;
    private const float CellSize = 1.8f;
    private const float Reach = 0.3f;

    private static readonly Vector2 CellOrigin = new(-Reach, -0.46f);

    private readonly Dictionary<char, Glyph> _glyphs = [];
    private readonly float _slant;

    /// <param name="pen">The width of the pen, in the units of the strokes.</param>
    /// <param name="slant">How far the top of a capital leans to the right.</param>
    /// <param name="strokes">The path of each character; small letters borrow their capitals.</param>
    public Typeface(float pen, float slant, IReadOnlyDictionary<char, string> strokes)
    {
        _slant = slant;
        foreach (var (character, path) in strokes) _glyphs[character] = new Glyph(_glyphs.Count, path, GridHeight, pen);
        Atlas = new Texture(AtlasColumns * CellPixels, AtlasRows * CellPixels, DrawAtlas);
    }

    public Texture Atlas { get; }

    private int AtlasRows => (_glyphs.Count + AtlasColumns - 1) / AtlasColumns;

    public bool CanShow(char character) => char.IsWhiteSpace(character) || GlyphOf(character) is not null;

    public float Measure(ReadOnlySpan<char> line)
    {
        var width = 0f;
        for (var i = 0; i < line.Length; i++) width += Advance(line, i);
        return width;
    }

    /// <summary>A line as a shape around the origin, for lettering that is part of a drawing.</summary>
    public Shape Lettering(string line, float size)
    {
        var (x, letters) = (-Measure(line) / 2, new List<(float Left, Glyph Glyph)>());
        for (var i = 0; i < line.Length; x += Advance(line, i++))
        {
            if (GlyphOf(line[i]) is { } glyph) letters.Add((x, glyph));
        }

        return new Shape([MethodImpl(Compilation.AtOnce)] (point) =>
        {
            var (upright, nearest) = (new Vector2(point.X - point.Y * _slant, point.Y + 0.5f), float.MaxValue);
            foreach (var (left, glyph) in letters)
            {
                // A letter that is well to one side need not be measured exactly.
                var aside = MathF.Max(left - upright.X, upright.X - left - glyph.Width);
                var distance = aside > 0.5f ? aside : glyph.Shape.Distance(upright with { X = upright.X - left });
                nearest = MathF.Min(nearest, distance);
            }

            return nearest / (1 + _slant / 2);
        }).Scaled(size);
    }

    internal void Draw(
        UiPainter painter, ReadOnlySpan<char> line, Vector2 pen, float size, Color color, float thickening)
    {
        var reach = LevelAt(0) - LevelAt(MathF.Min(thickening, Reach * 0.9f));
        var cells = new Vector2(AtlasColumns, AtlasRows);
        for (var i = 0; i < line.Length; pen.X += Advance(line, i++) * size)
        {
            if (GlyphOf(line[i]) is not { } glyph) continue;
            var cell = new Vector2(glyph.Index % AtlasColumns, glyph.Index / AtlasColumns);
            var used = new Vector2(MathF.Min(1, (glyph.Width + 2 * Reach) / CellSize), 1);
            var min = pen + new Vector2(CellOrigin.X + (CellOrigin.Y - 0.5f) * _slant, CellOrigin.Y) * size;
            var side = CellSize * size;
            painter.Quad(min, min + used * side, cell / cells, (cell + used) / cells, color, side * _slant, reach);
        }
    }

    private static float LevelAt(float distance) => Math.Clamp(0.5f - distance / (2 * Reach), 0, 1);

    private Glyph? GlyphOf(char character) => _glyphs.GetValueOrDefault(char.ToUpperInvariant(character));

    private float Advance(ReadOnlySpan<char> line, int index)
    {
        if (GlyphOf(line[index]) is not { } glyph) return SpaceWidth;
        if (index + 1 == line.Length) return glyph.Width;
        var kerning = GlyphOf(line[index + 1]) is { } next ? MathF.Min(glyph.RoomBefore(next) * 0.8f, MaxKerning) : 0;
        return glyph.Width + Tracking - kerning;
    }

    [MethodImpl(Compilation.AtOnce)]
    private byte[] DrawAtlas()
    {
        var bytes = new byte[AtlasColumns * AtlasRows * CellPixels * CellPixels * 4];
        for (var i = 0; i < bytes.Length; i += 4) bytes[i] = bytes[i + 1] = bytes[i + 2] = byte.MaxValue;
        foreach (var glyph in _glyphs.Values)
        {
            var (row, column) = Math.DivRem(glyph.Index, AtlasColumns);
            for (var pixel = 0; pixel < CellPixels * CellPixels; pixel++)
            {
                var (y, x) = Math.DivRem(pixel, CellPixels);
                var point = CellOrigin + new Vector2(x + 0.5f, y + 0.5f) * CellSize / CellPixels;
                var level = LevelAt(glyph.Shape.Distance(point));
                var at = ((row * CellPixels + y) * AtlasColumns + column) * CellPixels + x;
                bytes[at * 4 + 3] = (byte)(level * 255.49f);
            }
        }

        return bytes;
    }
}
