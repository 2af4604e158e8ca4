using Blocks;
using Characters;
using Characters.Enemies;
using Managers;
using Utils;

namespace Weapons;

/// <summary>
/// A pooled projectile that flies straight to the first wall and hurts the first character in its way.
/// </summary>
public class Bullet : Component, ITriggerListener
{
    public required float speed;

    private Enemy? enemyShooter;
    private Tween? moveTweener;

    /// <summary>Whether the bullet is hidden and may be handed out.</summary>
    public bool isReady { get; private set; } = true;

    public Vector3 moveDirection { get; private set; }

    protected float damage { get; private set; }

    /// <summary>Arms the bullet; it never strikes its own shooter.</summary>
    public void SetDamage(Enemy? enemy, float dmg) => (enemyShooter, damage) = (enemy, dmg);

    /// <summary>Arms the bullet to spare nobody.</summary>
    public void SetDamage(float dmg) => SetDamage(null, dmg);

    /// <summary>Fires the bullet, unless no wall lies ahead to stop it.</summary>
    public virtual void Shoot(Vector2 start, Vector2 direction)
    {
        if (Util.GetRaycastHit(start.WithZ(0), direction.WithZ(0), Layers.Wall) is not { } wall) return;
        (Node.Position, moveDirection) = (start.WithZ(0), direction.WithZ(0));
        (Node.Active, isReady) = (true, false);
        Node.Get<Collider>().SkipSweep();
        moveTweener?.Kill();
        moveTweener =
            Node.MoveTo(wall.Point, wall.Distance / speed).Eased(Ease.Linear).OnComplete(() => Destroy(wall.Point));
    }

    /// <summary>Returns the bullet to its pool without a trace.</summary>
    public void Clear()
    {
        moveTweener?.Kill();
        (Node.Active, isReady) = (false, true);
    }

    public void OnTriggerEntered(Collider other)
    {
        if (isReady) return;
        if (Util.GetCharacter(other) is { } character && character != enemyShooter) Strike(character);
        else if (BreakableObject.Of(other) is { } breakable) Smash(breakable);
    }

    /// <summary>The end of a flight.</summary>
    protected virtual void Destroy(Vector3 collisionPosition)
    {
        VfxManager.Instance.GetEffect(collisionPosition, EffectType.BulletCollision);
        SoundManager.Instance.PlaySfx(Sfx.BulletCollision);
        Clear();
    }

    protected virtual void Strike(Character character)
    {
        Destroy(Node.Position);
        character.TakeDamage(damage, moveDirection);
    }

    protected virtual void Smash(BreakableObject breakable) => breakable.Break(Node.Position);
}
