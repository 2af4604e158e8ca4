using SDL;
using static SDL.SDL3;

namespace Tendril.Desktop.Hosting;

/// <summary>Turns the window's events into the finger's. SDL reports a touch as the left mouse button.</summary>
public sealed unsafe class WindowEvents(Func<float, float, Vector2> toPicture, Action<PointerEvent> post)
{
    private Vector2? _finger;

    public bool WasClosed { get; private set; }

    /// <summary>Passes on all that has happened since the last call, in order.</summary>
    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
    }

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Lift();
                Touch(PointerAction.Press, happened.button.x, happened.button.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when _finger is not null:
                Touch(PointerAction.Move, happened.motion.x, happened.motion.y);
                break;

            // SDL captures the mouse while a button is down, so this comes from outside the window too. A window
            // that loses the focus or goes out of sight gets no release, so the finger is lifted where it was.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                Lift();
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                WasClosed = true;
                break;
        }
    }

    private void Touch(PointerAction action, float x, float y)
    {
        _finger = toPicture(x, y);
        post(new PointerEvent(action, _finger.Value));
    }

    private void Lift()
    {
        if (_finger is { } position) post(new PointerEvent(PointerAction.Release, position));
        _finger = null;
    }
}
