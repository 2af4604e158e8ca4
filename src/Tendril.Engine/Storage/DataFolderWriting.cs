namespace Tendril.Engine.Storage;

/// <summary>Safe ways to write to a data folder.</summary>
public static class DataFolderWriting
{
    /// <summary>Writes aside and swaps in, so an interruption at any instant leaves the old text or the new.</summary>
    public static void WriteAtomically(this IDataFolder folder, string name, string text)
    {
        var aside = $"{name}.new";
        folder.Write(aside, text);
        folder.Move(aside, name);
    }
}
