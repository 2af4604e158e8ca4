using Characters;

namespace Weapons;

/// <summary>A bullet whose flight ends in a blast that spares nobody, not even its shooter.</summary>
public abstract class ExplodingBullet : Bullet
{
    public float explosionRadius = 0.5f;

    protected abstract void ShowExplosion(Vector3 position);

    protected override void Strike(Character character) => Destroy(Node.Position);

    protected override void Destroy(Vector3 collisionPosition)
    {
        ShowExplosion(collisionPosition);
        Clear();
        Blast.Apply(collisionPosition, explosionRadius, character => character.TakeDamage(damage, moveDirection));
    }
}
