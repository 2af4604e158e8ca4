namespace Characters;

/// <summary>The base of every character in a stage.</summary>
public abstract class Character : Component
{
    public bool isDead;
}
