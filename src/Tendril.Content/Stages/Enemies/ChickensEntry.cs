using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A flock that scatters when the hero comes near.</summary>
public sealed class ChickensEntry : EnemyEntry
{
    /// <summary>Where they flee to, and vanish.</summary>
    public required Vector2 To { get; init; }

    public int Count { get; init; } = 3;

    public bool Fly { get; init; }

    protected override Node Build(Stage stage) =>
        ChickenTemplate.Flock(Count, Fly, stage.Root.AddChild("Refuge", To.WithZ(0)));
}
