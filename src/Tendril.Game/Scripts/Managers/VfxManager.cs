namespace Managers;

/// <summary>Hands out pooled effects.</summary>
public sealed class VfxManager : Component
{
    public static VfxManager Instance => World.Current.Shared<VfxManager>();

    public ParticleEffect? GetEffect(Vector3 position, EffectType type) => null;

    public void Clear() { }
}
