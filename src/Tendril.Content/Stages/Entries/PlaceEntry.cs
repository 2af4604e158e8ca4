using Blocks;

namespace Tendril.Content.Stages;

/// <summary>A plain wall block, and the base of the other kinds listed under <c>places</c>.</summary>
public class PlaceEntry : ObjectEntry
{
    // Deep enough that no limb or splinter slips off in front or behind.
    private const float Depth = 6;

    public required Box Box { get; init; }

    public virtual Permanence Permanence => Permanence.Fixed;

    internal sealed override Node Place(Stage stage)
    {
        var node = stage.Scenery.AddChild("Place", Box.Center.WithZ(0));
        node.Layer = Layers.Wall;
        node.Add(new BoxCollider { Size = Box.Size.WithZ(Depth) });
        stage.StandingPoints.Mark(Equip(node, stage), this);
        return node;
    }

    /// <summary>
    /// Adds the place, and whatever else the kind has, to a node that is in position and has its collider.
    /// </summary>
    protected virtual Place Equip(Node node, Stage stage) => node.Add(new Place());
}
