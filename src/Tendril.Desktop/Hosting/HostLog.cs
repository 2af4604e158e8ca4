/*
 * Sends each line to the terminal and, with the time in front, to the log file, under one lock so
 * that lines from different threads keep the same order in both.
 */
namespace Tendril.Desktop.Hosting;

/// <summary>Writes the log to the terminal and to log.txt, from any thread.</summary>
public sealed class HostLog(IDataFolder folder, TextWriter terminal)
{
    public const string FileName = "log.txt";

    private readonly Lock _gate = new();
    private bool _hasFileFailed;

    public void Write(LogEntry entry) => Write(entry.Level, entry.Text);

    public void Write(LogLevel level, string text)
    {
        var line = level == LogLevel.Info ? text : $"{level}: {text}";
        lock (_gate)
        {
            terminal.WriteLine(line);
            try
            {
                folder.AppendLine(FileName, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}");
            }
            catch (IOException failure)
            {
                // The file is tried again for each line, but only its first failure is reported.
                // Exceptions other than IOException reach the caller.
                if (!_hasFileFailed)
                {
                    terminal.WriteLine($"{LogLevel.Warning}: {FileName} can't be written: {failure.Message}");
                }

                _hasFileFailed = true;
            }
        }
    }
}
