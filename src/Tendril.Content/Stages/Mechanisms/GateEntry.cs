using Blocks;
using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A shutter that a button works. An upright one opens downward, a flat one to the left.</summary>
public sealed class GateEntry : PlaceEntry
{
    public override Permanence Permanence => Permanence.Closing;

    protected override Place Equip(Node node, Stage stage)
    {
        var collider = node.Get<BoxCollider>();
        if (Box.Size.X > Box.Size.Y)
        {
            node.LocalAngles = Vector3.UnitZ * -90;
            collider.Size = collider.Size with { X = Box.Size.Y, Y = Box.Size.X };
        }

        SwitchTemplates.AddGate(node, collider.Size.XY(), ButtonEntry.SignalOf(Id, stage));
        return node.Add(new Place());
    }
}
