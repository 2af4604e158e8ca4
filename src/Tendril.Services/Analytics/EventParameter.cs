namespace Tendril.Services.Analytics;

/// <summary>A named value of an analytics event: a 64-bit integer, a 64-bit float or a text.</summary>
public readonly record struct EventParameter
{
    private EventParameter(string name, object? value) => (Name, Value) = (name, value);

    public string Name { get; }

    /// <summary>A <see cref="long"/>, a <see cref="double"/> or a <see cref="string"/>; none for a missing text.</summary>
    public object? Value { get; }

    public static EventParameter Integer(string name, long value) => new(name, value);

    public static EventParameter Float(string name, double value) => new(name, value);

    public static EventParameter Text(string name, string? value) => new(name, value);
}
