using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>The boss that charges from wall to wall.</summary>
public sealed class VorarErudarEntry : BossEntry
{
    /// <summary>The x coordinates at which its charges end, each 1 from a wall.</summary>
    public required float[] Patrol { get; init; }

    protected override Node Build(Stage stage) => BruteTemplates.Dozer(Hits, Patrol);
}
