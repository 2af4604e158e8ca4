/*
 * Makes a tiny hidden window only because SDL ties a context to one. Creating the context also
 * makes it current, so a renderer can be built right after the constructor returns.
 */
using SDL;
using static SDL.SDL3;

namespace Tendril.Desktop.Graphics;

/// <summary>An OpenGL 3.3 context that shows nothing, for taking pictures with or without a display.</summary>
public sealed unsafe class HiddenContext : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    public HiddenContext()
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            // When no display can be opened, the second attempt uses SDL's driver that needs none.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
            if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw Unavailable();
        }

        OpenGlWindowing.AskForCoreProfile();
        _window = SDL_CreateWindow(
            "Tendril", 16, 16, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        // A missing window skips the context, so either failure ends in the throw below.
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null) throw Unavailable();
    }

    public void Dispose()
    {
        OpenGlWindowing.Close(_window, _context);
    }

    private static NotSupportedException Unavailable() => new($"OpenGL 3.3 is not available: {SDL_GetError()}");
}
