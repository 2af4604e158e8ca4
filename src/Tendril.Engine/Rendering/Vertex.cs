namespace Tendril.Engine.Rendering;

/// <summary>A corner of a mesh. The fields are handed to the shaders in this order.</summary>
public struct Vertex(Vector3 position, Vector3 normal, Color color)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Color Color = color;
    public Vector2 Uv;

    /// <summary>The two bones that move a skinned vertex.</summary>
    public int BoneA, BoneB;

    /// <summary>The share of <see cref="BoneB"/>; <see cref="BoneA"/> has the rest.</summary>
    public float BoneBlend;

    /// <summary>
    /// From 1 up, the entry of <see cref="Material.Palette"/> that replaces the colour if it is there.
    /// </summary>
    public float PaletteSlot;

    /// <summary>From 0 to 1, how much of the material's highlight is left out here.</summary>
    public float Matte;

    /// <summary>From 0 to 1, how far the colour shows as it is, unshaded: eyes, lamps, painted detail.</summary>
    public float Glow;

    /// <summary>The direction an outline is pushed out along; filled in by whoever adds the outline.</summary>
    public Vector3 OutlineNormal;
}
