namespace Tendril.Engine.Variables;

/// <summary>A named happening with a payload. Its live listeners answer in the order they came alive.</summary>
public class GameEvent<T>
{
    // Replaced rather than changed, so listeners may come and go while the event is being raised.
    private GameEventListener<T>[] _listeners = [];

    public void Raise(T payload)
    {
        foreach (var listener in _listeners)
        {
            if (listener.IsLive) listener.World.Guard(payload, listener.Response);
        }
    }

    internal void Add(GameEventListener<T> listener) => _listeners = [.. _listeners, listener];

    internal void Remove(GameEventListener<T> listener) =>
        _listeners = Array.FindAll(_listeners, other => other != listener);
}
