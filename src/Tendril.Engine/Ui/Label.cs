namespace Tendril.Engine.Ui;

/// <summary>Lines of outlined text, which shrink rather than run out of their rectangle's width.</summary>
public sealed class Label : Graphic
{
    private const float LineHeight = 1.5f;

    public required Typeface Typeface { get; init; }
    public string Text { get; set; } = "";

    /// <summary>The height of a capital.</summary>
    public float Size { get; set; } = 48;

    /// <summary>Where a line sits across the rectangle: 0 at the left, 1 at the right.</summary>
    public float Alignment { get; set; } = 0.5f;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The outline's width as a share of <see cref="Size"/>.</summary>
    public float Outline { get; set; }

    /// <summary>How far the shadow drops, as a share of <see cref="Size"/>.</summary>
    public float Shadow { get; set; }

    internal override void Draw(UiPainter painter, Color tint)
    {
        var (widest, lines) = (0f, 0);
        foreach (var line in Text.AsSpan().EnumerateLines())
        {
            widest = MathF.Max(widest, Typeface.Measure(line));
            lines++;
        }

        var size = MathF.Min(Size, Rect.Size.X / widest);
        var baseline = Rect.Min.Y + Rect.Size.Y / 2 + size * ((lines - 1) * LineHeight - 1) / 2;
        var ink = OutlineColor.WithAlpha(OutlineColor.A * Color.A) * tint;

        // The layers overlap, so in a fade the ink has to leave first or the letters would turn grey.
        ink = ink.WithAlpha(ink.A * ink.A);
        painter.Begin(Shading.DistanceField, Typeface.Atlas);
        foreach (var line in Text.AsSpan().EnumerateLines())
        {
            var pen = new Vector2(Rect.Min.X + (Rect.Size.X - Typeface.Measure(line) * size) * Alignment, baseline);
            if (Shadow > 0) Typeface.Draw(painter, line, pen - Vector2.UnitY * Shadow * size, size, ink, Outline);
            if (Outline > 0) Typeface.Draw(painter, line, pen, size, ink, Outline);
            Typeface.Draw(painter, line, pen, size, Color * tint, 0);
            baseline -= size * LineHeight;
        }
    }
}
