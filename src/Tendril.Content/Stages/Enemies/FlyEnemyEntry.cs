using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A flying guard who dives at the hero and blows up.</summary>
public sealed class FlyEnemyEntry : EnemyEntry
{
    /// <summary>The points that his feet fly between; they must be clear of everything.</summary>
    public Vector2[] Patrol { get; init; } = [];

    protected override Node Build(Stage stage) =>
        KamikazeTemplate.Build([.. Patrol.Select(point => stage.Scenery.AddChild("Patrol point", point.WithZ(0)))]);
}
