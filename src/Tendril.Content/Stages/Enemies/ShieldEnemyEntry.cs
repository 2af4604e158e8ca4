using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A guard who bashes harmlessly with his shield.</summary>
public sealed class ShieldEnemyEntry : EnemyEntry
{
    protected override Node Build(Stage stage) => MeleeGuardTemplates.Shield();
}
