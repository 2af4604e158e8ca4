/*
 * Kills five guards at set times of the game clock and counts the lines of the hero's dialogue
 * that the Mixer has played by then.
 */
using Managers;
using Tendril.Content.Sounds;
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Game.Flow;

public class CharacterRegistryTests
{
    private const string FiveGuards = """
        size: [9, 8]
        hero: { at: [0.9, 0] }
        enemies:
          - { kind: HarmlessEnemy, at: [2.5, 0], facing: Left }
          - { kind: HarmlessEnemy, at: [3.7, 0], facing: Left }
          - { kind: HarmlessEnemy, at: [4.9, 0], facing: Left }
          - { kind: HarmlessEnemy, at: [6.1, 0], facing: Left }
          - { kind: HarmlessEnemy, at: [7.3, 0], facing: Left }
        """;

    [Fact]
    public void KillsBringAtMostOneLineInFiveSecondsAndTheWinningKillNone()
    {
        using var game = GameDriver.Playing(FiveGuards);
        var kills = game.Watch(Events.event_KillEnemy);
        var start = game.World.Clock.Time;
        // Steps to a time counted from the start and returns the total so far, so calls must ask
        // for rising times.
        int LinesBy(double seconds)
        {
            game.StepUntil(() => game.World.Clock.Time >= start + seconds, seconds: 60);
            return game.World.Shared<Mixer>().Played.Count(played => HeroVoice.Dialogue.Contains(played.Sound));
        }

        game.Enemies[0].TakeDamage(1);
        Assert.Equal(0, LinesBy(1));
        game.Enemies[1].TakeDamage(1);
        Assert.Equal(0, LinesBy(1.95));
        Assert.Equal(1, LinesBy(2.05));
        Assert.Equal(1, LinesBy(4.5));
        game.Enemies[2].TakeDamage(1);
        Assert.Equal(1, LinesBy(5.5));

        // A line comes 2 s after its kill. The kill at 4.5 s would speak at 6.5 s, under 5 s after
        // the line at 2 s, and stays silent; this one, at 5.5 s, speaks at 7.5 s.
        game.Enemies[3].TakeDamage(1);
        Assert.Equal(1, LinesBy(7.4));
        Assert.Equal(2, LinesBy(7.6));
        LinesBy(11);
        game.Enemies[4].TakeDamage(1);
        Assert.True(GameManager.Instance.finishLevel);
        Assert.Equal(2, LinesBy(15));
        Assert.Equal([1, 2, 3, 4, 5], kills);
    }
}
