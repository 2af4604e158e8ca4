using Characters.Enemies;
using Characters.Enemies.EnemyProperties;

namespace Characters.Allies;

/// <summary>A group of enemies that the ally bundles up for the hero to stab, and where each takes its place.</summary>
public sealed class StabbingCombo : Component
{
    public required Node catchPoint;
    public required PulledProperty[] pulledProperties;

    /// <summary>The hero lands where a ray from the tail through the tip meets a surface.</summary>
    public required Node landingPointTip;

    public required Node landingPointTail;
    public required Node[] allyMovePoints;
    public required Node allyDisappearPoint;
    public PlaceType allyLandingPlaceType;

    public Enemy[] enemies { get; private set; } = [];

    public Vector3 landingDirection => (landingPointTip.Position - landingPointTail.Position).Normalized();

    public Enemy[] GetAliveEnemies() => Array.FindAll(enemies, enemy => !enemy.isDead);

    protected override void OnCreate() => enemies = Array.ConvertAll(pulledProperties, pulled => pulled.enemy);
}
