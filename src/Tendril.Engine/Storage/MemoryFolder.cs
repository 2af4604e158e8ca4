namespace Tendril.Engine.Storage;

/// <summary>A data folder that leaves nothing behind, and that can be made to fail.</summary>
public sealed class MemoryFolder : IDataFolder
{
    public Dictionary<string, string> Files { get; } = [];

    /// <summary>How many more changes succeed; all later ones fail, a write leaving half its text behind.</summary>
    public int ChangesUntilFailure { get; set; } = int.MaxValue;

    public bool Exists(string name) => Files.ContainsKey(name);

    public string Read(string name) => Files.GetValueOrDefault(name) ?? throw new FileNotFoundException(null, name);

    public void Write(string name, string text)
    {
        Files[name] = text[..(text.Length / 2)];
        CountChange();
        Files[name] = text;
    }

    public void Move(string name, string newName)
    {
        CountChange();
        Files[newName] = Read(name);
        Files.Remove(name);
    }

    public void AppendLine(string name, string line)
    {
        CountChange();
        Files[name] = $"{Files.GetValueOrDefault(name)}{line}\n";
    }

    private void CountChange()
    {
        if (ChangesUntilFailure == 0) throw new IOException("The disk has failed.");
        ChangesUntilFailure--;
    }
}
