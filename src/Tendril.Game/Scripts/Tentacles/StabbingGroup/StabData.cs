using Characters.Enemies;
using Characters.Enemies.EnemyProperties;

namespace Tentacles;

/// <summary>One bundle's shot in the stabbing combo, and the enemy that it is meant for.</summary>
public readonly record struct StabData(
    Node start, Vector3? startDir, Vector3 target, Enemy enemy, PulledProperty pulledProperty);
