/*
 * Holds the texts in a dictionary that is loaded from one JSON file on first use and written back
 * whole whenever a value changes.
 */
using System.Text.Json;

namespace Tendril.Engine.Storage;

/// <summary>Small texts kept by key between runs. They are a cache, so losing them costs only a log line.</summary>
public sealed class Preferences(IDataFolder folder)
{
    public const string FileName = "preferences.json";

    private Dictionary<string, string> Values => field ??= Load();

    public string? Find(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        if (Find(key) == value) return;
        // Memory changes before the disk, so after a failed write Find still gives the new value,
        // and the next change writes it too.
        Values[key] = value;
        try
        {
            folder.WriteAtomically(FileName, JsonSerializer.Serialize(Values));
        }
        catch (IOException failure)
        {
            Log.Error($"{FileName} can't be written: {failure.Message}");
        }
    }

    private Dictionary<string, string> Load()
    {
        if (!folder.Exists(FileName)) return [];
        try
        {
            // A file that holds only the JSON literal null gives null here and counts as empty.
            return JsonSerializer.Deserialize<Dictionary<string, string>>(folder.Read(FileName)) ?? [];
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            Log.Warning($"{FileName} can't be read: {failure.Message}");
            return [];
        }
    }
}
