using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A harmless robot with a tray.</summary>
public sealed class RobotWaiterEntry : RobotEntry
{
    protected override Node Build(Stage stage) => ServiceRobotTemplates.Waiter(Patrol);
}
