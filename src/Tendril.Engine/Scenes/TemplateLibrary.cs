namespace Tendril.Engine.Scenes;

/// <summary>The builders of scenes and stages by path, through which the rules reach authored content.</summary>
public sealed class TemplateLibrary
{
    private readonly Dictionary<string, Func<Node>> _builders = [];

    /// <summary>Gives a path its builder, in place of any earlier one.</summary>
    public void Register(string path, Func<Node> builder) => _builders[path] = builder;

    /// <summary>Builds a loose copy of the template.</summary>
    public Node Build(string path) =>
        _builders.TryGetValue(path, out var builder)
            ? builder()
            : throw new KeyNotFoundException($"There is no template \"{path}\".");
}
