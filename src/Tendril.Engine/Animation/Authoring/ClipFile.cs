/*
 * Parses one YAML text into its top-level sections, then turns nodes into text, flags and numbers
 * when asked. ClipReader walks the sections through the indexer, Entries and Items, and PoseReader
 * converts the values inside a pose. The constructor checks just the syntax and the section names,
 * so a wrong value surfaces when it is read.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Tendril.Engine.Animation.Authoring;

/// <summary>One YAML file of poses and clips. Whatever is wrong in it is reported with its name and line.</summary>
internal sealed class ClipFile
{
    private const float UsualTurn = 30;

    private readonly string _name;
    private readonly Dictionary<string, YamlNode> _sections = [];

    public ClipFile(string name, string text)
    {
        _name = name;
        var yaml = new YamlStream();
        try
        {
            yaml.Load(new StringReader(text));
        }
        catch (YamlException failure)
        {
            throw new InvalidDataException($"{name}.yaml:{failure.Start.Line}: {failure.Message}", failure);
        }

        // A text without a document has a null root, which Entries turns into no sections.
        // Documents after the first are ignored.
        foreach (var (key, value) in Entries(yaml.Documents.FirstOrDefault()?.RootNode))
        {
            _sections[Text(key)] = Text(key) is "include" or "omit" or "shared" or "turn" or "mirror" or "poses"
                or "clips"
                ? value
                : throw Error(key, $"there is no section \"{key}\"");
        }
    }

    /// <summary>Whether its positions are written for the standard humanoid and have to be fitted.</summary>
    public bool IsShared => this["shared"] is { } shared && Flag(shared);

    public bool Mirrors => this["mirror"] is { } mirror && Flag(mirror);
    /// <summary>
    /// Goes into each key of the file whose pose sets no turn of its own.
    /// </summary>
    public float Turn => this["turn"] is { } turn ? Number(turn) : UsualTurn;

    public YamlNode? this[string section] => _sections.GetValueOrDefault(section);

    public InvalidDataException Error(YamlNode at, string problem) => new($"{_name}.yaml:{at.Start.Line}: {problem}.");

    /// <summary>
    /// A missing section has no entries, but one written without a body is a scalar node and is
    /// refused.
    /// </summary>
    public IEnumerable<KeyValuePair<YamlNode, YamlNode>> Entries(YamlNode? node) => node switch
    {
        null => [],
        YamlMappingNode map => map.Children,
        _ => throw Error(node, "expected a map of names and values"),
    };

    /// <summary>The entries of a list; a single value counts as a list of one.</summary>
    public static IEnumerable<YamlNode> Items(YamlNode? node) => node switch
    {
        null => [],
        YamlSequenceNode list => list.Children,
        _ => [node],
    };

    public string Text(YamlNode node) =>
        (node as YamlScalarNode)?.Value ?? throw Error(node, "expected a single value");

    public bool Flag(YamlNode node) =>
        bool.TryParse(Text(node), out var flag) ? flag : throw Error(node, "expected true or false");

    /// <summary>
    /// The finite check is needed because parsing accepts NaN and turns an overflow such as 1e40
    /// into infinity.
    /// </summary>
    public float Number(YamlNode node) => float.TryParse(Text(node), out var number) && float.IsFinite(number)
        ? number
        : throw Error(node, $"\"{node}\" is not a number");

    /// <summary>
    /// The counts are the lengths allowed: with 1 and 3, both 20 and [20, 0, 5] pass, but [20, 0]
    /// is an error.
    /// </summary>
    public float[] Numbers(YamlNode node, params int[] counts)
    {
        var numbers = Items(node).Select(Number).ToArray();
        return counts.Contains(numbers.Length)
            ? numbers
            : throw Error(node, $"expected {string.Join(" or ", counts)} numbers");
    }
}
