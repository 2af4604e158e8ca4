using System.Globalization;

/// <summary>
/// One remotely tuned value, as the text that is fetched and cached, and where it goes in the game. A reported value
/// is written to the log when it has been fetched.
/// </summary>
internal sealed record RemoteValue(
    string Key, Func<string> Read, Action<string> Write, Func<string, bool> Accepts, bool IsReported)
{
    public static RemoteValue Text(string key, Func<string?> read, Action<string> write, bool reported = false) =>
        new(key, () => read() ?? "", write, _ => true, reported);

    public static RemoteValue Number<T>(string key, Func<T> read, Action<T> write, bool reported = false)
        where T : INumber<T> => new(
        key,
        () => read().ToString(null, CultureInfo.InvariantCulture),
        text => write(T.Parse(text, CultureInfo.InvariantCulture)),
        text => T.TryParse(text, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number),
        reported);

    public static RemoteValue Number<T>(string key, Variable<T> variable, bool reported = false)
        where T : INumber<T> => Number(key, () => variable.Value, value => variable.Value = value, reported);
}
