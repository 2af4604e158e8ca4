using Tendril.Content.Models;

namespace Tendril.Content.Screens;

/// <summary>The backgrounds of screens and widgets, which stretch to any size.</summary>
public static class Plates
{
    private const float Side = 128;

    public static Picture Card { get; } = Sliced(
        d => d.Fill(Shape.Box(0, 0, 128, 128, 40), Palette.Ink)
            .Fill(Shape.Box(0, 0, 118, 118, 35), Color.Hex(0x262A58))
            .Fill(Shape.Box(0, 5, 118, 108, 35), Color.Hex(0x8590DC))
            .Fill(Shape.Box(0, 3, 118, 104, 35), Color.Hex(0x454C96)),
        scale: 1.7f);

    /// <summary>A hollow in a card.</summary>
    public static Picture Well { get; } = Sliced(d => d
        .Fill(Shape.Box(0, 0, 128, 128, 40), Color.Hex(0x6770BE))
        .Fill(Shape.Box(0, 2, 128, 124, 40), Color.Hex(0x1A1B3F))
        .Fill(Shape.Box(0, -2, 122, 112, 37), Color.Hex(0x272B5C)));

    /// <summary>A dark pill behind numbers and bars that lie over the stage.</summary>
    public static Picture Pill { get; } = Sliced(
        d => d.Fill(Shape.Circle(0, 0, 64), Palette.Ink)
            .Fill(Shape.Circle(0, 0, 56), Color.Hex(0x6770BE))
            .Fill(Shape.Circle(0, 0, 51), Color.Hex(0x1F2148)),
        border: 63,
        scale: 0.75f);

    /// <summary>
    /// One hit left in the bar over an enemy's head. Square-cornered, so that two of them read as a bar cut in two
    /// and not as a pair of red eyes. Its reds are those of the red tone, which itself is built from these plates.
    /// </summary>
    public static Picture HitCell { get; } = Sliced(
        d => d.Shaded(Shape.Box(0, 0, 112, 112, 18), Color.Hex(0xF53B4C), Color.Hex(0xA5163C))
            .Fill(Shape.Box(0, 30, 84, 14, 7), Color.White.WithAlpha(0.45f)),
        border: 30,
        scale: 0.6f);

    /// <summary>An outline to lay over the edge of something masked with a radius of 40.</summary>
    public static Picture Frame { get; } = Sliced(d => d.Fill(Shape.Box(0, 0, 120, 120, 40).Rim(8), Palette.Ink));

    /// <summary>White, to be tinted.</summary>
    public static Picture Rounded { get; } =
        Sliced(d => d.Fill(Shape.Box(0, 0, 128, 128, 40), Color.White), scale: 0.5f);

    /// <inheritdoc cref="Rounded"/>
    public static Picture Disc { get; } = Picture.Drawn(256, 256, d => d.Fill(Shape.Circle(0, 0, 126), Color.White));

    /// <inheritdoc cref="Rounded"/>
    public static Picture Ring { get; } =
        Picture.Drawn(256, 256, d => d.Fill(Shape.Circle(0, 0, 112).Rim(28), Color.White));

    /// <summary>White beams that fade outward.</summary>
    public static Picture Rays { get; } = Shade(384, point =>
    {
        var beam = Math.Clamp(0.5f + MathF.Sin(MathF.Atan2(point.Y, point.X) * 12) * point.Length() * 10, 0, 1);
        return Color.White.WithAlpha(float.Lerp(0.3f, 1, beam) * Math.Clamp(1.5f - 1.5f * point.Length(), 0, 1));
    });

    /// <summary>A soft white light.</summary>
    public static Picture Glow { get; } =
        Shade(64, point => Color.White.WithAlpha(MathF.Pow(MathF.Max(0, 1 - point.LengthSquared()), 4)));

    /// <summary>White at the edges and clear in the middle.</summary>
    public static Picture Vignette { get; } = Shade(96, point =>
    {
        var inside = (1 - MathF.Pow(point.X, 4)) * (1 - MathF.Pow(point.Y, 6));
        return Color.White.WithAlpha(1 - inside);
    });

    public static Picture Gradient(Color top, Color bottom) =>
        Shade(32, point => Color.Lerp(bottom, top, (point.Y + 1) / 2));

    /// <summary>A plate drawn on a sheet of 128 by 128, whose corners are shown at <paramref name="scale"/>.</summary>
    public static Picture Sliced(Action<Drawing> paint, float border = 56, float scale = 1) =>
        new(Drawing.ToTexture(Side, Side, paint, MathF.Max(scale, 1)), new(Side * scale), new(border * scale));

    private static Picture Shade(int side, Func<Vector2, Color> paint) =>
        new(new Texture(side, side, uv => paint(uv * 2 - Vector2.One)), new Vector2(side));
}
