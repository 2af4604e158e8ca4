using System.Text.Json.Nodes;

namespace Tendril.Services;

/// <summary>
/// A file of the data folder that takes one JSON object a line. Reports are not worth stopping the game for.
/// </summary>
internal sealed class JsonLines(string fileName)
{
    private bool _hasWarned;

    public void Append(JsonObject line)
    {
        try
        {
            World.Current.Get<IDataFolder>().AppendLine(fileName, line.ToJsonString());
        }
        catch (IOException failure)
        {
            if (!_hasWarned) Log.Warning($"{fileName} can't be written: {failure.Message}");
            _hasWarned = true;
        }
    }
}
