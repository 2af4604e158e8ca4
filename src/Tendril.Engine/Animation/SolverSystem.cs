namespace Tendril.Engine.Animation;

/// <summary>Runs every live solver once a frame, after the clips.</summary>
internal sealed class SolverSystem : IWorldSystem
{
    private readonly World _world = World.Current;

    public FramePhase Phase => FramePhase.Solvers;

    // Tails go last, since they trail behind whatever the others turn.
    public void Step()
    {
        foreach (var solver in _world.Live<PointingSolver>()) _world.Guard(solver, static live => live.Run());
        foreach (var tail in _world.Live<Tail>()) _world.Guard(tail, static live => live.Run());
    }
}
