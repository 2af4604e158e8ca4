using Characters.Enemies;

namespace Characters.Allies;

/// <summary>Marks an enemy that a slanting attack from above slams during a team-up, before any combo.</summary>
public sealed class KnockUpCombo : Component
{
    public required Enemy enemy;
}
