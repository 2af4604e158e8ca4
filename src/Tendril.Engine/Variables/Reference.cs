namespace Tendril.Engine.Variables;

/// <summary>A setting that is either a constant or follows a shared variable.</summary>
public class Reference<T>(T constant)
{
    public Variable<T>? Variable { get; init; }

    public T Value => Variable is null ? constant : Variable.Value;
}
