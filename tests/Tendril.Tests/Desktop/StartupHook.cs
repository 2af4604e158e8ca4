// Loaded into the game by .ci/check-host, as a startup hook, to see what a crash leaves behind. It is no test, and
// does nothing unless the runtime is told to load it.
#pragma warning disable CA1050

/// <summary>Crashes the game on a thread of its own, once its log says that it is playing.</summary>
internal static class StartupHook
{
    private const string Playing = "LoadingManager: ShowPanel False";

    public static void Initialize() => new Thread(CrashWhenPlaying) { IsBackground = true }.Start();

    private static void CrashWhenPlaying()
    {
        var args = Environment.GetCommandLineArgs();
        var log = Path.Combine(args[Array.IndexOf(args, "--data-dir") + 1], "log.txt");
        while (!Says(log, Playing)) Thread.Sleep(50);
        throw new InvalidOperationException("A planted crash");
    }

    private static bool Says(string log, string text)
    {
        try
        {
            return File.Exists(log) && File.ReadAllText(log).Contains(text);
        }
        catch (IOException)
        {
            return false;
        }
    }
}
