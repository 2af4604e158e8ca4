namespace Tendril.Engine;

/// <summary>A world's log. It keeps nothing: the host, a test or a tool listens to it.</summary>
public sealed class Logbook
{
    public event Action<LogEntry>? Written;

    public void Write(LogLevel level, string text) => Written?.Invoke(new LogEntry(level, text));

    /// <summary>
    /// Records an exception that escaped game code. A cancellation is how actions end, so it is silent.
    /// </summary>
    public void Fault(Exception failure)
    {
        if (failure is not OperationCanceledException) Write(LogLevel.Fault, failure.ToString());
    }
}
