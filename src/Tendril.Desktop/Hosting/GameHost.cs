/*
 * Owns the game with its renderer, speaker and rumble, and runs the main loop. After a first step
 * and drawing, each turn of Run sleeps until the pacer's next frame, measures the window, pumps
 * events, steps the frames owed and draws once. While the window is out of sight, a turn only
 * sleeps, measures and pumps. Step also hands the game's backlog to the workshop and keeps the
 * speaker on the shown world's mixer. The window belongs to the caller, who must dispose it after
 * this.
 */
using System.Diagnostics;
using Tendril.Content;
using Tendril.Content.Sounds;
using Tendril.Desktop.Graphics;
using Tendril.Services;

namespace Tendril.Desktop.Hosting;

/// <summary>Runs the game in a window: feeds it the finger, steps it in time, shows it and plays it.</summary>
public sealed class GameHost : IDisposable
{
    private static readonly TimeSpan UnseenRest = TimeSpan.FromMilliseconds(50);

    private readonly GameWindow _window;
    private readonly GlRenderer _renderer = new();
    private readonly FramePacer _pacer = new();
    private readonly Rumble _rumble = new();
    private readonly Backlog _backlog = new();
    private readonly Workshop _workshop;
    private readonly Speaker _speaker;
    private readonly TendrilGame _game;
    private readonly WindowEvents _events;
    private readonly HostLog _log;
    private World? _heard;
    private bool _isWaiting;

    public GameHost(GameWindow window, Workshop workshop, IDataFolder folder, HostLog log, int seed)
    {
        (_window, _workshop, _log) = (window, workshop, log);
        _speaker = new Speaker(log);
        var services = new GameServices { Haptics = _rumble, Browser = new SystemBrowser(log), Backlog = _backlog };
        _game = new TendrilGame(seed, folder, services, log.Write);
        _events = new WindowEvents(window.ToPicture, _game.Post);
    }

    /// <summary>Plays until the window is closed or <paramref name="ending"/> says so.</summary>
    public void Run(CancellationToken ending)
    {
        // Measured before the first step, so that the game knows its picture's size from its first
        // frame.
        _window.Measure(_game.Display);
        Step();
        _renderer.WarmUp();
        Draw();
        if (_speaker.IsOpen)
        {
            foreach (var sound in SoundCatalogue.All.OrderByDescending(sound => sound.Length)) _workshop.Order(sound);
        }

        // The clock starts only now, because the pacer counts from zero and would take the time
        // spent warming up for frames owed.
        var time = Stopwatch.StartNew();
        while (!ending.IsCancellationRequested && !_events.WasClosed)
        {
            var rate = _game.Display.TargetFrameRate;
            Thread.Sleep(_isWaiting ? UnseenRest : _pacer.RestAt(time.Elapsed, rate));
            _window.Measure(_game.Display);
            _events.Pump();
            if (_isWaiting != _window.IsOutOfSight) Wait(!_isWaiting, time);
            if (_isWaiting) continue;

            // At a target rate of 30 the pacer rests for two frames' time and then asks for at
            // least 2 steps, so the game keeps its speed with half the drawings.
            for (var steps = _pacer.TakeSteps(time.Elapsed, rate); steps > 0; steps--) Step();
            Draw();
        }
    }

    public void Dispose()
    {
        // The speaker goes first, since its thread pulls samples from a mixer of the game's world.
        _speaker.Dispose();
        _game.Dispose();
        _rumble.Dispose();
        _renderer.Dispose();
    }

    /// <summary>A game that nobody sees stands still and silent, and takes up again where it was.</summary>
    private void Wait(bool isWaiting, Stopwatch time)
    {
        _isWaiting = isWaiting;
        if (isWaiting)
        {
            ListenTo(null);
            // The pacer reads this clock, so time spent out of sight adds no frames to catch up
            // on.
            time.Stop();
        }
        else
        {
            time.Start();
        }

        _log.Write(LogLevel.Info, isWaiting ? "The window is out of sight, so the game waits" : "The game goes on");
    }

    private void Step()
    {
        // After a wait nothing is being heard, so the first step also brings the sound back.
        ListenTo(_game.Shown);
        _game.Step();
        _workshop.Order(_backlog);
    }

    private void Draw()
    {
        _renderer.Draw(_game.Shown);
        _renderer.Present(_window.Picture.Left, _window.Picture.Bottom);
        _window.Swap();
    }

    private void ListenTo(World? world)
    {
        if (world == _heard || !_speaker.IsOpen) return;
        _heard = world;
        var mixer = world?.Shared<Mixer>();
        // Connected before Play, because the audio thread may pull from the mixer as soon as the
        // speaker has it.
        mixer?.Connect(_workshop.Order);
        _speaker.Play(mixer);
    }
}
