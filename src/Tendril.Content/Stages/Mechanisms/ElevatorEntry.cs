/*
 * Makes the place's node a deck that travels between two stops. Equip gives it its MovableBlock,
 * loads the carried entries onto it, and then searches the plan for the lowest fixed place
 * overhead. That roof sets where the wheels hang, so a lift with nothing above its shaft is an
 * error.
 */
using Blocks;
using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A lift, whose box is its deck at the lower stop.</summary>
public sealed class ElevatorEntry : PlaceEntry
{
    private const float WheelClearance = 0.3f;

    /// <summary>How far above its box the upper stop is.</summary>
    public required float Rise { get; init; }

    public float Speed { get; init; } = 1.2f;
    public float Delay { get; init; } = 1;
    public float StartAt { get; init; }
    public Ref<Node>[] Carries { get; init; } = [];

    public override Permanence Permanence => Permanence.Moving;

    protected override Place Equip(Node node, Stage stage)
    {
        if (Rise <= 0) throw Origin.Error("a lift starts at its lower stop, so its rise is above 0");
        // The stops are children of the scenery, because as children of the deck they would move
        // along with it.
        var mover = node.Add(new MovableBlock
        {
            positions =
            [
                stage.Scenery.AddChild("LowerStop", node.LocalPosition),
                stage.Scenery.AddChild("UpperStop", node.LocalPosition + Vector3.UnitY * Rise),
            ],
            speed = Speed,
            delay = Delay,
            startAt = StartAt,
        });
        stage.Load(Carries, node);

        // The wheels hang under the first thing above the shaft.
        var roof = stage.Plan.Places
            .Where(other => other.Permanence == Permanence.Fixed && other.Box.Bottom >= Box.Top + Rise)
            .Where(other => other.Box.Left < Box.Center.X && Box.Center.X < other.Box.Right)
            .MinBy(other => other.Box.Bottom) ?? throw Origin.Error("it rises out of the stage");
        // With a box top of 1 and a rise of 3, a roof counts if its bottom is at 4 or higher; one
        // at 5 puts the wheels at 4.7.
        var elevator = ElevatorTemplate.Build(mover, Box.Size, roof.Box.Bottom - WheelClearance);
        return node.Add(new PlaceElevator { elevator = elevator });
    }
}
