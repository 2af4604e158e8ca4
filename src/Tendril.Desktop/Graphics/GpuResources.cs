/*
 * Gathers the shaders, geometry, textures and offscreen surfaces that the painters share.
 * Textures, meshes and targets are made on first request and given back by ReleaseUnused after
 * lying idle, whereas shader programs and the flat geometry stay until Dispose.
 */
using Silk.NET.OpenGL;
using Texture = Tendril.Engine.Rendering.Texture;

namespace Tendril.Desktop.Graphics;

/// <summary>Everything that the renderer keeps in the driver's memory.</summary>
internal sealed class GpuResources(GL gl) : IDisposable
{
    /// <summary>
    /// The flag is part of the key because the same picture is uploaded with different colours for
    /// a distance field, so it may need two copies.
    /// </summary>
    private readonly GpuCache<(Texture Texture, bool IsDistanceField), GpuTexture> _textures =
        new(key => GpuTexture.Of(gl, key.Texture, key.IsDistanceField));

    public ShaderLibrary Shaders { get; } = new(gl);
    public GpuGeometry Flat { get; } = GpuGeometry.ForFlat(gl);
    public GpuCache<MeshData, GpuGeometry> Meshes { get; } = new(mesh => GpuGeometry.Of(gl, mesh));
    public GpuCache<OffscreenTarget, Surface> Targets { get; } =
        new(target => new Surface(gl, target.Width, target.Height));

    /// <summary>Puts to use the program for a shading, and binds its texture.</summary>
    public ShaderProgram Use(Shading shading, Texture? texture, ShaderOptions options)
    {
        // An offscreen target is read from the surface in Targets, not uploaded from pixels.
        if (texture is OffscreenTarget target) Targets[target].Texture?.Bind();
        else if (texture is not null) _textures[(texture, shading == Shading.DistanceField)].Bind();
        // The program returned is already in use, so a caller can set its uniforms straight away.
        return Shaders.For(shading, texture is null ? options : options | ShaderOptions.Textured).Use();
    }

    public void ReleaseUnused()
    {
        _textures.ReleaseUnused();
        Meshes.ReleaseUnused();
        Targets.ReleaseUnused();
    }

    public void Dispose()
    {
        foreach (var resource in new IDisposable[] { _textures, Shaders, Flat, Meshes, Targets }) resource.Dispose();
    }
}
