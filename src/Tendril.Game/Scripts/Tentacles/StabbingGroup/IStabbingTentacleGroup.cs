namespace Tentacles;

/// <summary>A stabbing bundle, as the tentacles manager drives it.</summary>
public interface IStabbingTentacleGroup
{
    void Release(StabData data, Action? onComplete);

    /// <summary>Shoots after a delay; <paramref name="onComplete"/> runs when the bundle has arrived.</summary>
    void Release(Node start, Vector3 target, float delay, Action? onComplete);

    void UnRelease();

    void Clear();

    void UseSkin(Material material);
}
