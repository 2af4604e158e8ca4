namespace Tendril.Engine.Input;

/// <summary>What a finger can do.</summary>
public enum PointerAction
{
    Press,
    Move,
    Release,
}
