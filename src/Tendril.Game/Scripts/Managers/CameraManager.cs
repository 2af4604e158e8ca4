namespace Managers;

/// <summary>Owns the stage's cameras.</summary>
public sealed class CameraManager : Component
{
    public static CameraManager Instance => World.Current.Shared<CameraManager>();

    public bool CheckObjectIsVisible(Collider? col) => col is not null;

    public void Shake(float intensity, float time) { }
}
