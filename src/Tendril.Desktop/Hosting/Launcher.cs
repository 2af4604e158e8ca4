/*
 * Takes the program from its options to its exit code: it hooks the signals, opens the folder,
 * log, workshop and window, and lets GameHost run until the window closes or a signal comes. Claim
 * turns a refusal by the folder or the window into a line on the error stream and null, which Play
 * answers with CannotStart. Disposal runs in reverse order, so the host goes while the window's
 * OpenGL context still exists.
 */
using System.Runtime.InteropServices;

namespace Tendril.Desktop.Hosting;

/// <summary>Claims what the game needs of the machine and plays it, or says in one line what is missing.</summary>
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
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            log.Write(LogLevel.Fault, $"{crash.ExceptionObject}");

        var workshop = new Workshop(log);
        workshop.Order(() => Rehearsal.Run(workshop));

        using var window = Claim(() => new GameWindow(options.Size));
        if (window is null) return ExitCode.CannotStart;

        var version = typeof(Launcher).Assembly.GetName().Version?.ToString(3);
        log.Write(LogLevel.Info, $"Tendril {version}, seed {options.Seed}");
        using var host = new GameHost(window, workshop, folder, log, options.Seed);
        host.Run(ending.Token);
        return ExitCode.InOrder;

        void EndInOrder(PosixSignalContext signal)
        {
            // A second Ctrl+C takes its usual course, so that even a game that hangs can be ended.
            signal.Cancel = !ending.IsCancellationRequested || signal.Signal == PosixSignal.SIGTERM;
            // This only asks the loop in GameHost.Run to stop, which it does at its next turn, so
            // everything is still disposed in order.
            ending.Cancel();
        }
    }

    /// <summary>
    /// Exceptions of other kinds pass through as crashes.
    /// </summary>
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
