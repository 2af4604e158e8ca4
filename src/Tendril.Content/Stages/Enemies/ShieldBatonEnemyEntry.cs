using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A guard whose blow kills outright.</summary>
public sealed class ShieldBatonEnemyEntry : EnemyEntry
{
    public float[] Patrol { get; init; } = [];

    protected override Node Build(Stage stage) => MeleeGuardTemplates.ShieldBaton(Patrol);
}
