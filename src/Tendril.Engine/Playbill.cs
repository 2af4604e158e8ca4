using Tendril.Engine.Animation;
using Tendril.Engine.Particles;

namespace Tendril.Engine;

/// <summary>
/// Hears of every clip and effect that starts in a world that was given one, as a test player does to count what play
/// reaches. Without one nothing is heard, and nothing that it hears changes the game.
/// </summary>
public sealed class Playbill
{
    /// <summary>An animator entered its <see cref="Animator.Current"/> clip.</summary>
    public event Action<Animator>? ClipStarted;

    public event Action<ParticleEffect>? EffectStarted;

    internal void Started(Animator animator) => ClipStarted?.Invoke(animator);

    internal void Started(ParticleEffect effect) => EffectStarted?.Invoke(effect);
}
