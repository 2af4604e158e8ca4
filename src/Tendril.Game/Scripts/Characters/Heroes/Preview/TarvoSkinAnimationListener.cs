namespace Characters.Skins;

/// <summary>Passes the events of the emblem's clips on to its skin.</summary>
public sealed class TarvoSkinAnimationListener : Component
{
    public required TarvoSkin tarvoSkin;

    public void PlayDroneExplosionFx() => tarvoSkin.PlayDroneExplosionFx();
}
