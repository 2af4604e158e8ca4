using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A gun that fires at a hero within its circle.</summary>
public sealed class TurretEntry : MountedEntry
{
    public float Range { get; init; } = 3;
    public int Bullets { get; init; } = 3;

    protected override Node BuildUpright() => TurretTemplate.Build(Range, Bullets);
}
