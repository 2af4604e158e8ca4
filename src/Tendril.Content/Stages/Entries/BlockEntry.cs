namespace Tendril.Content.Stages;

/// <summary>The base of the kinds listed under <c>blocks</c>: mechanisms, hazards and things that break.</summary>
public abstract class BlockEntry : ObjectEntry
{
    internal sealed override Node Place(Stage stage) => stage.Scenery.AddChild(Build(stage));

    /// <summary>The block as a loose node at its position in the stage.</summary>
    protected abstract Node Build(Stage stage);
}
