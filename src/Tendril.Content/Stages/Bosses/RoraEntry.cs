using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>The boss that charges along its floor and claps out a shock wave.</summary>
public sealed class RoraEntry : BossEntry
{
    /// <summary>The x coordinates that it walks between; without two it never charges.</summary>
    public float[] Patrol { get; init; } = [];

    protected override Node Build(Stage stage) => RoraTemplate.Build(Hits, Patrol);
}
