namespace Tendril.Engine.Variables;

/// <summary>A named happening without a payload, answered by the listeners that a scene binds to it.</summary>
public sealed class GameEvent : GameEvent<ValueTuple>
{
    public void Raise() => Raise(default);
}
