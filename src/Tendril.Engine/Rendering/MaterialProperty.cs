namespace Tendril.Engine.Rendering;

/// <summary>The named values of a material that the shaders read.</summary>
public static class MaterialProperty
{
    /// <summary>A <see cref="Rendering.DepthTest"/> as a number.</summary>
    public const string DepthTest = "_ZTest";

    public const string StencilRef = "_StencilRef";
    public const string OutlineColor = "_OutlineColor";

    /// <summary>In pixels of a picture 960 high.</summary>
    public const string OutlineWidth = "_OutlineWidth";
}
