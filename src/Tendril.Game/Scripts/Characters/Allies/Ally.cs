namespace Characters.Allies;

/// <summary>The base of those who fight at the hero's side. Nothing hurts them.</summary>
public abstract class Ally : Character
{
    public override void TakeDamage(float dmg, Vector3? damageDirection = null) { }
}
