using System.Runtime.InteropServices;

namespace Tendril.Desktop.Hosting;

/// <summary>Claims what the game needs of the machine, plays it, and says in one line if something is missing.</summary>
public static class Launcher
{
    public static ExitCode Play(LaunchOptions options)
    {
        using var ending = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInOrder);

        using var folder = Claim(() => DiskFolder.Open(options.DataFolder));
        if (folder is null) return ExitCode.CannotStart;
        var log = new HostLog(folder, Console.Out);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Write(LogLevel.Fault, $"{crash.ExceptionObject}");

        using var window = Claim(() => new GameWindow(options.Size));
        if (window is null) return ExitCode.CannotStart;

        log.Write(LogLevel.Info, $"Tendril {typeof(Launcher).Assembly.GetName().Version?.ToString(3)}, seed {options.Seed}");
        using var host = new GameHost(window, folder, log, options.Seed);
        host.Run(ending.Token);
        return ExitCode.InOrder;

        void EndInOrder(PosixSignalContext signal)
        {
            // A second Ctrl+C takes its usual course, so that even a game that hangs can be ended.
            signal.Cancel = !ending.IsCancellationRequested || signal.Signal == PosixSignal.SIGTERM;
            ending.Cancel();
        }
    }

    private static T? Claim<T>(Func<T> open) where T : class
    {
        try
        {
            return open();
        }
        catch (Exception refusal) when (refusal is IOException or NotSupportedException)
        {
            Console.Error.WriteLine(refusal.Message);
            return null;
        }
    }
}
