/*
 * Plays the same fight several times, alone and on parallel threads, and compares a hash of each
 * frame. Run subscribes before Play, so the frames are recorded from the start of play.
 */
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Game;

public class DeterminismTests
{
    [Fact]
    public async Task OneSeedAndOneInputGiveOneGameOnEveryThread()
    {
        var alone = Run(seed: 1);
        // Seed 2 at index 1 is the control: it must differ, or equal hashes would prove nothing.
        var together = await Task.WhenAll(new[] { 1, 2, 1, 1 }.Select(seed => Task.Run(() => Run(seed))));
        Assert.NotEqual(alone, together[1]);
        Assert.All([together[0], together[2], together[3]], run => Assert.Equal(alone, run));
    }

    /// <summary>Plays a fight with a fixed run of strokes, and sums up every pose in every frame.</summary>
    private static List<int> Run(int seed)
    {
        var record = new GameData { CurrentLevelId = 3, CloseTutorial = true };
        using var game = GameDriver.Start(new GameSetup { Seed = seed, Record = record });
        var frames = new List<int>();
        game.Stepped += () =>
            frames.Add(HashCode.Combine(game.World.Clock.Time, game.Log.Count, Poses(game.World.Scenes.Root)));
        game.Play();
        game.AimAt(game.Enemies[0].chest.Position);
        game.StepSeconds(3);
        Assert.True(game.Enemies[0].isDead, "The run should include a ragdoll.");

        // The strokes have their own fixed seed, so runs differ only by the seed of the game.
        var finger = new RandomSource(0);
        for (var stroke = 0; stroke < 12; stroke++)
        {
            game.Tap(new Vector2(finger.Next(), finger.Range(0.2f, 0.8f)) * game.Game.Display.Size);
            game.StepSeconds(0.8f);
        }

        return frames;
    }

    /// <summary>
    /// Hashes are combined in child order, so a reordered tree also counts as a difference.
    /// </summary>
    private static int Poses(Node node) =>
        node.Children.Select(Poses).Aggregate(HashCode.Combine(node.Matrix, node.IsLive), HashCode.Combine);
}
