using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A harmless robot on one wheel.</summary>
public sealed class RobotWheelEntry : RobotEntry
{
    protected override Node Build(Stage stage) => ServiceRobotTemplates.Wheel(Patrol);
}
