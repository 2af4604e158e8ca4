namespace Tendril.Content.Stages;

/// <summary>An entry that becomes an object of the stage, which others can refer to.</summary>
public abstract class ObjectEntry : Entry
{
    /// <summary>What others call it by; also the name of its node.</summary>
    public string? Id { get; init; }

    /// <summary>Builds the object and puts it where it belongs in the stage.</summary>
    internal abstract Node Place(Stage stage);
}
