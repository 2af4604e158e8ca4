using SDL;
using Silk.NET.OpenGL;

namespace Tendril.Desktop.Graphics;

/// <summary>Draws worlds with OpenGL 3.3 into a picture of its own, which is then shown or read back.</summary>
public sealed class GlRenderer : IDisposable
{
    private const int Samples = 4;

    private readonly GL _gl = GL.GetApi(name => SDL3.SDL_GL_GetProcAddress(name));
    private readonly DrawList _list = new();
    private readonly GpuResources _resources;
    private readonly GpuCache<(int Width, int Height, SurfaceRole Role), Surface> _surfaces;
    private readonly GpuCache<CameraView, BackdropPicture> _backdrops;
    private readonly ViewPainter _viewPainter;
    private readonly OverlayPainter _overlayPainter;
    private readonly uint _noVertices;
    private (int Width, int Height) _size = (1, 1);

    /// <summary>Needs a current context.</summary>
    public GlRenderer()
    {
        NativeHeap.KeepFromShrinking();
        _resources = new GpuResources(_gl);
        _surfaces = new(key => new Surface(_gl, key.Width, key.Height, key.Role == SurfaceRole.Smooth ? Samples : 0));
        _viewPainter = new ViewPainter(_gl, _resources);
        _backdrops = new(_ => new BackdropPicture(_gl, _viewPainter));
        _overlayPainter = new OverlayPainter(_gl, _resources);
        _noVertices = _gl.GenVertexArray();
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private enum SurfaceRole
    {
        Smooth,
        Picture,
        Unbent,
    }

    private Surface Picture => DisplaySurface(SurfaceRole.Picture);

    /// <summary>
    /// Draws every kind of surface once, so no shader compiles in a fight. It leaves no world current.
    /// </summary>
    public void WarmUp()
    {
        using var world = ShaderSampler.Build();
        Draw(world);
        Finish();
    }

    /// <summary>Waits until all that was asked for has been drawn.</summary>
    public void Finish() => _gl.Finish();

    /// <summary>Draws a world at the size of its display.</summary>
    public void Draw(World world)
    {
        _resources.ReleaseUnused();
        _surfaces.ReleaseUnused(patience: 2);
        _backdrops.ReleaseUnused(patience: 2);
        _size = (Math.Max(world.Display.Width, 1), Math.Max(world.Display.Height, 1));
        _list.Fill(world);
        var isFilmed = false;
        foreach (var view in _list.Views)
        {
            Paint(view);
            isFilmed |= view.Target is null;
        }

        if (!isFilmed) Picture.Clear(Color.Black);
        foreach (var ripple in _list.Ripples) Bend(ripple);
        _overlayPainter.Paint(_list.Overlay, Picture);
    }

    /// <summary>Shows the picture in the window, with its bottom-left corner at a pixel and black around it.</summary>
    public void Present(int x, int y)
    {
        var picture = Picture;
        _gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        picture.CopyTo(null, x, y);
    }

    /// <summary>The picture's red, green, blue and alpha bytes, bottom row first.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[_size.Width * _size.Height * 4];
        Picture.Bind();
        _gl.ReadPixels<byte>(0, 0, (uint)_size.Width, (uint)_size.Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        return pixels;
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_noVertices);
        _backdrops.Dispose();
        _surfaces.Dispose();
        _resources.Dispose();
        _gl.Dispose();
    }

    private Surface DisplaySurface(SurfaceRole role) => _surfaces[(_size.Width, _size.Height, role)];

    private void Paint(CameraView view)
    {
        var result = view.Target is null ? Picture : _resources.Targets[view.Target];
        var smooth = _surfaces[(result.Width, result.Height, SurfaceRole.Smooth)];
        var calls = view.Calls;
        var backdropCalls = 0;
        while (backdropCalls < calls.Length && calls[backdropCalls].Stage == DrawStage.Backdrop) backdropCalls++;
        _viewPainter.Upload(view);
        _backdrops[view].Paint(view, calls[..backdropCalls], smooth);
        _viewPainter.Paint(view, calls[backdropCalls..]);
        smooth.CopyTo(result);
    }

    private void Bend(Ripple ripple)
    {
        var unbent = DisplaySurface(SurfaceRole.Unbent);
        Picture.CopyTo(unbent);
        Picture.Bind();
        unbent.Texture?.Bind();
        var program = _resources.Shaders.Ripple.Use();
        program.Set("ring", new Vector4(ripple.Center, ripple.Radius, ripple.Width));
        program.Set("bend", new Vector2(ripple.Amplitude, (float)_size.Width / _size.Height));
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
