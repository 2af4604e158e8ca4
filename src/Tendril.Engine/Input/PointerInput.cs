namespace Tendril.Engine.Input;

/// <summary>The finger as the current frame sees it, fed by a queue of events.</summary>
public sealed class PointerInput
{
    private readonly Queue<PointerEvent> _pending = new();

    public Vector2 Position { get; private set; }

    /// <summary>How far the finger moved since the last frame; zero in the frame of a press.</summary>
    public Vector2 Movement { get; private set; }

    public bool IsHeld { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }

    public void Post(PointerEvent pointerEvent) => _pending.Enqueue(pointerEvent);

    public void Post(PointerAction action, Vector2 position) => Post(new PointerEvent(action, position));

    /// <summary>Forgets the events that no frame has seen yet.</summary>
    public void DropPending() => _pending.Clear();

    /// <summary>Takes at most one press or release, so a tap shorter than a frame still lasts one.</summary>
    internal void Advance()
    {
        var before = Position;
        WasPressed = WasReleased = false;
        while (!WasPressed && !WasReleased && _pending.TryDequeue(out var next))
        {
            Position = next.Position;
            WasPressed = next.Action == PointerAction.Press && !IsHeld;
            WasReleased = next.Action == PointerAction.Release && IsHeld;
        }

        IsHeld = WasPressed || (IsHeld && !WasReleased);
        Movement = WasPressed ? Vector2.Zero : Position - before;
    }
}
