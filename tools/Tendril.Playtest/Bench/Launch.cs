using System.Diagnostics;
using Tendril.Playtest.Driving;

namespace Tendril.Playtest.Bench;

/// <summary>What it cost to start the real game, in a process of its own and with a new record.</summary>
internal readonly record struct Launch(TimeSpan ToHomeScreen, long PeakBytes)
{
    // Memory peaks later, while the workshop makes what was postponed.
    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(15);

    public static Launch Measure()
    {
        var folder = Directory.CreateTempSubdirectory("tendril-bench");
        var game = Path.Combine(AppContext.BaseDirectory, "Tendril.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [game, "--data-dir", folder.FullName, "--size", "540x960"])
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_VIDEODRIVER"] = "offscreen", ["SDL_AUDIODRIVER"] = "dummy" },
        };
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        try
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (!line.Contains(GameDriver.LoadingScreenGone)) continue;
                var elapsed = watch.Elapsed;
                if (!process.WaitForExit(Stay)) return new Launch(elapsed, process.PeakWorkingSet64);
            }

            throw new PlaytestFailure("The game ended by itself.");
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
            folder.Delete(recursive: true);
        }
    }
}
