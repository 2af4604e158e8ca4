namespace Tendril.Engine.Rendering;

/// <summary>A picture that is painted once, when it is first drawn. Worlds may share it.</summary>
public class Texture(int width, int height, Func<byte[]> recipe)
{
    private readonly Lazy<byte[]> _pixels = Backlog.Defer(recipe);

    /// <summary>Paints each pixel from its place, which runs from (0, 0) at the bottom left to (1, 1).</summary>
    public Texture(int width, int height, Func<Vector2, Color> paint)
        : this(width, height, () => Paint(width, height, paint))
    {
    }

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Whether the picture tiles; otherwise its edge pixels go on for ever.</summary>
    public bool Repeats { get; init; }

    /// <summary>Red, green, blue and straight alpha, a byte each, bottom row first.</summary>
    public byte[] Pixels => _pixels.Value;

    private static byte[] Paint(int width, int height, Func<Vector2, Color> paint)
    {
        var pixels = new byte[width * height * 4];
        for (var pixel = 0; pixel < width * height; pixel++)
        {
            var color = paint(new Vector2((pixel % width + 0.5f) / width, (pixel / width + 0.5f) / height));
            var channels = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * byte.MaxValue;
            for (var channel = 0; channel < 4; channel++)
                pixels[pixel * 4 + channel] = (byte)(channels[channel] + 0.5f);
        }

        return pixels;
    }
}
