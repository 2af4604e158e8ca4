namespace Tendril.Engine.Rendering;

/// <summary>
/// A corner of a line, sprite, particle or screen element. The fields go to the shaders in this order.
/// </summary>
public struct FlatVertex
{
    public Vector3 Position;

    /// <summary>The place in the texture.</summary>
    public Vector2 Uv;

    public Color Color;

    /// <summary>
    /// For a distance field: first how far the fill reaches beyond the edge, and third the blur, in texture alpha.
    /// For a tube: the offset from its axis as a share of its radius, and the share that is not outline.
    /// For an unlit surface: last of the four, its place in a band of shine that spans 1 to 3.
    /// </summary>
    public Vector4 Shape;
}
