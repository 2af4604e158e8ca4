using System.Runtime.CompilerServices;

namespace Tendril.Engine.Artwork;

/// <summary>A sheet on which shapes are painted back to front, with the origin in its middle.</summary>
public sealed class Drawing
{
    private readonly int _columns;
    private readonly int _rows;
    private readonly float _density;
    private readonly Vector4[] _pixels;
    private Vector4? _backing;

    private Drawing(int columns, int rows, float density) =>
        (_columns, _rows, _density, _pixels) = (columns, rows, density, new Vector4[columns * rows]);

    /// <summary>The colour of outlines.</summary>
    public Color Ink { get; set; } = Color.Hex(0x14122B);

    public float InkWidth { get; set; } = 6;

    /// <summary>A lazy texture, with <paramref name="density"/> pixels to the unit.</summary>
    public static Texture ToTexture(float width, float height, Action<Drawing> paint, float density = 1)
    {
        var (columns, rows) = ((int)MathF.Ceiling(width * density), (int)MathF.Ceiling(height * density));
        return new Texture(columns, rows, () =>
        {
            var drawing = new Drawing(columns, rows, density);
            paint(drawing);
            return drawing.ToBytes();
        });
    }

    public Drawing Fill(Shape shape, Color color) => Fill(shape, color, color);

    /// <summary>Fills with a gradient that spans the sheet's height.</summary>
    public Drawing Fill(Shape shape, Color top, Color bottom) => Paint(shape, top, bottom, 1 / _density);

    /// <summary>Fills with an edge that fades over <paramref name="softness"/> units.</summary>
    public Drawing Glow(Shape shape, Color color, float softness) => Paint(shape, color, color, softness);

    public Drawing Inked(Shape shape, Color color) => Inked(shape, color, color);

    /// <summary>Fills inside an outline.</summary>
    public Drawing Inked(Shape shape, Color top, Color bottom) =>
        Fill(shape.Grown(InkWidth), Ink).Fill(shape, top, bottom);

    /// <summary>Fills inside an outline, leaving a crescent of shade along the lower edges.</summary>
    public Drawing Shaded(Shape shape, Color lit, Color shade, float depth = 8) =>
        Inked(shape, shade).Fill(shape & shape.Moved(-depth / 3, depth), lit);

    private Drawing Paint(Shape shape, Color top, Color bottom, float softness)
    {
        _backing ??= top.WithAlpha(0).ToVector();
        PaintPatch(new Coat(shape, top, bottom, softness), 0, 0, _columns, _rows);
        return this;
    }

    // A patch that is far from the edge is all inside or all outside, so most pixels are never measured.
    [MethodImpl(Compilation.AtOnce)]
    private void PaintPatch(in Coat coat, int left, int low, int width, int height)
    {
        if (width == 0 || height == 0) return;
        var middle = new Vector2(left + (width - _columns) / 2f, low + (height - _rows) / 2f) / _density;
        var distance = coat.Shape.Distance(middle);
        var reach = new Vector2(width - 1, height - 1).Length() / 2 / _density;
        if (reach > 0 && MathF.Abs(distance) < reach + coat.Softness / 2)
        {
            var (across, up) = (width / 2, height / 2);
            PaintPatch(coat, left, low, across, up);
            PaintPatch(coat, left + across, low, width - across, up);
            PaintPatch(coat, left, low + up, across, height - up);
            PaintPatch(coat, left + across, low + up, width - across, height - up);
            return;
        }

        var cover = Math.Clamp(0.5f - distance / coat.Softness, 0, 1);
        for (var row = low; cover > 0 && row < low + height; row++)
        {
            var color = Color.Lerp(coat.Bottom, coat.Top, (row + 0.5f) / _rows);
            var (opaque, share) = (color.WithAlpha(1).ToVector(), cover * color.A);
            foreach (ref var pixel in _pixels.AsSpan(row * _columns + left, width))
                pixel = Vector4.Lerp(pixel, opaque, share);
        }
    }

    // Clear pixels carry the first layer's colour, or filtering would darken the figure's edge.
    [MethodImpl(Compilation.AtOnce)]
    private byte[] ToBytes()
    {
        var bytes = new byte[_pixels.Length * 4];
        for (var i = 0; i < _pixels.Length; i++)
        {
            var pixel = _pixels[i];
            var straight = (pixel.W > 0 ? (pixel / pixel.W) with { W = pixel.W } : _backing ?? default) * 255.49f;
            (bytes[4 * i], bytes[4 * i + 1]) = ((byte)straight.X, (byte)straight.Y);
            (bytes[4 * i + 2], bytes[4 * i + 3]) = ((byte)straight.Z, (byte)straight.W);
        }

        return bytes;
    }

    private readonly record struct Coat(Shape Shape, Color Top, Color Bottom, float Softness);
}
