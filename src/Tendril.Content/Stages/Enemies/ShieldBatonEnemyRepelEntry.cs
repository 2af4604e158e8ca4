using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A guard who throws back a hero who comes at his shield.</summary>
public sealed class ShieldBatonEnemyRepelEntry : EnemyEntry
{
    public float[] Patrol { get; init; } = [];

    protected override Node Build(Stage stage) => MeleeGuardTemplates.Repel(Patrol);
}
