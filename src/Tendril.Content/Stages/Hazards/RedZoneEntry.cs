using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>An area that hurts whoever enters it, and the eye that watches it.</summary>
public sealed class RedZoneEntry : BlockEntry
{
    public required Box Box { get; init; }

    /// <summary>Where the eye is fixed.</summary>
    public required Vector2 Eye { get; init; }

    public Heading Toward { get; init; } = Heading.Down;

    protected override Node Build(Stage stage)
    {
        var zone =
            HazardTemplates.RedZone(Box.Size, MountedEntry.Mount(HazardTemplates.Eye(), Eye - Box.Center, Toward));
        zone.LocalPosition = Box.Center.WithZ(0);
        return zone;
    }
}
