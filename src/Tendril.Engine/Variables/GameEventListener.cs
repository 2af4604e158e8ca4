namespace Tendril.Engine.Variables;

/// <summary>Answers a game event for as long as its node is live.</summary>
public class GameEventListener<T>(GameEvent<T> gameEvent, Action<T> response) : Component
{
    internal Action<T> Response { get; } = response;

    protected override void OnEnable() => gameEvent.Add(this);

    protected override void OnDisable() => gameEvent.Remove(this);
}
