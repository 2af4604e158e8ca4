namespace Characters.Enemies;

/// <summary>Passes the footsteps of <see cref="Vevev"/>'s walk on to it.</summary>
public sealed class VevevAnimationListener : Component
{
    public required BossEnemy boss;

    public void PlayWalkSfx() => ((Vevev)boss).PlayWalkSfx();
}
