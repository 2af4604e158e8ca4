using Characters.Enemies;
using Managers;
using Tendril.Playtest.Driving;

namespace Tendril.Playtest.Campaign;

/// <summary>
/// Plays one stage as a person could: it reads the scene, but acts by the pointer alone, takes a quarter second to
/// react, holds each press as long, and aims up to two degrees off.
/// </summary>
internal sealed class TestPlayer : IDisposable
{
    /// <summary>The game time from a decision to the start of the flight.</summary>
    public const float TakeOffDelay = ReactionTime + 0.15f;

    public const float ReactionTime = 0.25f;

    private const float Patience = 5;
    private const float LongestAttempt = 240;
    private const float DeathRegret = 4;
    private const float RepeatRegret = 0.4f;

    private readonly GameDriver _game;
    private readonly RandomSource _hand;
    private readonly Lookout _lookout;
    private readonly Planner _planner;
    private readonly Action<string>? _trace;

    public TestPlayer(GameDriver game, RandomSource hand, Action<string>? trace)
    {
        (_game, _hand, _trace) = (game, hand, trace);
        _lookout = new Lookout(game.World);
        _planner = new Planner(game.World, _lookout, hand);
        game.Stepped += _lookout.Watch;
    }

    /// <summary>The releases of the latest attempt.</summary>
    public int Releases { get; private set; }

    private static bool IsOver => GameManager.Instance.finishLevel;

    private bool CanAim => AimController.Instance.active && (!_game.Hero.IsMoving() || _game.Hero.IsBonding);
    private Vector2 Chest => _game.Chest.XY();
    private double Now => _game.World.Clock.RealTime;

    public void Dispose() => _game.Stepped -= _lookout.Watch;

    /// <summary>Plays the running stage until it is won or lost; false if neither comes.</summary>
    public bool PlayAttempt()
    {
        var (giveUpAt, last) = (Now + LongestAttempt, (Leap?)null);
        var boss = _trace is null ? null : _game.Enemies.OfType<BossEnemy>().FirstOrDefault();
        var watch = boss is null ? null : new BossWatch(boss, _trace!);
        if (watch is not null) _game.Stepped += watch.Watch;
        for (Releases = 0; !IsOver && Now < giveUpAt; _game.Step())
        {
            if (!CanAim || Decide() is not { } leap) continue;
            _game.StepSeconds(ReactionTime);
            if (!IsOver && CanAim && Make(leap)) last = leap;
        }

        if (watch is not null) _game.Stepped -= watch.Watch;
        if (_game.Hero.isDead && last is not null) _planner.Regret(last, DeathRegret);
        _trace?.Invoke(_game.Hero.isDead ? $"died at {Chest:0.0}" : IsOver ? "won" : $"stuck at {Chest:0.0}");
        return IsOver;
    }

    /// <summary>Picks a leap and waits for its moment, unless staying becomes the greater risk.</summary>
    private Leap? Decide()
    {
        var (leap, deadline) = (_planner.Choose(Chest), Now + Patience);
        while (leap is not null && !_lookout.IsClear(leap, TakeOffDelay))
        {
            if (MustLeave()) return _planner.Escape(Chest);
            _game.Step();
            if (IsOver || !CanAim) return null;
            if (Now < deadline) continue;
            _planner.Regret(leap, DeathRegret);
            return null;
        }

        if (leap is null) _game.StepSeconds(ReactionTime);
        return leap;
    }

    private bool MustLeave() => _game.Hero.warningIcon.Node.IsLive || _lookout.IsClosingIn(Chest, TakeOffDelay * 2);

    private bool Make(Leap leap)
    {
        var slip = _hand.Range(-Surveyor.AimError, Surveyor.AimError);
        _game.Hold(leap.Direction);
        _game.StepSeconds(ReactionTime);
        if (!IsOver) _game.Steer(Surveyor.Turned(Heading(leap), slip));
        var counts = !IsOver;
        _game.Release();
        if (!counts) return false;
        Releases++;
        _planner.Regret(leap, RepeatRegret);
        _trace?.Invoke($"{leap.From:0.0} to {leap.To:0.0} {leap.Victim?.GetType().Name}");
        return true;
    }

    // The eye follows a victim that walks on.
    private Vector2 Heading(Leap leap) =>
        leap.Victim is { } victim ? leap.Aim + victim.Node.Position.XY() - leap.VictimWas - Chest : leap.Direction;
}
