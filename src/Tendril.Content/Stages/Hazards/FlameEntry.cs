using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A burner whose jet kills outright.</summary>
public sealed class FlameEntry : MountedEntry
{
    public float Length { get; init; } = 1.3f;

    protected override Node BuildUpright() => HazardTemplates.Flame(Length);
}
