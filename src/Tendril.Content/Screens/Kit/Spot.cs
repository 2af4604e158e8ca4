/*
 * Describes a widget's place as two anchors, given as fractions of the parent, plus an offset and
 * an extent. The named corners, edges and middle go through At, where the anchors coincide and the
 * extent is the widget's own size. Fill spreads the anchors over the parent instead, so there the
 * extent is added to the parent's size, and a negative one leaves a margin.
 */
namespace Tendril.Content.Screens;

/// <summary>Where a widget goes in its parent: the offset of its middle from an anchor, and its size.</summary>
public readonly record struct Spot(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2 Extent)
{
    public static Spot Middle(float x, float y, float width, float height) => At(0.5f, 0.5f, x, y, width, height);

    public static Spot Top(float x, float y, float width, float height) => At(0.5f, 1, x, y, width, height);

    public static Spot Bottom(float x, float y, float width, float height) => At(0.5f, 0, x, y, width, height);

    public static Spot Left(float x, float y, float width, float height) => At(0, 0.5f, x, y, width, height);

    public static Spot Right(float x, float y, float width, float height) => At(1, 0.5f, x, y, width, height);

    public static Spot TopLeft(float x, float y, float width, float height) => At(0, 1, x, y, width, height);

    /// <summary>
    /// Offsets run right and up, so a widget inside this corner takes negative ones: (-98, -94,
    /// 124, 132) leaves 98 - 62 = 36 to the right edge and 94 - 66 = 28 to the top.
    /// </summary>
    public static Spot TopRight(float x, float y, float width, float height) => At(1, 1, x, y, width, height);

    public static Spot BottomLeft(float x, float y, float width, float height) => At(0, 0, x, y, width, height);

    public static Spot BottomRight(float x, float y, float width, float height) => At(1, 0, x, y, width, height);

    /// <summary>The whole parent but for a margin.</summary>
    public static Spot Fill(float margin = 0) => new(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-2 * margin));

    private static Spot At(float anchorX, float anchorY, float x, float y, float width, float height) =>
        new(new(anchorX, anchorY), new(anchorX, anchorY), new(x, y), new(width, height));
}
