namespace Tendril.Engine.Ui;

/// <summary>
/// What an image shows: a texture and its natural size. The <paramref name="Border"/> keeps its size on every side
/// while the middle stretches.
/// </summary>
public sealed record Picture(Texture Texture, Vector2 Size, Vector2 Border = default)
{
    /// <summary>A picture that is painted when it is first shown.</summary>
    public static Picture Drawn(float width, float height, Action<Drawing> paint, float density = 1) =>
        new(Drawing.ToTexture(width, height, paint, density), new Vector2(width, height));
}
