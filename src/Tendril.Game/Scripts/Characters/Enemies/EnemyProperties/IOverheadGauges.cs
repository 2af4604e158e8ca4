namespace Characters.Enemies.EnemyProperties;

/// <summary>A property that shows gauges over its enemy's head, which the enemy's warning mark goes beside.</summary>
public interface IOverheadGauges
{
    IReadOnlyList<UiRect> Gauges { get; }
}
