using System.Diagnostics;
using System.Runtime.CompilerServices;
using Characters;
using Characters.Enemies;
using Managers;
using Tendril.Content;
using Tendril.Content.Stages;

namespace Tendril.Playtest.Driving;

/// <summary>Runs the real game without a window. A fault or an unexpected error in its log fails the run.</summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>The line that the game logs when its loading screen gives way to the home screen.</summary>
    public const string LoadingScreenGone = "LoadingManager: ShowPanel False";

    private const float DefaultPatience = 20;
    private const int LogLinesInReport = 12;

    private readonly GameSetup _setup;
    private readonly List<LogEntry> _log = [];
    private int _linesChecked;

    /// <summary>Makes the game without stepping it; <see cref="Start"/> also waits for the home screen.</summary>
    public GameDriver(GameSetup? setup = null)
    {
        _setup = setup ??= new GameSetup();
        Folder = setup.Folder ?? new MemoryFolder();
        if (setup.Record is { } record) new RecordStore<GameData>(Folder, SaveLoad.GameDataKey).Save(record);
        Game = new TendrilGame(setup.Seed, Folder, setup.Services, _log.Add);
        Game.Display.Height = setup.Height;
        if (setup.Stage is { } stage) ReplaceStages(stage);
    }

    /// <summary>Raised after every frame, for whoever films or records the game.</summary>
    public event Action? Stepped;

    public TendrilGame Game { get; }
    public World World => Game.World;
    public IDataFolder Folder { get; }
    public IReadOnlyList<LogEntry> Log => _log;

    /// <summary>The wall time that the game itself took for the last frame.</summary>
    public TimeSpan LastStepTime { get; private set; }

    public Hero Hero => LevelManager.Instance.currentHero ?? throw Failure("There is no hero.");
    public IReadOnlyList<Enemy> Enemies => LevelManager.Instance.currentEnemies;

    /// <summary>Starts the game and waits until its first stage stands behind the home screen.</summary>
    /// <param name="setup">What the game starts from.</param>
    /// <param name="prepare">Sees to the world before its first frame.</param>
    public static GameDriver Start(GameSetup? setup = null, Action<World>? prepare = null)
    {
        var driver = new GameDriver(setup);
        prepare?.Invoke(driver.World);
        driver.StepUntil(() => driver.HasLogged(LoadingScreenGone));
        return driver;
    }

    /// <summary>Starts the game in the given stage and presses play.</summary>
    public static GameDriver Playing(string stage, GameData? record = null, int seed = 0)
    {
        record = (record ?? new GameData()) with { CloseTutorial = true };
        var driver = Start(new GameSetup { Stage = stage, Record = record, Seed = seed });
        driver.Play();
        return driver;
    }

    public bool HasLogged(string text) => _log.Exists(entry => entry.Text == text);

    public bool IsShowing(string panelName) => UiManager.Instance.GetPanel(panelName) is { Node.IsLive: true };

    /// <summary>Collects all that the event carries from now on.</summary>
    public List<T> Watch<T>(GameEvent<T> gameEvent)
    {
        var payloads = new List<T>();
        var watcher = World.Scenes.Root.AddChild("Watcher");
        World.Scenes.KeepAcrossScenes(watcher);
        watcher.Listen(gameEvent, payloads.Add);
        return payloads;
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            var started = Stopwatch.GetTimestamp();
            Game.Step();
            LastStepTime = Stopwatch.GetElapsedTime(started);
            Stepped?.Invoke();

            // The caller reads the game's variables, also while an ad is shown over it.
            World.MakeCurrent();
            CheckLog();
        }
    }

    /// <summary>Steps through seconds of real time, of which slow motion lets the game see a tenth.</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Steps until the condition holds, and fails if that takes more real seconds than given.</summary>
    public void StepUntil(
        Func<bool> condition,
        float seconds = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        World.MakeCurrent();
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= seconds * Clock.FramesPerSecond) throw Failure($"Waited {seconds} s in vain for {what}.");
            Step();
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        CheckLog();
    }

    private void ReplaceStages(string stage)
    {
        for (var id = 1; id <= Constants.TotalLevels; id++)
        {
            World.Templates.Register(LevelManager.TemplatePath(id), () => StageLibrary.Build(stage));
        }
    }

    private void CheckLog()
    {
        var unexpected = _log.FindIndex(_linesChecked, IsUnexpected);
        _linesChecked = _log.Count;
        if (unexpected >= 0) throw Failure(_log[unexpected].Text);
    }

    private bool IsUnexpected(LogEntry entry) =>
        entry.Level == LogLevel.Fault
        || (entry.Level == LogLevel.Error && !_setup.ExpectedErrors.Any(entry.Text.Contains));

    internal PlaytestFailure Failure(string what)
    {
        var lastLines = string.Join('\n', _log.TakeLast(LogLinesInReport).Select(entry => entry.Text.Split('\n')[0]));
        return new($"Seed {_setup.Seed}, frame {World.Clock.Frame}: {what}\nThe log ends:\n{lastLines}");
    }
}
