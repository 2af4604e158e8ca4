using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A guard who fires bursts at the hero.</summary>
public sealed class MinigunEnemyEntry : EnemyEntry
{
    public float[] Patrol { get; init; } = [];

    protected override Node Build(Stage stage) => RangedGuardTemplates.Minigun(Patrol);
}
