using Silk.NET.OpenGL;

namespace Tendril.Desktop.Graphics;

/// <summary>
/// Pixels to draw into: multisampled, with depth and stencil for painting views, or else a texture that only takes
/// copies, the screens and the ripples, which need neither.
/// </summary>
internal sealed class Surface : IDisposable
{
    private readonly GL _gl;
    private readonly uint _frame;
    private readonly List<uint> _buffers = [];

    public Surface(GL gl, int width, int height, int samples = 0)
    {
        (_gl, Width, Height) = (gl, width, height);
        _frame = gl.GenFramebuffer();

        // A target may first be asked for in the middle of drawing into another surface.
        var interrupted = (uint)gl.GetInteger(GLEnum.DrawFramebufferBinding);
        gl.BindFramebuffer(GLEnum.Framebuffer, _frame);
        if (samples > 0)
        {
            AttachBuffer(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8, samples);
            AttachBuffer(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples);
        }
        else
        {
            Texture = new GpuTexture(gl, width, height);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture.Handle, 0);
        }

        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BindFramebuffer(GLEnum.Framebuffer, interrupted);
    }

    public int Width { get; }
    public int Height { get; }
    public GpuTexture? Texture { get; }

    public void Bind()
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, _frame);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Clears depth and stencil, and the colours to the given one unless there is none.</summary>
    public void Clear(Color? color)
    {
        Bind();
        _gl.DepthMask(true);
        _gl.ColorMask(true, true, true, true);
        if (color is { } to) _gl.ClearColor(to.R * to.A, to.G * to.A, to.B * to.A, to.A);
        _gl.Clear((color is null ? 0 : ClearBufferMask.ColorBufferBit)
            | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Copies the colours to another surface or, without one, to the window.</summary>
    public void CopyTo(Surface? target, int x = 0, int y = 0)
    {
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, _frame);
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, target?._frame ?? 0);
        _gl.BlitFramebuffer(
            0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_frame);
        _buffers.ForEach(_gl.DeleteRenderbuffer);
        Texture?.Dispose();
    }

    private void AttachBuffer(GLEnum attachment, GLEnum format, int samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _buffers.Add(buffer);
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
