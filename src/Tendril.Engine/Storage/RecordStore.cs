using System.Text.Json;

namespace Tendril.Engine.Storage;

/// <summary>Keeps one record as JSON under a key, with the one before it as a backup.</summary>
public sealed class RecordStore<T>(IDataFolder folder, string key) where T : class
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true, WriteIndented = true };

    private readonly string _file = $"{key}.json";
    private readonly string _backup = $"{key}.json.bak";
    private readonly HashSet<string> _unreadable = [];

    /// <summary>The record, else its backup, else nothing. An unreadable file is set aside with a warning.</summary>
    public T? Load() => Read(_file) ?? Read(_backup);

    /// <exception cref="IOException">The record could not be stored; the old one is still there.</exception>
    public void Save(T record)
    {
        var text = JsonSerializer.Serialize(record, Format);
        SetUnreadableAside();
        var last = folder.Exists(_file) ? folder.Read(_file) : text;
        if (last != text) folder.WriteAtomically(_backup, last);
        folder.WriteAtomically(_file, text);
    }

    private T? Read(string name)
    {
        if (!folder.Exists(name)) return null;
        try
        {
            return JsonSerializer.Deserialize<T>(folder.Read(name), Format) ?? throw new JsonException("It is empty.");
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            Log.Warning($"{name} can't be read and is set aside as {FreeNameFor(name)}: {failure.Message}");
            _unreadable.Add(name);
            TrySetUnreadableAside();
            return null;
        }
    }

    private void TrySetUnreadableAside()
    {
        try
        {
            SetUnreadableAside();
        }
        catch (IOException failure)
        {
            // Every save tries again first, and fails rather than write over what someone might yet recover.
            Log.Error($"Setting it aside failed: {failure.Message}");
        }
    }

    private void SetUnreadableAside()
    {
        foreach (var name in _unreadable.ToArray())
        {
            if (folder.Exists(name)) folder.Move(name, FreeNameFor(name));
            _unreadable.Remove(name);
        }
    }

    private string FreeNameFor(string name) => Enumerable.Range(1, int.MaxValue)
        .Select(count => $"{name}.unreadable-{count}")
        .First(free => !folder.Exists(free));
}
