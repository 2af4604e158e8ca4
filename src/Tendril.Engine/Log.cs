/*
 * Forwards each message at its level to the log of whichever world is current when the call is
 * made.
 */
namespace Tendril.Engine;

/// <summary>Writes to the current world's log.</summary>
public static class Log
{
    public static void Info(string text) => World.Current.Log.Write(LogLevel.Info, text);

    public static void Warning(string text) => World.Current.Log.Write(LogLevel.Warning, text);

    public static void Error(string text) => World.Current.Log.Write(LogLevel.Error, text);
}
