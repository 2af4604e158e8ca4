using SDL;
using Tendril.Desktop.Graphics;
using static SDL.SDL3;

namespace Tendril.Desktop.Hosting;

/// <summary>The native window with its OpenGL context. The picture in it keeps the shape that it opened with.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.9f;
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    // Not "occluded": some desktops say so of a window that merely draws nothing new, as a waiting game doesn't.
    private const SDL_WindowFlags OutOfSight = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private static readonly (int Width, int Height) Portrait = (9, 16);

    /// <summary>For a display that won't say how much of it is free.</summary>
    private static readonly (int Width, int Height) FallbackSize = (540, 960);

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly float _shape;
    private float _heightInPoints;
    private float _pixelsPerPoint = 1;

    /// <exception cref="NotSupportedException">The message is a line for the player.</exception>
    public GameWindow((int Width, int Height)? size)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw Unsupported("a display");

        // With no display SDL may settle for one that nobody can see.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        {
            throw new NotSupportedException("Tendril needs a display, and found none.");
        }

        OpenGlWindowing.AskForCoreProfile();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = size ?? SizeForDisplay();
        _shape = (float)width / height;
        _window = SDL_CreateWindow("Tendril", width, height, Flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null) throw Unsupported("OpenGL 3.3");

        // Adaptive sync where there is any: a late picture then tears instead of waiting for a whole refresh.
        if (!SDL_GL_SetSwapInterval(-1)) SDL_GL_SetSwapInterval(1);
    }

    public Letterbox Picture { get; private set; }

    /// <summary>The window is minimised or hidden, so nobody can play.</summary>
    public bool IsOutOfSight => (SDL_GetWindowFlags(_window) & OutOfSight) != 0;

    /// <summary>Fits the picture to the window as it is now, and tells the game its size and safe area.</summary>
    public void Measure(Display display)
    {
        int width, height, heightInPoints;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        SDL_GetWindowSize(_window, null, &heightInPoints);
        if (width == 0 || height == 0) return;
        (_heightInPoints, _pixelsPerPoint) = (heightInPoints, (float)height / heightInPoints);
        Picture = Letterbox.Fit(_shape, width, height);
        (display.Width, display.Height) = (Math.Max(Picture.Width, 1), Math.Max(Picture.Height, 1));

        SDL_Rect safe;
        if (!SDL_GetWindowSafeArea(_window, &safe)) return;
        display.SafeInsetMin = Vector2.Max(Vector2.Zero, ToPicture(safe.x, safe.y + safe.h));
        display.SafeInsetMax = Vector2.Max(Vector2.Zero, display.Size - ToPicture(safe.x + safe.w, safe.y));
    }

    public Vector2 ToPicture(float x, float y) =>
        Picture.ToPicture(new Vector2(x, y), _heightInPoints, _pixelsPerPoint);

    public void Swap() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        OpenGlWindowing.Close(_window, _context);
    }

    private static (int Width, int Height) SizeForDisplay()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)) return FallbackSize;
        var unit = (int)(ShareOfDisplay * Math.Min(room.w / Portrait.Width, room.h / Portrait.Height));
        return (unit * Portrait.Width, unit * Portrait.Height);
    }

    private static NotSupportedException Unsupported(string need) => new($"Tendril needs {need}: {SDL_GetError()}");
}
