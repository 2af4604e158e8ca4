namespace Characters.Enemies;

/// <summary>Relays the footsteps of a laser robot's model to the robot.</summary>
public sealed class RobotLaserAnimationListener : Component
{
    public required RobotLaser robotLaser;

    public void PlayWalkSfx() => robotLaser.PlayWalkSfx();
}
