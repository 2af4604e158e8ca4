using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A guard who stands and lobs bombs.</summary>
public sealed class BombEnemyEntry : EnemyEntry
{
    protected override Node Build(Stage stage) => RangedGuardTemplates.Bomb();
}
