using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A beam that reaches to the first solid thing.</summary>
public sealed class LaserEntry : MountedEntry
{
    /// <summary>Seconds on, and then off; 0 keeps it on.</summary>
    public float Cycle { get; init; } = 2;

    protected override Node BuildUpright() => HazardTemplates.Laser(Cycle);
}
