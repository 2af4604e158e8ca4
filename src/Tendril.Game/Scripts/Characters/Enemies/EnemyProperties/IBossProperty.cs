namespace Characters.Enemies.EnemyProperties;

/// <summary>What a <see cref="BossProperty"/> asks of its owner.</summary>
public interface IBossProperty
{
    /// <summary>The reaction to a counted hit.</summary>
    Job Hit();
}
