namespace Characters.Allies;

/// <summary>The base of those who fight at the hero's side. Nothing hurts them.</summary>
public abstract class Ally() : Climber(size: 0.5f, wallClearance: 0.2f, ceilingDrop: 0.6f)
{
    public override void TakeDamage(float dmg, Vector3? damageDirection = null) { }
}
