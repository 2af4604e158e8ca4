using Blocks;

namespace Tendril.Content.Stages;

/// <summary>What the kinds that move other entries about have in common.</summary>
internal static class Cargo
{
    /// <summary>Behind the walls, which hide a rail or an arm where it crosses them.</summary>
    public const float RailDepth = 1.2f;

    /// <summary>Fixes entries to a carrier, each staying where the file puts it.</summary>
    public static Node[] Load(this Stage stage, Ref<Node>[] cargo, Node carrier) => Array.ConvertAll(cargo, item =>
    {
        var node = stage.Get(item);
        if (node.Find<Place>() is not null) throw item.Origin.Error("a place can't be carried; use an Elevator");
        node.MoveUnder(carrier);
        return node;
    });
}
