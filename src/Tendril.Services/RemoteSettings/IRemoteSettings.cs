namespace Tendril.Services.RemoteSettings;

/// <summary>
/// The service that tunes the game from afar. A value that is missing or of no use yields its default.
/// </summary>
public interface IRemoteSettings
{
    /// <summary>When the last fetch succeeded or its throttling ends, in real seconds since the start.</summary>
    double FetchTime { get; }

    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    void Fetch(Action<FetchStatus> answer);

    /// <summary>Puts what was fetched in force.</summary>
    void Activate(Action done);

    /// <summary>The text of a value, or of its default unless <paramref name="isUsable"/> accepts it.</summary>
    string Get(string key, Func<string, bool> isUsable);
}
