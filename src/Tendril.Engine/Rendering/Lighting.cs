namespace Tendril.Engine.Rendering;

/// <summary>A world's settings for light and shadow.</summary>
public sealed class Lighting
{
    /// <summary>Contact shadows further than this in front of a camera are left out.</summary>
    public float ShadowDistance { get; set; } = 150;
}
