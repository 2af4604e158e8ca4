namespace Tendril.Engine.Variables;

/// <summary>Binds responses to game events; a binding holds while its node is live.</summary>
public static class Listening
{
    public static void Listen<T>(this Node node, GameEvent<T> gameEvent, Action<T> response) =>
        node.Add(new GameEventListener<T>(gameEvent, response));

    public static void Listen<T>(this Node node, GameEvent<T> gameEvent, Action response) =>
        node.Listen(gameEvent, _ => response());
}
