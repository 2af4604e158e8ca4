using SDL;
using static SDL.SDL3;

namespace Tendril.Desktop.Graphics;

/// <summary>What the game's window and the hidden one for pictures ask of SDL alike.</summary>
internal static unsafe class OpenGlWindowing
{
    /// <summary>Asks, before the window is made, for the OpenGL 3.3 core profile that the renderer uses.</summary>
    public static void AskForCoreProfile()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    }

    /// <summary>Lets go of the context, then its window, then SDL itself.</summary>
    public static void Close(SDL_Window* window, SDL_GLContextState* context)
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
