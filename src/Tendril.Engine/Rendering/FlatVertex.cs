namespace Tendril.Engine.Rendering;

/// <summary>
/// A corner of a line, sprite, particle or screen element. The fields go to the shaders in this order.
/// </summary>
public struct FlatVertex
{
    public Vector3 Position;

    /// <summary>The place in the texture; for a rounded box, the offset from its centre.</summary>
    public Vector2 Uv;

    public Color Color;

    /// <summary>The colour of a distance field's outline or a rounded box's border.</summary>
    public Color EdgeColor;

    /// <summary>
    /// For a distance field: how far the fill and the outline reach beyond the edge, and the blur, in texture alpha.
    /// For a rounded box: half its width and height, its corner radius and its border's width.
    /// For a tube: the offset from its axis as a share of its radius, and the share that is not outline.
    /// For an unlit surface: last of the four, its place in a band of shine that spans 1 to 3.
    /// </summary>
    public Vector4 Shape;
}
