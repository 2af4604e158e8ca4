using Weapons;

namespace Characters;

/// <summary>A trigger around the hero that warns it of a bomb flying its way.</summary>
public sealed class HeroCollisionWarning : Component, ITriggerListener
{
    /// <summary>How many degrees a bomb's flight may point past the chest and still be a threat.</summary>
    private const float ThreatAngle = 30;

    public required Hero hero;

    public void OnTriggerEntered(Collider other)
    {
        if (hero.IsMoving() || hero.inStabbingCombo || other.Tag != Tags.EnemyWeapon) return;
        if (other.Node.Find<Bomb>() is not { isThrowing: true } bomb) return;
        var toChest = hero.GetChestTransform().Position - bomb.Node.Position;
        if (Vectors.Angle(toChest, bomb.GetVelocity()) <= ThreatAngle) hero.SetCollisionWarning(true);
    }
}
