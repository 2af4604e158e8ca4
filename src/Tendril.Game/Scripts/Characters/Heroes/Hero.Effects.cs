using Managers;

namespace Characters;

// The sounds, splats and shakes that go with the hero's actions.
public sealed partial class Hero
{
    private const float FullShake = 1;
    private const float LightShake = 0.5f;
    private const float ShakeTime = 0.2f;
    private const float JoltTime = 0.1f;

    private static void Play(HeroSfx sound) => SoundManager.Instance.PlaySfx(sound);

    private static void Shake(float intensity = FullShake, float time = ShakeTime) =>
        CameraManager.Instance.Shake(intensity, time);

    private static void Show(EffectType effect, Vector3 position) => VfxManager.Instance.GetEffect(position, effect);

    /// <summary>A burst of the skin's liquid.</summary>
    private void Splash(Vector3 position) => Show(_currentHeroSkin.vevevLiquidExplosion, position);

    /// <summary>A jet of the skin's liquid.</summary>
    private void Spray(Vector3 position, Vector3 direction) =>
        VfxManager.Instance.GetEffect(position, _currentHeroSkin.vevevLiquidExplosionDirection, direction);

    private EffectType GetTentacleCollisionType() => placeType is PlaceType.Wall or PlaceType.Ceil
        ? EffectType.TentacleSmallCollision
        : EffectType.TentacleCollision;

    /// <summary>Shakes the view and marks where limbs strike a surface.</summary>
    private void Thud(float intensity, params ReadOnlySpan<Node> limbs)
    {
        Shake(intensity);
        foreach (var limb in limbs) Show(GetTentacleCollisionType(), limb.Position);
    }

    private void StampWhenHard()
    {
        if (_landingHardImpact) Thud(FullShake, leftToes, rightToes);
    }
}
