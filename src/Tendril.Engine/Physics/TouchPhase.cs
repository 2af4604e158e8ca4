namespace Tendril.Engine.Physics;

/// <summary>The moments of a touch that listeners hear of.</summary>
internal enum TouchPhase
{
    Began,
    Stayed,
    Ended,
}
