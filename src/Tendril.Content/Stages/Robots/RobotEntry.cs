namespace Tendril.Content.Stages;

/// <summary>The base of the robots, all of which can patrol.</summary>
public abstract class RobotEntry : EnemyEntry
{
    /// <summary>The x coordinates that it moves between; without any it stands still.</summary>
    public float[] Patrol { get; init; } = [];
}
