using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A guard who strikes at what is in front of him.</summary>
public sealed class BatonEnemyEntry : EnemyEntry
{
    /// <summary>The x coordinates that he walks between; without any he stands still.</summary>
    public float[] Patrol { get; init; } = [];

    protected override Node Build(Stage stage) => GuardTemplates.Baton(Patrol);
}
