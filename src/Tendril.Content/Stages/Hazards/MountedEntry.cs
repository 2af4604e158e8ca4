namespace Tendril.Content.Stages;

/// <summary>The base of the blocks that are fixed to a surface and point away from it.</summary>
public abstract class MountedEntry : BlockEntry
{
    /// <summary>The middle of its foot.</summary>
    public required Vector2 At { get; init; }

    public Heading Toward { get; init; }

    internal static Node Mount(Node node, Vector2 at, Heading toward)
    {
        (node.LocalPosition, node.LocalAngles) = (at.WithZ(0), new Vector3(0, 0, 90 * (int)toward));
        return node;
    }

    /// <summary>The block on its origin, pointing up.</summary>
    protected abstract Node BuildUpright();

    protected sealed override Node Build(Stage stage) => Mount(BuildUpright(), At, Toward);
}
