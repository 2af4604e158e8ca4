using System.Text.Json;

namespace Tendril.Services.RemoteSettings;

/// <summary>Stands in for the settings server with a file of the data folder, or else the shipped values.</summary>
public sealed class LocalRemoteSettings : LocalService, IRemoteSettings
{
    public const string FileName = "remote-config.json";

    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    /// <summary>What is served when there is no file, as a JSON object.</summary>
    public string Shipped { get; set; } = "{}";

    /// <summary>Makes every fetch end this way.</summary>
    public FetchStatus? Failure { get; init; }

    public double FetchTime { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => _defaults = defaults;

    public void Fetch(Action<FetchStatus> answer) => Answer(() => answer(Failure ?? Read()));

    public void Activate(Action done)
    {
        _active = _fetched;
        Answer(done);
    }

    public string Get(string key, Func<string, bool> isUsable) =>
        _active.TryGetValue(key, out var text) && isUsable(text) ? text : _defaults[key];

    private FetchStatus Read()
    {
        var folder = World.Current.Get<IDataFolder>();
        try
        {
            var json = folder.Exists(FileName) ? folder.Read(FileName) : Shipped;
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? [];
            _fetched = values
                .Where(pair => pair.Value.ValueKind != JsonValueKind.Null)
                .ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
            FetchTime = World.Current.Clock.RealTime;
            return FetchStatus.Success;
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            Log.Warning($"{FileName} can't be read: {failure.Message}");
            return FetchStatus.Invalid;
        }
    }
}
