namespace Tendril.Content.Stages;

/// <summary>An entry that is somebody: it stands at a point and faces a side.</summary>
public abstract class CharacterEntry : ObjectEntry
{
    /// <summary>Where its feet are.</summary>
    public required Vector2 At { get; init; }

    public Facing Facing { get; init; }

    internal sealed override Node Place(Stage stage)
    {
        if (stage.Plan.Space.DistanceTo(At) > 0) throw Origin.Error("it stands outside the stage");
        var node = stage.Cast.AddChild(Build(stage));
        node.LocalPosition += At.WithZ(0);
        node.LocalAngles = new Vector3(0, Facing == Facing.Right ? 90 : -90, 0);
        return node;
    }

    /// <summary>The character as a loose node at the origin.</summary>
    protected abstract Node Build(Stage stage);
}
