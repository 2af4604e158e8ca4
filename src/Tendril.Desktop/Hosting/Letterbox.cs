namespace Tendril.Desktop.Hosting;

/// <summary>Where the picture lies in a window, in pixels from the window's bottom-left corner.</summary>
public readonly record struct Letterbox(int Left, int Bottom, int Width, int Height)
{
    /// <summary>The largest picture of a shape (its width over its height) that fits, in the middle.</summary>
    public static Letterbox Fit(float shape, int windowWidth, int windowHeight)
    {
        var width = Math.Min(windowWidth, (int)MathF.Round(windowHeight * shape));
        var height = Math.Min(windowHeight, (int)MathF.Round(windowWidth / shape));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>
    /// The picture's pixel under a point of the window, which counts points from its top-left corner.
    /// </summary>
    public Vector2 ToPicture(Vector2 point, float windowHeight, float pixelsPerPoint) =>
        new Vector2(point.X, windowHeight - point.Y) * pixelsPerPoint - new Vector2(Left, Bottom);
}
