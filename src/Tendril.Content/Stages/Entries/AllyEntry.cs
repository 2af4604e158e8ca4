namespace Tendril.Content.Stages;

/// <summary>
/// The base of the kinds listed under <c>allies</c>, which add the team-up's data to the stage's root.
/// </summary>
public abstract class AllyEntry : ObjectEntry
{
    internal sealed override Node Place(Stage stage)
    {
        var anchors = stage.Root.AddChild("AllyAnchors");
        Add(stage, anchors);
        return anchors;
    }

    /// <summary>Adds the data, with any points that it needs under <paramref name="anchors"/>.</summary>
    protected abstract void Add(Stage stage, Node anchors);
}
