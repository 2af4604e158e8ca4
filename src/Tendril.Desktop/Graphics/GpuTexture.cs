/*
 * Wraps a two-dimensional texture of four bytes a pixel. Of prepares the pixels of an engine
 * texture and passes them to the constructor, which uploads them and sets filtering and wrapping;
 * without pixels it only reserves storage.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Tendril.Desktop.Graphics;

/// <summary>A picture in the driver's memory.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL _gl;

    /// <summary>Without pixels, the texture is one to draw into.</summary>
    public GpuTexture(GL gl, int width, int height, ReadOnlySpan<byte> pixels = default, bool repeats = false)
    {
        _gl = gl;
        Handle = gl.GenTexture();
        // The upload and the parameters below act on whichever texture is bound, so this comes
        // first.
        Bind();
        // An empty span pins to a null pointer, which tells OpenGL to allocate without filling.
        fixed (byte* first = pixels)
        {
            gl.TexImage2D(
                GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                GLEnum.Rgba, GLEnum.UnsignedByte, first);
        }

        if (!pixels.IsEmpty) gl.GenerateMipmap(GLEnum.Texture2D);
        // A texture with no mipmaps must not use a mipmap filter, or it would be incomplete and
        // could not be sampled.
        Set(GLEnum.TextureMinFilter, pixels.IsEmpty ? GLEnum.Linear : GLEnum.LinearMipmapNearest);
        Set(GLEnum.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    /// <summary>Colour is premultiplied, so clear pixels leave no fringe, unless the alpha is a distance.</summary>
    [MethodImpl(Compilation.AtOnce)]
    public static GpuTexture Of(GL gl, Engine.Rendering.Texture texture, bool isDistanceField)
    {
        // Works on a copy, so the engine's own pixels keep their colours.
        var pixels = texture.Pixels.ToArray();
        for (var i = 0; !isDistanceField && i < pixels.Length; i += 4)
        {
            for (var channel = i; channel < i + 3; channel++)
                pixels[channel] = (byte)(pixels[channel] * pixels[i + 3] / byte.MaxValue);
        }

        return new GpuTexture(gl, texture.Width, texture.Height, pixels, texture.Repeats);
    }

    public void Bind() => _gl.BindTexture(GLEnum.Texture2D, Handle);

    public void Dispose() => _gl.DeleteTexture(Handle);

    private void Set(GLEnum parameter, GLEnum value) => _gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
}
