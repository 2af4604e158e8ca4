namespace Weapons;

/// <summary>A weapon with a barrel, along which its shots go, and a muzzle flash.</summary>
public class Gun : EnemyWeapon
{
    public required Node tip;
    public required Node tail;
    public ParticleEffect[] shootEffects = [];

    public Vector3 GetTipPosition() => tip.Position;

    public Vector3 GetDirection() => (tip.Position - tail.Position).Normalized();

    public void PlayShootEffect()
    {
        foreach (var effect in shootEffects)
        {
            effect.Node.Active = true;
            effect.Play();
        }
    }
}
