/*
 * Feeds hand-made SDL events to WindowEvents and compares the pointer events it posts. A press
 * starts a finger, moves carry it along, and a button release or the loss of the window ends it.
 * Listen wires up the list that collects the posts, and the small helpers below build the events.
 */
using SDL;
using Tendril.Desktop.Hosting;

namespace Tendril.Tests.Desktop;

public class WindowEventsTests
{
    [Theory]
    [InlineData(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP)]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST)]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED)]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_HIDDEN)]
    public void AFingerThatTheWindowLosesIsLiftedWhereItLastWas(SDL_EventType lost)
    {
        var (events, posted) = Listen();

        events.Handle(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 10, 20));
        events.Handle(Motion(30, 40));
        // The window events carry no position, and the release at 900, 900 must not use its own:
        // the finger lifts at 30, 40, where it last moved.
        events.Handle(lost == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP ? Button(lost, 900, 900) : Window(lost));
        // The finger is already up, so this second release must post nothing.
        events.Handle(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, 50, 60));

        Assert.Equal(
            [
                new PointerEvent(PointerAction.Press, new Vector2(10, 20)),
                new PointerEvent(PointerAction.Move, new Vector2(30, 40)),
                new PointerEvent(PointerAction.Release, new Vector2(30, 40)),
            ],
            posted);
    }

    [Fact]
    public void APressThatBeganOutsideTheWindowIsNoFinger()
    {
        // Without a press there is no finger, so neither moving, releasing nor losing focus has
        // anything to report.
        var (events, posted) = Listen();

        events.Handle(Motion(30, 40));
        events.Handle(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, 30, 40));
        events.Handle(Window(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST));

        Assert.Empty(posted);
    }

    private static (WindowEvents, List<PointerEvent>) Listen()
    {
        var posted = new List<PointerEvent>();
        // Points are passed through unchanged, so the expected positions are those of the events.
        return (new WindowEvents((x, y) => new Vector2(x, y), posted.Add), posted);
    }

    /// <summary>
    /// SDL_Event is a union whose members share the type at their start, so setting it in the
    /// button member also sets the type of the whole event.
    /// </summary>
    private static SDL_Event Button(SDL_EventType type, float x, float y) =>
        new() { button = new SDL_MouseButtonEvent { type = type, button = (byte)SDLButton.SDL_BUTTON_LEFT, x = x, y = y } };

    private static SDL_Event Motion(float x, float y) =>
        new() { motion = new SDL_MouseMotionEvent { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = x, y = y } };

    private static SDL_Event Window(SDL_EventType type) => new() { window = new SDL_WindowEvent { type = type } };
}
