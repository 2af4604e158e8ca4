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

    /// <summary>Walls stop everything and crates stack; nothing else pushes, so no corpse is ever in the way.</summary>
    public static bool Block(string a, string b) => a == Wall || b == Wall || (a == Default && b == Default);
}
