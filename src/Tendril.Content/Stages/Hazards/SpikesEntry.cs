/*
 * Builds spikes of the required length, which the base class places and turns.
 */
using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A row of spikes.</summary>
public sealed class SpikesEntry : MountedEntry
{
    public required float Length { get; init; }

    protected override Node BuildUpright() => HazardTemplates.Spikes(Length);
}
