/*
 * Follows one gesture from press to release. The press looks up a button and a drag listener from
 * the frontmost hit node, later frames update both, and the release clicks the button if it is
 * still pressed. World steps this before the components' frame steps.
 */
namespace Tendril.Engine.Ui;

/// <summary>Turns the finger into presses, clicks and drags on whatever is frontmost under it.</summary>
internal sealed class UiPointer : IWorldSystem
{
    // As a share of the display's height, so a shaky tap is still a tap at any size.
    private const float DragThreshold = 0.012f;

    private readonly World _world = World.Current;
    private Button? _button;
    private IDragListener? _dragListener;
    private Vector2 _pressedAt;
    private bool _isDragging;

    public FramePhase Phase => FramePhase.Pointer;

    public void Step()
    {
        var pointer = _world.Pointer;
        // A press and release within one frame skip Move and can still click.
        if (pointer.WasPressed) Press(pointer.Position);
        else if (pointer.IsHeld || pointer.WasReleased) Move(pointer);
        if (pointer.WasReleased) Release();
    }

    private void Press(Vector2 position)
    {
        var hit = Frontmost(position);
        _button = hit?.FindAbove<Button>() is { Interactable: true } button ? button : null;
        _dragListener = hit?.FindAbove<IDragListener>();
        (_pressedAt, _isDragging) = (position, false);
        _button?.IsPressed = true;
    }

    private void Move(PointerInput pointer)
    {
        if (_dragListener is Component { IsLive: true })
        {
            // Latches, so returning to the start stays a drag; at a height of 2000 the threshold
            // is 24 pixels.
            _isDragging |= Vector2.Distance(pointer.Position, _pressedAt) > DragThreshold * _world.Display.Height;
            if (_isDragging) _dragListener.OnDrag(pointer.Movement);
        }

        // Sliding off lifts the button and sliding back presses it again, but a drag lifts it
        // until the next press.
        _button?.IsPressed = !_isDragging && Frontmost(pointer.Position)?.FindAbove<Button>() == _button;
    }

    private void Release()
    {
        var clicked = _button is { IsPressed: true } ? _button : null;
        _button?.IsPressed = false;
        (_button, _dragListener) = (null, null);
        // Comes last, so Click runs with the gesture already cleared.
        clicked?.Click();
    }

    private Node? Frontmost(Vector2 position)
    {
        var (front, order) = ((Node?)null, int.MinValue);
        foreach (var root in _world.Live<UiRoot>())
        {
            // On equal orders the later root with a hit wins.
            if (root.Order >= order && root.HitsAt(position) is [var hit, ..]) (front, order) = (hit, root.Order);
        }

        return front;
    }
}
