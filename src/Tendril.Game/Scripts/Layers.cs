/// <summary>The physics layers.</summary>
public static class Layers
{
    public const string Default = Node.DefaultLayer;

    /// <summary>Everything that a character can land on.</summary>
    public const string Wall = "Wall";

    public const string Enemy = "Enemy";

    /// <summary>Corpses, broken pieces, dropped weapons and enemies while they are grabbed.</summary>
    public const string Dead = "Dead";

    public const string Sewer = "Sewer";
}
