using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A hovering robot that burns what is in front of it.</summary>
public sealed class RobotDroneEntry : RobotEntry
{
    protected override Node Build(Stage stage) => ServiceRobotTemplates.Drone(Patrol);
}
