namespace Tendril.Engine.Artwork;

/// <summary>One upright character, in units of a capital's height from its bottom-left corner.</summary>
internal sealed class Glyph
{
    private const int Bands = 12;
    private const float Open = 10;

    // How far the ink stands back from the left and the right side in each band of height.
    private readonly float[] _left = [.. Enumerable.Repeat(Open, Bands)];
    private readonly float[] _right = [.. Enumerable.Repeat(Open, Bands)];

    public Glyph(int index, string path, float gridHeight, float pen)
    {
        var unit = 1 / (gridHeight + pen);
        var pieces = PathText.Pieces(path).ToArray();
        var span = pieces.Max(piece => MathF.Max(piece.From.X, piece.To.X));
        Index = index;
        Width = (span + pen) * unit;
        Shape = Shape.Stroke(path, pen).Moved(pen / 2, pen / 2).Scaled(unit);
        foreach (var (from, to) in pieces)
        {
            for (var step = 0; step <= Bands; step++)
            {
                var point = Vector2.Lerp(from, to, (float)step / Bands);
                for (var band = 0; band < Bands; band++)
                {
                    if (MathF.Abs(point.Y - gridHeight * band / (Bands - 1)) > pen) continue;
                    _left[band] = MathF.Min(_left[band], point.X * unit);
                    _right[band] = MathF.Min(_right[band], (span - point.X) * unit);
                }
            }
        }
    }

    public int Index { get; }
    public float Width { get; }
    public Shape Shape { get; }

    /// <summary>How much nearer <paramref name="next"/> can stand and be no closer than two stems are.</summary>
    public float RoomBefore(Glyph next)
    {
        var room = Open;
        for (var band = 0; band < Bands; band++) room = MathF.Min(room, _right[band] + next._left[band]);
        return room;
    }
}
