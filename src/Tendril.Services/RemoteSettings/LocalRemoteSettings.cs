using System.Text.Json;

namespace Tendril.Services.RemoteSettings;

/// <summary>Stands in for the settings server with a file of the data folder, or else the shipped values.</summary>
public sealed class LocalRemoteSettings : LocalService, IRemoteSettings
{
    public const string FileName = "remote-config.json";

    /// <summary>How long a throttled fetch is said to be refused for.</summary>
    private const double ThrottleTime = 60;

    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    /// <summary>What is served when there is no file, as a JSON object.</summary>
    public string Shipped { get; set; } = "{}";

    /// <summary>Makes every fetch go wrong this way.</summary>
    public FetchFault? Fault { get; init; }

    public FetchInfo Info { get; private set; } = new(LastFetchStatus.Pending);

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => _defaults = defaults;

    public void Fetch(Action<FetchEnd> answer) => Answer(() => answer(Fault is { } fault ? GoWrong(fault) : Read()));

    public void Activate(Action done)
    {
        _active = _fetched;
        Answer(done);
    }

    public string Get(string key, Func<string, bool> isUsable) =>
        _active.TryGetValue(key, out var text) && isUsable(text) ? text : _defaults[key];

    private static double Now => World.Current.Clock.RealTime;

    private FetchEnd Read()
    {
        var folder = World.Current.Get<IDataFolder>();
        try
        {
            var json = folder.Exists(FileName) ? folder.Read(FileName) : Shipped;
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? [];
            _fetched = values
                .Where(pair => pair.Value.ValueKind != JsonValueKind.Null)
                .ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
            Info = new FetchInfo(LastFetchStatus.Success, FetchTime: Now);
            return FetchEnd.Completed;
        }
        // A text that escapes half of a UTF-16 pair parses, and fails only as it is read out.
        catch (Exception failure) when (failure is JsonException or IOException or InvalidOperationException)
        {
            Log.Warning($"{FileName} can't be read: {failure.Message}");
            return Fail(FetchFailureReason.Invalid);
        }
    }

    private FetchEnd GoWrong(FetchFault fault)
    {
        switch (fault)
        {
            case FetchFault.Canceled:
                return FetchEnd.Canceled;
            case FetchFault.Pending:
                Info = Info with { LastFetchStatus = LastFetchStatus.Pending };
                return FetchEnd.Completed;
            case FetchFault.Throttled:
                Info = Info with { ThrottledEndTime = Now + ThrottleTime };
                return Fail(FetchFailureReason.Throttled);
            case FetchFault.Error:
                return Fail(FetchFailureReason.Error);
            default:
                return Fail(FetchFailureReason.Invalid);
        }
    }

    private FetchEnd Fail(FetchFailureReason reason)
    {
        Info = Info with { LastFetchStatus = LastFetchStatus.Failure, LastFetchFailureReason = reason };
        return FetchEnd.Faulted;
    }
}
