using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Tendril.Services;

/// <summary>
/// A file of the data folder that takes one JSON object a line. Reports are not worth stopping the game for.
/// </summary>
internal sealed class JsonLines(string fileName)
{
    private bool _hasWarned;

    /// <summary>Adds a line: an object whose members <paramref name="writeMembers"/> writes.</summary>
    public void Append(Action<Utf8JsonWriter> writeMembers)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writeMembers(writer);
            writer.WriteEndObject();
        }

        try
        {
            World.Current.Get<IDataFolder>().AppendLine(fileName, Encoding.UTF8.GetString(buffer.WrittenSpan));
        }
        catch (IOException failure)
        {
            if (!_hasWarned) Log.Warning($"{fileName} can't be written: {failure.Message}");
            _hasWarned = true;
        }
    }
}
