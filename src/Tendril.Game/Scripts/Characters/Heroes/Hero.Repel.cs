namespace Characters;

// Being bounced away, by a shield, a robot or a teleport.
public sealed partial class Hero
{
    private const float RepelFlingForce = 50;

    /// <summary>Flies to the surface in a direction, flinging away whoever the hero was holding.</summary>
    public Job MoveAfterRepel(Vector3 direction)
    {
        // A teleport may deliver a hero that died on the way: its body falls, and must not take off again.
        if (isDead) return Job.Completed;
        _aimDirection = direction;
        if (GetRaycastHitWall(direction) is not { } hit) return Job.Completed;
        _pulledEnemyProperty.IfExists()?.TakeDamage(-Ahead, RepelFlingForce);
        HandleBeforeMoveOrAttack(hit, resetTargetEnemy: true);
        return MoveFromAir_Near(_aimDirection);
    }
}
