/// <summary>The sounds of the world.</summary>
public enum Sfx
{
    /// <summary>
    /// Zero is not a member, so a default value names no sound and finds no row under these names.
    /// </summary>
    HumanEnemyDead = 1,
    RobotEnemyDead = 2,
    BombExplosion = 3,
    BulletCollision = 4,
    ShieldRepel = 5,
    Throw = 6,
    Ak47Shoot = 7,
    TeleportIn = 10,
    TeleportOut = 11,
    SewerIn = 12,
    SewerOut = 13,
    ChickenIdle = 14,
    ChickenScare = 15,
    ChickenDead = 16,
    RobotImpact = 17,
    Buy = 100,
    UpgradeStat = 101,
}
