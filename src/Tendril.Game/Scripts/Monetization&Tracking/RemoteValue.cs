using System.Globalization;

/// <summary>One remotely tuned value, as the text that is fetched and cached, and where it goes in the game.</summary>
internal sealed record RemoteValue(string Key, Func<string> Read, Action<string> Write, Func<string, bool> Accepts)
{
    public static RemoteValue Text(string key, Func<string?> read, Action<string> write) =>
        new(key, () => read() ?? "", write, _ => true);

    public static RemoteValue Number<T>(string key, Func<T> read, Action<T> write) where T : INumber<T> => new(
        key,
        () => read().ToString(null, CultureInfo.InvariantCulture),
        text => write(T.Parse(text, CultureInfo.InvariantCulture)),
        text => T.TryParse(text, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number));

    public static RemoteValue Number<T>(string key, Variable<T> variable) where T : INumber<T> =>
        Number(key, () => variable.Value, value => variable.Value = value);
}
