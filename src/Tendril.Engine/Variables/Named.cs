using System.Runtime.CompilerServices;

namespace Tendril.Engine.Variables;

/// <summary>The current world's shared variables and events, each named after the property that asks for it.</summary>
public static class Named
{
    public static Variable<T> Variable<T>(T initial, [CallerMemberName] string name = "") =>
        Get(name, initial, static value => new Variable<T>(value));

    public static List<T> Collection<T>([CallerMemberName] string name = "") => Get(name, 0, static _ => new List<T>());

    /// <summary>An event, or any other shared object that starts out empty.</summary>
    public static T Event<T>([CallerMemberName] string name = "") where T : class, new() =>
        Get(name, 0, static _ => new T());

    private static T Get<T, TSeed>(string name, TSeed seed, Func<TSeed, T> make) where T : class
    {
        var table = World.Current.Shared<Table>();
        return (T)(table.TryGetValue(name, out var found) ? found : table[name] = make(seed));
    }

    private sealed class Table : Dictionary<string, object>;
}
