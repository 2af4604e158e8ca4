using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A two-hit robot that discharges all round itself.</summary>
public sealed class RobotElectricEntry : RobotEntry
{
    protected override Node Build(Stage stage) => CombatRobotTemplates.Electric(Patrol);
}
