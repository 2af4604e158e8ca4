namespace Characters.Enemies.EnemyProperties;

/// <summary>An enemy that takes two hits, and that the hero can bond into while it has both.</summary>
public interface ITwoHp
{
    Node GetBondPoint(bool enemyFlip, bool bondFormFlip, bool stunBack);

    Node? GetSubBondPoint(bool enemyFlip);

    void LoseControl(Vector3? damageDirection);

    /// <summary>Whether a hit that travels that way strikes the enemy's back.</summary>
    bool IsStunBack(Vector3? damageDirection);

    void FinishOff();

    /// <summary>From now on the enemy ignores damage.</summary>
    void OnBonded();

    /// <summary>Whether the enemy still has both hits.</summary>
    bool IsAvailableToAttack();
}
