namespace Characters.Enemies;

/// <summary>The base of the bosses, whom bombs and missiles spare.</summary>
public abstract class BossEnemy : Enemy;
