namespace Tendril.Engine;

/// <summary>Shared state of a world that takes a turn in every frame once it exists.</summary>
public interface IWorldSystem
{
    FramePhase Phase { get; }

    void Step();
}
