/*
 * Plays the first stages with fixed aims, given as a flat list of x and y in turn. Each pair gets
 * three seconds to play out before the next.
 */
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Content.Stages;

public sealed class OpeningStagesTests
{
    [Theory]
    [InlineData(1, new[] { 4.2f, 0.6f })]
    [InlineData(2, new[] { 2, 3.7f, 4.65f, 0.6f, 5.5f, 6, 0.85f, 6.1f })]
    [InlineData(3, new[] { 3.7f, 1.7f, 4.1f, 5.3f, 0, 4.3f, 4.1f, 6.6f })]
    public void A_few_aims_win_the_stage(int stage, float[] aims)
    {
        using var game =
            GameDriver.Start(new GameSetup { Record = new() { CloseTutorial = true, CurrentLevelId = stage } });
        game.Play();
        foreach (var aim in aims.Chunk(2))
        {
            game.AimAt(new Vector3(aim[0], aim[1], 0));
            game.StepSeconds(3);
        }

        // A win shows as the saved level moving on by one.
        Assert.Equal(stage + 1, Vars.game_CurrentLevelId.Value);
    }
}
