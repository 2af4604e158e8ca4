namespace Tendril.Engine.Storage;

/// <summary>Where the game keeps its files. Any operation may fail with an <see cref="IOException"/>.</summary>
public interface IDataFolder
{
    bool Exists(string name);

    string Read(string name);

    /// <summary>Writes a whole file and returns once it would survive a power cut.</summary>
    void Write(string name, string text);

    /// <summary>Renames a file in one step, in place of any file of the new name.</summary>
    void Move(string name, string newName);

    /// <summary>Adds a line to a log, whose oldest lines go when it grows too long.</summary>
    void AppendLine(string name, string line);
}
