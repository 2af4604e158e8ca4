namespace Tendril.Engine.Variables;

/// <summary>A value that components share without knowing of each other.</summary>
public class Variable<T>(T initial, GameEvent<T>? changed = null)
{
    /// <summary>Raised with the new value whenever it differs from the old.</summary>
    public GameEvent<T> Changed { get; } = changed ?? new();

    public T Value
    {
        get;
        set
        {
            if (EqualityComparer<T>.Default.Equals(field, value)) return;
            field = value;
            Changed.Raise(value);
        }
    } = initial;
}
