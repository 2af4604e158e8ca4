/*
 * Does its arithmetic on four-channel vectors, alpha included, and clamps nothing, so results can
 * leave the 0 to 1 range.
 */
namespace Tendril.Engine.Maths;

/// <summary>A display colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>
    /// Colour isn't weighted by alpha: halfway from White to Clear is 0.5 in all four channels, a
    /// grey, whereas WithAlpha fades without darkening.
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), amount));

    /// <summary>
    /// Alphas multiply too, so two halves give a quarter.
    /// </summary>
    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    private static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);
}
