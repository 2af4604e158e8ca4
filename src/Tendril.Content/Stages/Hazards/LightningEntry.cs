using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>Bolts between two electrodes.</summary>
public sealed class LightningEntry : MountedEntry
{
    /// <summary>From this electrode's foot to the other's.</summary>
    public required float Length { get; init; }

    /// <summary>Seconds on, and then off; 0 keeps it on.</summary>
    public float Cycle { get; init; } = 2;

    protected override Node BuildUpright() => HazardTemplates.Lightning(Length, Cycle);
}
