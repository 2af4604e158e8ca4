namespace Tendril.Engine.Particles;

/// <summary>A burst or stream of particles.</summary>
public sealed class ParticleEffect : Component
{
    public void Play() { }
}
