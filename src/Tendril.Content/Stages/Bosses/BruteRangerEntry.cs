using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>The boss that stands and fires missiles to both sides.</summary>
public sealed class BruteRangerEntry : BossEntry
{
    /// <summary>For each volley, the degrees by which its cannons are raised.</summary>
    public float[] Volleys { get; init; } = [0, 25, 50, 75];

    protected override Node Build(Stage stage) => BruteTemplates.Gunner(Hits, Volleys);
}
