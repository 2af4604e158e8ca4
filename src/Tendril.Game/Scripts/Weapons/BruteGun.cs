namespace Weapons;

/// <summary>A boss's arm cannon. It shows the flash; the boss fires the missile.</summary>
public sealed class BruteGun : EnemyWeapon
{
    public required ParticleEffect shootEffect;
    public required Node tip;
    public required Node tail;

    public Vector3 GetGunTipPosition() => tip.Position;

    public Vector3 GetDirection() => (tip.Position - tail.Position).Normalized();

    public void Shoot()
    {
        shootEffect.Node.Active = true;
        shootEffect.Play();
    }
}
