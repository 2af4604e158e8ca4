using System.Text;

namespace Tendril.Engine.Storage;

/// <summary>A data folder on disk, which one game at a time holds locked.</summary>
public sealed class DiskFolder : IDataFolder, IDisposable
{
    /// <summary>A log this long becomes the ".old" one, and a new one begins.</summary>
    public const int MaxLogBytes = 1 << 20;

    private const string LockName = ".lock";

    private readonly string _path;
    private FileStream _lock;

    private DiskFolder(string path, FileStream heldLock) => (_path, _lock) = (path, heldLock);

    /// <summary>Makes the folder if need be and locks it, until the game ends in whatever way.</summary>
    /// <exception cref="IOException">The folder can't be used; the message is a line for the player.</exception>
    public static DiskFolder Open(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            return new DiskFolder(path, Lock(path));
        }
        catch (IOException failure) when (IsSharingViolation(failure))
        {
            throw new IOException($"Another game is already using the data folder {path}.", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException($"The data folder {path} can't be used: {failure.Message}", failure);
        }
    }

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public string Read(string name)
    {
        var text = "";
        Access(name, path => text = File.ReadAllText(path));
        return text;
    }

    public void Write(string name, string text) => Change(name, path =>
    {
        using var file = File.Create(path);
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
    });

    public void Move(string name, string newName) =>
        Access(name, path => File.Move(path, PathOf(newName), overwrite: true));

    public void AppendLine(string name, string line) => Change(name, path =>
    {
        if (new FileInfo(path) is { Exists: true, Length: >= MaxLogBytes }) Move(name, $"{name}.old");
        File.AppendAllText(path, line + "\n");
    });

    public void Dispose() => _lock.Dispose();

    private static FileStream Lock(string path) =>
        File.Open(Path.Combine(path, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

    // The codes of Linux, macOS and Windows, in that order.
    private static bool IsSharingViolation(IOException failure) => (failure.HResult & 0xFFFF) is 11 or 35 or 32;

    private string PathOf(string name) => Path.Combine(_path, name);

    // A folder deleted while the game runs is made again, with its lock, so that the record in memory isn't lost.
    private void Change(string name, Action<string> operation)
    {
        try
        {
            Access(name, operation);
        }
        catch (DirectoryNotFoundException)
        {
            Access(name, _ => Directory.CreateDirectory(_path));
            RenewLock();
            Access(name, operation);
        }
    }

    private void RenewLock()
    {
        try
        {
            var renewed = Lock(_path);
            _lock.Dispose();
            _lock = renewed;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Another game took the new folder first, or it can't be locked; writing goes on as before.
        }
    }

    // A refusal is one more way for the disk to fail, so callers have one exception to answer.
    private void Access(string name, Action<string> operation)
    {
        try
        {
            operation(PathOf(name));
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
