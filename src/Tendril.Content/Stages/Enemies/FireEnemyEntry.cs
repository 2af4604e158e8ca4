using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A guard who walks behind a jet of fire.</summary>
public sealed class FireEnemyEntry : EnemyEntry
{
    public float[] Patrol { get; init; } = [];

    protected override Node Build(Stage stage) => MeleeGuardTemplates.Fire(Patrol);
}
