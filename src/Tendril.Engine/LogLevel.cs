namespace Tendril.Engine;

/// <summary>How grave a log entry is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception escaped game code. Tests and playtests fail on it.</summary>
    Fault,
}
