/*
 * Draws either nine slices cut short by the fill or a fan of triangles around the centre,
 * depending on FillMode. Draw calls Begin first, because the painter adds corners and triangles to
 * the geometry that Begin selects.
 */
namespace Tendril.Engine.Ui;

/// <summary>A picture stretched over a rectangle, whole or in part; without a picture, a flat colour.</summary>
public class Image : Graphic
{
    private const int RadialSectors = 8;

    public Picture? Picture { get; set; }
    public FillMode FillMode { get; set; }

    /// <summary>The tint of what a radial fill has yet to cover, while it covers anything; none leaves it bare.</summary>
    public Color? UnfilledTint { get; set; }

    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    internal override void Draw(UiPainter painter, Color tint)
    {
        if (FillAmount == 0) return;
        painter.Begin(Shading.Unlit, Picture?.Texture);
        if (FillMode == FillMode.Radial)
        {
            DrawRadial(painter, 0, FillAmount, Color * tint);
            if (UnfilledTint is { } unfilled) DrawRadial(painter, FillAmount, 1, unfilled * tint);
        }
        else DrawSlices(painter, Color * tint);
    }

    private void DrawSlices(UiPainter painter, Color color)
    {
        var (min, size) = (Rect.Min, Rect.Size);
        var border = Picture?.Border ?? Vector2.Zero;
        var uvBorder = border / (Picture?.Size ?? Vector2.One);
        // Borders shrink to half the size where they would overlap: a border of 10 on a width of
        // 12 leaves corners of 6 and an empty middle column.
        var corner = Vector2.Min(border, size / 2);
        var filled = size * (FillMode == FillMode.Vertical ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1));
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, corner, size - corner, size];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, uvBorder, Vector2.One - uvBorder, Vector2.One];
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            var (from, to) = (Crossing(cuts, column, row), Crossing(cuts, column + 1, row + 1));
            var end = Vector2.Min(to, filled);
            // Skips slices beyond the fill and empty ones, which also keeps the division below
            // from meeting a zero width or height.
            if (end.X <= from.X || end.Y <= from.Y) continue;
            var uvFrom = Crossing(uvs, column, row);
            // Cuts the texture where the fill cuts the slice, so that nothing is squeezed: with a
            // width of 100, a border of 10 and a fill of 0.5, the middle column from 10 to 90 ends
            // at 50, halfway through its texture.
            var uvEnd = Vector2.Lerp(uvFrom, Crossing(uvs, column + 1, row + 1), (end - from) / (to - from));
            painter.Quad(min + from, min + end, uvFrom, uvEnd, color);
        }
    }

    private static Vector2 Crossing(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y);

    // Sectors end on the corners and the middles of the sides, so each is one triangle.
    private void DrawRadial(UiPainter painter, float start, float end, Color color)
    {
        var (min, size) = (Rect.Min, Rect.Size);
        for (var sector = (int)(start * RadialSectors); sector < end * RadialSectors; sector++)
        {
            // Clips the first and last sectors to the fill: 0 to 0.3 takes sectors 0 to 2, the
            // last running only from 0.25 to 0.3.
            var from = MathF.Max((float)sector / RadialSectors, start);
            var to = MathF.Min((sector + 1f) / RadialSectors, end);
            if (to <= from) continue;
            painter.Triangle(Corner(new Vector2(0.5f)), Corner(OnRim(to)), Corner(OnRim(from)));
        }

        int Corner(Vector2 uv) => painter.Corner(min + uv * size, uv, color);
    }

    private static Vector2 OnRim(float turns)
    {
        // Sine goes to x and cosine to y, so 0 turns is the top middle and turns run clockwise.
        // Dividing by twice the larger part pushes the point out to the unit square's edge: 0.125
        // turns gives (1, 1).
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}
