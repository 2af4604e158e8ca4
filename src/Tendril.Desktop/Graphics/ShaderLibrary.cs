/*
 * Compiles a program the first time its pair of shading and options is asked for, and keeps it
 * until Dispose. The ripple program stands apart and is compiled with the library itself.
 */
using Silk.NET.OpenGL;

namespace Tendril.Desktop.Graphics;

/// <summary>
/// A program for each use of a shading, since a software renderer pays for branches that it never takes.
/// </summary>
internal sealed class ShaderLibrary(GL gl) : IDisposable
{
    private readonly Dictionary<(Shading, ShaderOptions), ShaderProgram> _programs = [];

    public ShaderProgram Ripple { get; } = new(gl, "ripple");

    public ShaderProgram For(Shading shading, ShaderOptions options) =>
        _programs.TryGetValue((shading, options), out var program)
            ? program
            : _programs[(shading, options)] = Compile(shading, options);

    public void Dispose()
    {
        foreach (var program in _programs.Values) program.Dispose();
        Ripple.Dispose();
    }

    private ShaderProgram Compile(Shading shading, ShaderOptions options)
    {
        string[] defines =
        [
            $"{shading}",
            .. $"{options}".Split(", "),
            $"MAX_BONES {SkinnedMeshRenderer.MaxBones}",
            $"MAX_PALETTE {Material.MaxPaletteSize}",
        ];
        // Options choose the source pair as well as the defines.
        var name = options.HasFlag(ShaderOptions.Flat) ? "flat" : "mesh";
        return new ShaderProgram(gl, name, defines.Select(define => define.ToUpperInvariant()));
    }
}
