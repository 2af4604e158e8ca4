using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A spinning blade, placed by its hub.</summary>
public sealed class SawEntry : MountedEntry
{
    public float Radius { get; init; } = 0.45f;

    protected override Node BuildUpright() => HazardTemplates.Saw(Radius);
}
