namespace Characters;

/// <summary>The character that the player leads.</summary>
public sealed partial class Hero : Character
{
    public bool invulnerable { get; private set; }

    public override void TakeDamage(float dmg, Vector3? damageDirection = null) => SetDead();

    public Node GetChestTransform() => chest;

    public void SetCollisionWarning(bool value) { }
}
