using Characters.Enemies;

namespace Characters.Allies;

/// <summary>Marks an enemy that a slanting attack from above slams during a team-up, ahead of any other combo.</summary>
public sealed class KnockUpCombo : Component
{
    public required Enemy enemy;
}
