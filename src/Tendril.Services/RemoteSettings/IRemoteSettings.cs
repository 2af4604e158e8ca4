namespace Tendril.Services.RemoteSettings;

/// <summary>
/// The service that tunes the game from afar. A value that is missing or of no use yields its default.
/// </summary>
public interface IRemoteSettings
{
    FetchInfo Info { get; }

    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Asks the server afresh, whatever came before (a cache age of zero), and says how the call ended.</summary>
    void Fetch(Action<FetchEnd> answer);

    /// <summary>Puts what was fetched in force.</summary>
    void Activate(Action done);

    /// <summary>The text of a value, or of its default unless <paramref name="isUsable"/> accepts it.</summary>
    string Get(string key, Func<string, bool> isUsable);
}
