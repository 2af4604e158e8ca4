using Tendril.Playtest.Driving;

namespace Tendril.Tests.Content.Stages;

public sealed class OpeningStagesTests
{
    [Theory]
    [InlineData(1, new[] { 4.2f, 0.6f })]
    [InlineData(2, new[] { 3.1f, 8, 4.25f, 6.7f, 3, 8, 4.5f, 0.6f })]
    [InlineData(3, new[] { 3.7f, 1.7f, 5.5f, 5.5f, 2.4f, 5.3f, 2.5f, 11, 4.2f, 8.7f })]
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

        Assert.Equal(stage + 1, Vars.game_CurrentLevelId.Value);
    }
}
