using Characters.Enemies;
using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A guard who fires along his lane at the ends of his patrol.</summary>
public sealed class GunEnemyEntry : EnemyEntry
{
    public float[] Patrol { get; init; } = [];

    public GunEnemy.ShootDirectionType Shoots { get; init; } = GunEnemy.ShootDirectionType.Both;

    protected override Node Build(Stage stage) => RangedGuardTemplates.Gun(Shoots, Patrol);
}
