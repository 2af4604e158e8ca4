/*
 * Calls Advance on each live animator during the animation phase, through the world's guard, once
 * an animator's OnCreate has asked for the system.
 */
namespace Tendril.Engine.Animation;

/// <summary>Advances every live animator once a frame.</summary>
internal sealed class AnimationSystem : IWorldSystem
{
    private readonly World _world = World.Current;

    public FramePhase Phase => FramePhase.Animation;

    public void Step()
    {
        foreach (var animator in _world.Live<Animator>()) _world.Guard(animator, static live => live.Advance());
    }
}
