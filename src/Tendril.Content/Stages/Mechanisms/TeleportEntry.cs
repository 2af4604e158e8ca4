using Blocks;
using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>Two pads of one colour, each of which sends the hero to the other.</summary>
public sealed class TeleportEntry : BlockEntry
{
    /// <summary>The middles of the two pads.</summary>
    public required Vector2[] Pads { get; init; }

    /// <summary>For each pad, the direction in which a hero that arrives there flies on.</summary>
    public Vector2[] Exits { get; init; } = [-Vector2.UnitY, -Vector2.UnitY];

    public float Speed { get; init; } = 7;

    protected override Node Build(Stage stage)
    {
        if (Pads.Length != 2 || Exits.Length != 2) throw Origin.Error("expected two pads and two exits");
        if (Exits.Contains(Vector2.Zero)) throw Origin.Error("an exit needs a direction");

        // The first signal is the buttons' yellow, which would suggest that one of them works the pads.
        var signal = MechanismKit.Signal(stage.Plan.File.Blocks.OfType<TeleportEntry>().ToList().IndexOf(this) + 1);
        var node = new Node("Teleports");
        var (first, second) = (AddPad(0), AddPad(1));
        (first.targetTeleport, second.targetTeleport) = (second, first);
        return node;

        Teleport AddPad(int index)
        {
            var pad = TeleportTemplate.Build(Exits[index], signal, Speed);
            node.AddChild(pad.Node).LocalPosition = Pads[index].WithZ(0);
            return pad;
        }
    }
}
