using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>The boss that turns round and fires a fan of beams after each walk.</summary>
public sealed class BeamcasterEntry : BossEntry
{
    /// <summary>The x coordinates that it walks between.</summary>
    public required float[] Patrol { get; init; }

    protected override Node Build(Stage stage) => BeamcasterTemplate.Build(Hits, Patrol);
}
