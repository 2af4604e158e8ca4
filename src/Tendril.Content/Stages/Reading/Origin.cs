namespace Tendril.Content.Stages;

/// <summary>Where in a stage file something was written.</summary>
public readonly record struct Origin(string File, long Line)
{
    public InvalidDataException Error(string problem) => new($"{File}:{Line}: {problem}");
}
