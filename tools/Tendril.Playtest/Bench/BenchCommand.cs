using System.CommandLine;
using System.Diagnostics;
using Managers;
using Tendril.Content.Stages;
using Tendril.Desktop.Graphics;
using Tendril.Playtest.Campaign;
using Tendril.Playtest.Driving;

namespace Tendril.Playtest.Bench;

/// <summary>Measures the game's speed and memory. It asserts nothing: the numbers depend on the machine.</summary>
internal static class BenchCommand
{
    private const int Fights = 3;
    private const int MostFightFrames = 15 * Clock.FramesPerSecond;
    private const int QuietFrames = 1200;
    private const float SettlingTime = 40;
    private const int Starts = 3;

    // Memory growth is measured from the first of these loads of the busiest stage to the last, a stretch apart.
    private const int Loads = 300;
    private const int GrowthStretch = 100;
    private const float StayAfterLoad = 0.5f;
    private const double Megabyte = 1 << 20;

    /// <summary>The stage with the most enemies and mechanisms.</summary>
    private static int BusiestStage => StageLibrary.Ids.MaxBy(id =>
        StageLibrary.Plan(id).File is var file ? file.Enemies.Length * 2 + file.Blocks.Length : 0);

    private static bool IsFighting => GameManager.Instance is { startLevel: true, finishLevel: false };

    private static readonly (string Name, Action Take)[] Measures =
    [
        ("start", MeasureStarts),

        // Before anything else has read the stages and their clips, as a player meets them.
        ("load", MeasureLoads),
        ("campaign", () => Print("realtime_factor", TimeCampaign())),
        ("step", () => Print("step_ms_p99", Percentile(TimeFights(draw: null), 99))),
        ("quiet", () => Print("quiet_bytes_per_frame", MeasureQuietFrames())),
        ("frame", MeasureDrawing),
    ];

    public static Command Create()
    {
        var only = new Argument<string[]>("measures") { Description = "Which to take; by default all." };
        only.AcceptOnlyFromAmong([.. Measures.Select(measure => measure.Name)]);
        var command = new Command("bench", "Measures speed and memory; run it in Release.") { only };
        command.SetAction(result => Run(result.GetValue(only) ?? []));
        return command;
    }

    private static int Run(string[] only)
    {
        Print("busiest_stage", BusiestStage);
        foreach (var (name, take) in Measures)
        {
            if (only.Length == 0 || only.Contains(name)) take();
        }

        return 0;
    }

    private static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.##}");

    private static double Percentile(List<double> values, int percent) =>
        values.Order().ElementAt((values.Count - 1) * percent / 100);

    // Memory is the game's own, in its own process: this one also holds the test player and many worlds.
    private static void MeasureStarts()
    {
        var launches = Enumerable.Range(0, Starts).Select(_ => Launch.Measure()).ToList();
        Print("start_ms", Percentile(launches.ConvertAll(launch => launch.ToHomeScreen.TotalMilliseconds), 50));
        Print("peak_mb", launches.Max(launch => launch.PeakBytes) / Megabyte);
    }

    // The test player's own thinking is not the game's time.
    private static double TimeCampaign()
    {
        using var run = new CampaignRun(seed: 0, firstStage: 1);
        var (frames, spent) = (0, TimeSpan.Zero);
        run.Game.Stepped += () => (frames, spent) = (frames + 1, spent + run.Game.LastStepTime);
        foreach (var _ in StageLibrary.Ids)
        {
            if (run.PlayStage() is { Won: false } lost) throw new PlaytestFailure($"{lost}");
        }

        return frames * Clock.RealDelta / spent.TotalSeconds;
    }

    private static List<double> TimeFights(Action<World>? draw)
    {
        var times = new List<double>();

        // The first fight is not counted: in the window, the loading screen and the workshop absorb what it pays for.
        for (var fight = 0; fight <= Fights; fight++)
        {
            if (fight == 1) times.Clear();
            using var run = new CampaignRun(seed: fight, BusiestStage);
            var frames = 0;
            run.Game.Stepped += () =>
            {
                if (!IsFighting || ++frames > MostFightFrames) return;
                var started = Stopwatch.GetTimestamp();
                draw?.Invoke(run.Game.World);
                times.Add((run.Game.LastStepTime + Stopwatch.GetElapsedTime(started)).TotalMilliseconds);
            };
            run.PlayStage();
        }

        return times;
    }

    private static double MeasureQuietFrames()
    {
        using var game =
            GameDriver.Start(new GameSetup { Record = new() { CurrentLevelId = BusiestStage, CloseTutorial = true } });
        game.Play();

        // Long enough for every guard to have turned round, since a clip is baked when it is first played.
        game.StepSeconds(SettlingTime);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < QuietFrames; frame++) game.Game.Step();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return game.Hero.isDead ? throw game.Failure("The hero was not left in peace.") : (double)bytes / QuietFrames;
    }

    private static void MeasureLoads()
    {
        using var game = GameDriver.Start();
        var (slowest, early) = (0.0, 0L);
        for (var load = 1; load <= Loads; load++)
        {
            var started = Stopwatch.GetTimestamp();
            LevelManager.Instance.SetUp(
                load % GrowthStretch == 0 ? BusiestStage : StageLibrary.Ids[load % StageLibrary.Ids.Count]);
            game.StepUntil(() => LevelManager.Instance.levelLoaded);
            slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            game.StepSeconds(StayAfterLoad);
            if (load == GrowthStretch) early = GC.GetTotalMemory(forceFullCollection: true);
        }

        Print("stage_load_ms_max", slowest);
        Print("growth_percent", 100.0 * (GC.GetTotalMemory(forceFullCollection: true) - early) / early);
    }

    private static void MeasureDrawing()
    {
        using var context = new HiddenContext();
        using var renderer = new GlRenderer();
        renderer.WarmUp();
        var times = TimeFights(world =>
        {
            renderer.Draw(world);
            renderer.Finish();
        });
        Print("frame_ms_p50", Percentile(times, 50));
        Print("frame_ms_p99", Percentile(times, 99));
    }
}
