namespace Tendril.Engine.Rendering;

/// <summary>How a material turns a surface into pixels.</summary>
public enum Shading
{
    /// <summary>Meshes: two tones with a cool shadow, one highlight and a warm rim.</summary>
    Toon,

    /// <summary>Meshes, lines and sprites: colour times texture.</summary>
    Unlit,

    /// <summary>Lines: a glossy, round, outlined tube.</summary>
    Tube,

    /// <summary>
    /// Flat shapes whose texture holds a distance in its alpha, one half at the edge and more inside.
    /// </summary>
    DistanceField,

    /// <summary>Meshes: marks the pixels they cover with the material's stencil value, and draws nothing.</summary>
    OutlineMask,

    /// <summary>Meshes: a widened silhouette, wherever the stencil does not hold the material's value.</summary>
    OutlineFill,
}
