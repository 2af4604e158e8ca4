using Characters.Enemies;
using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A two-hit robot that sweeps a beam each time its patrol stops.</summary>
public sealed class RobotLaserEntry : RobotEntry
{
    /// <summary>The end of its patrol that it fires toward.</summary>
    public RobotLaser.ShootDirectionType Fires { get; init; }

    protected override Node Build(Stage stage) => CombatRobotTemplates.Laser(Fires, Patrol);
}
