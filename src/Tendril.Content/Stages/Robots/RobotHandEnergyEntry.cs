using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A two-hit robot with a cannon arm.</summary>
public sealed class RobotHandEnergyEntry : RobotEntry
{
    protected override Node Build(Stage stage) => CombatRobotTemplates.Gunner(Patrol);
}
