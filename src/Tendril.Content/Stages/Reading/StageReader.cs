/*
 * Parses a stage's YAML and builds a StageFile from it by reflection. The private Read picks a
 * reader by the type that is wanted, and lists and objects call it again for their items and
 * fields, so the type declarations serve as the file's schema. Whatever doesn't fit is reported as
 * an InvalidDataException with the file and line. References stay as ids here; Stage.Get resolves
 * them.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Tendril.Content.Stages;

/// <summary>
/// Fills typed objects from a stage's text: keys are property names, and a kind is the name of a class.
/// </summary>
internal sealed class StageReader(string file)
{
    private const string KindKey = "kind";

    /// <summary>
    /// Found by reflection, so a new concrete class derived from Entry becomes a kind without being
    /// registered.
    /// </summary>
    private static readonly Type[] Kinds =
        [.. typeof(Entry).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Entry)))];

    public StageFile Read(string text)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(text));
        }
        catch (YamlException failure)
        {
            // Turns the parser's exception into the same error, with file and line, that the other
            // checks throw.
            throw new Origin(file, failure.Start.Line).Error(failure.Message);
        }

        return stream.Documents is [var document]
            ? (StageFile)Read(document.RootNode, typeof(StageFile))
            : throw new Origin(file, 1).Error("expected one stage");
    }

    /// <summary>
    /// Cuts the suffix off the class name, so CrateEntry is written as Crate. Kinds need names that
    /// end in Entry.
    /// </summary>
    private static string KindName(Type kind) => kind.Name[..^nameof(Entry).Length];

    private static string KeyOf(PropertyInfo property) => JsonNamingPolicy.CamelCase.ConvertName(property.Name);

    private Origin At(YamlNode node) => new(file, node.Start.Line);

    private object Read(YamlNode node, Type type)
    {
        // A nullable value type is read as the type inside it.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string)) return Word(node);
        if (type == typeof(float)) return Parse<float>(node, "a number");
        if (type == typeof(int)) return Parse<int>(node, "a whole number");
        if (type == typeof(bool)) return Parse<bool>(node, "true or false");
        if (type == typeof(Vector2)) return new Vector2(Numbers(node, 2, "[x, y]"));
        if (type == typeof(Box)) return ReadBox(node);
        if (type.IsEnum) return Enum.Parse(type, Choose(node, "value", Enum.GetNames(type), name => name));
        if (type.IsArray) return ReadList(node, type.GetElementType()!);
        var isRef = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Ref<>);
        // A reference keeps the position of its own field, so that an id that turns out to be
        // unknown is reported where it was written.
        return isRef ? Activator.CreateInstance(type, Word(node), At(node))! : ReadObject(node, type);
    }

    private string Word(YamlNode node) => (node as YamlScalarNode)?.Value ?? throw At(node).Error("expected one word");

    /// <summary>
    /// A list or mapping gives null here, which fails to parse like a bad word. The invariant
    /// culture keeps the decimal point the same on every machine, and the finite check turns away
    /// NaN and infinities.
    /// </summary>
    private T Parse<T>(YamlNode node, string expected) where T : IParsable<T> =>
        T.TryParse((node as YamlScalarNode)?.Value, CultureInfo.InvariantCulture, out var value)
        && (value is not float number || float.IsFinite(number))
            ? value
            : throw At(node).Error($"expected {expected}");

    private float[] Numbers(YamlNode node, int count, string expected) =>
        node is YamlSequenceNode list && list.Children.Count == count
            ? (float[])ReadList(list, typeof(float))
            : throw At(node).Error($"expected {expected}");

    private Box ReadBox(YamlNode node)
    {
        var sides = Numbers(node, 4, "[left, bottom, right, top]");
        var box = new Box(sides[0], sides[1], sides[2], sides[3]);
        return box.IsEmpty ? throw At(node).Error("the box has no area; it is [left, bottom, right, top]") : box;
    }

    /// <summary>
    /// Matches names exactly, including case, and lists the known ones in order when none fits.
    /// </summary>
    private T Choose<T>(YamlNode node, string what, T[] known, Func<T, string> nameOf) where T : class =>
        Array.Find(known, candidate => nameOf(candidate) == Word(node))
        ?? throw At(node).Error(
            $"unknown {what} \"{Word(node)}\"; known: {string.Join(", ", known.Select(nameOf).Order())}");

    private Array ReadList(YamlNode node, Type itemType)
    {
        var items = (node as YamlSequenceNode)?.Children ?? throw At(node).Error("expected a list");
        var list = Array.CreateInstance(itemType, items.Count);
        for (var i = 0; i < items.Count; i++) list.SetValue(Read(items[i], itemType), i);
        return list;
    }

    private object ReadObject(YamlNode node, Type type)
    {
        var fields =
            (node as YamlMappingNode)?.Children.ToDictionary() ?? throw At(node).Error("expected keys and values");
        // The kind is taken out of the fields, or it would be looked up as a property below. The
        // candidates are those that fit the declared type; a concrete type can do without a kind.
        if (type.IsSubclassOf(typeof(Entry)) && fields.Remove(new YamlScalarNode(KindKey), out var kind))
        {
            type = Choose(kind, KindKey, Array.FindAll(Kinds, type.IsAssignableFrom), KindName);
        }

        var result =
            type.IsAbstract ? throw At(node).Error($"missing key \"{KindKey}\"") : Activator.CreateInstance(type)!;
        // To reflection an init accessor is a public setter, so such properties can be filled
        // after construction.
        var properties = Array.FindAll(type.GetProperties(), property => property.SetMethod is { IsPublic: true });
        // The compiler's check of required members doesn't apply to Activator, so it is done here:
        // what is still in the list after the loop was absent from the text.
        var missing = properties.Where(property => property.IsDefined(typeof(RequiredMemberAttribute))).ToList();
        foreach (var (key, value) in fields)
        {
            var property = Choose(key, "key", properties, KeyOf);
            property.SetValue(result, Read(value, property.PropertyType));
            missing.Remove(property);
        }

        if (result is Entry entry) entry.Origin = At(node);
        return missing is [var first, ..] ? throw At(node).Error($"missing key \"{KeyOf(first)}\"") : result;
    }
}
