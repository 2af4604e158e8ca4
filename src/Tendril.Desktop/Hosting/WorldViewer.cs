using System.Diagnostics;
using SDL;
using Tendril.Desktop.Graphics;
using static SDL.SDL3;

namespace Tendril.Desktop.Hosting;

/// <summary>Shows a bare world in a window, with a keyboard and no sound.</summary>
public static class WorldViewer
{
    /// <summary>Runs until the window is closed. Keys are reported by their small letters.</summary>
    public static unsafe void Run(World world, Action<char> onKey)
    {
        using var window = new GameWindow(size: null);
        using var renderer = new GlRenderer();
        var (pacer, time) = (new FramePacer(), Stopwatch.StartNew());
        while (true)
        {
            Thread.Sleep(pacer.RestAt(time.Elapsed, Clock.FramesPerSecond));
            SDL_Event happening;
            while (SDL_PollEvent(&happening))
            {
                if (happening.Type == SDL_EventType.SDL_EVENT_QUIT) return;
                if (happening.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && !happening.key.repeat
                    && (uint)happening.key.key <= char.MaxValue) onKey((char)happening.key.key);
            }

            window.Measure(world.Display);
            for (var steps = pacer.TakeSteps(time.Elapsed, Clock.FramesPerSecond); steps > 0; steps--) world.Step();
            renderer.Draw(world);
            renderer.Present(window.Picture.Left, window.Picture.Bottom);
            window.Swap();
        }
    }
}
