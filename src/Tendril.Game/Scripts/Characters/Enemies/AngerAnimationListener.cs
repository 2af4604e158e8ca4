namespace Characters.Enemies;

/// <summary>Relays the events of the minigun guard's reload clips to him.</summary>
public sealed class AngerAnimationListener : Component
{
    public required MinigunEnemy enemy;

    public void SetPaperActive() => enemy.SetPaperActive(true);

    public void SetPaperInActive() => enemy.SetPaperActive(false);

    public void SetGunNormal() => enemy.SetOverHeat(false);
}
