using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>The boss that spears whoever is in sight after each walk.</summary>
public sealed class VevevEntry : BossEntry
{
    /// <summary>The x coordinates that it walks between.</summary>
    public required float[] Patrol { get; init; }

    protected override Node Build(Stage stage) => VevevTemplate.Build(Hits, Patrol);
}
