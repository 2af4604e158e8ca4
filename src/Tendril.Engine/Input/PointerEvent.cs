namespace Tendril.Engine.Input;

/// <summary>Something the finger did, at a point in display pixels from the bottom-left corner.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position);
