/*
 * Drives one game through its own screens, a stage per PlayStage call. PlayStage repeats attempts:
 * GoOnToPlay presses buttons until a level is under way, then a TestPlayer plays it. The game and
 * the random hand carry over between calls, and the stage played is whichever one the current
 * level id names.
 */
using Managers;
using Tendril.Playtest.Driving;

namespace Tendril.Playtest.Campaign;

/// <summary>Plays stage after stage through the real screens. It buys nothing and uses no skill or revive.</summary>
internal sealed class CampaignRun(int seed, int firstStage, Action<string>? trace = null, bool music = false)
    : IDisposable
{
    private const int MostAttempts = 20;
    private const float LongestBreak = 60;

    private static readonly string[] WaysOn = ["Close", "NoThanks", "Play"];

    private readonly RandomSource _hand = new(seed + 1);

    public GameDriver Game { get; } = GameDriver.Start(new GameSetup
    {
        Seed = seed,
        Record = firstStage == 1 && !music ? null : new GameData { CurrentLevelId = firstStage, MusicEnable = music },
    });

    public StageResult PlayStage()
    {
        var stage = Vars.game_CurrentLevelId.Value;
        using var player = new TestPlayer(Game, _hand, trace);
        for (var attempt = 1; ; attempt++)
        {
            GoOnToPlay();
            var start = Game.World.Clock.RealTime;
            var ended = player.PlayAttempt();
            // A win is read from the level id having moved past the one noted above. PlayAttempt's
            // own result only decides whether another attempt follows.
            var won = Vars.game_CurrentLevelId.Value > stage;
            if (won || !ended || attempt == MostAttempts)
                return new StageResult(stage, won, attempt, player.Releases, Game.World.Clock.RealTime - start);
        }
    }

    public void Dispose() => Game.Dispose();

    private void GoOnToPlay()
    {
        var deadline = Game.World.Clock.RealTime + LongestBreak;
        while (GameManager.Instance is not { startLevel: true, finishLevel: false } || Game.IsShowing(PanelName.Home))
        {
            if (Game.World.Clock.RealTime > deadline) throw new PlaytestFailure("No screen leads on to a stage.");
            Game.StepSeconds(TestPlayer.ReactionTime);
            // The order of WaysOn decides which button is pressed when several are found, so Close
            // goes before Play.
            if (WaysOn.Select(Game.FindButton).FirstOrDefault(pixel => pixel is not null) is not { } button) continue;
            Game.Touch(PointerAction.Press, button);
            Game.StepSeconds(TestPlayer.ReactionTime);
            Game.Release();
        }
    }
}
