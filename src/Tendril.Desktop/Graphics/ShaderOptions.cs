namespace Tendril.Desktop.Graphics;

/// <summary>What a program must handle besides its shading. Each name is defined in the shader, in capitals.</summary>
[Flags]
internal enum ShaderOptions
{
    Rigid = 0,
    Skinned = 1,
    Flat = 2,
    Textured = 4,
    Clipped = 8,
}
