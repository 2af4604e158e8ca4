/*
 * Ends its flight on a breakable once base.Smash has run, where a plain Bullet flies on, and
 * supplies its own effect and sounds for the explosion.
 */
using Blocks;
using Managers;

namespace Weapons;

/// <summary>The energy-hand robot's shot, which also bursts on a breakable.</summary>
public sealed class EnergyBullet : ExplodingBullet
{
    public Sound[] explosionSfx = [];

    protected override void Smash(BreakableObject breakable)
    {
        base.Smash(breakable);
        Destroy(Node.Position);
    }

    protected override void ShowExplosion(Vector3 position)
    {
        VfxManager.Instance.GetEffect(position, EffectType.EnergyBulletExplosion);
        SoundManager.Instance.PlaySfx(explosionSfx);
    }
}
