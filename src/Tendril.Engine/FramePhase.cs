namespace Tendril.Engine;

/// <summary>The places in a frame where a system can take its turn; <see cref="World.Step"/> shows the order.</summary>
public enum FramePhase
{
    Pointer,
    Physics,
    Animation,
    Solvers,
    Cameras,
}
