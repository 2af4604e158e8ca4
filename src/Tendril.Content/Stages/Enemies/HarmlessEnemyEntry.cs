using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A guard who does nothing but wait.</summary>
public sealed class HarmlessEnemyEntry : EnemyEntry
{
    public bool Sit { get; init; }

    protected override Node Build(Stage stage) => GuardTemplates.Harmless(Sit);
}
