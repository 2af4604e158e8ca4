using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A guard who stands and fires rockets at the hero.</summary>
public sealed class BazookaEnemyEntry : EnemyEntry
{
    protected override Node Build(Stage stage) => RangedGuardTemplates.Bazooka();
}
