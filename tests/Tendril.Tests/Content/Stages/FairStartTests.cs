using Tendril.Content.Stages;
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Content.Stages;

public sealed class FairStartTests
{
    // Long enough for every patrol, lift and mover to go there and back.
    private const float HomeWait = 20;
    private const float TimeToLook = 1.5f;

    public static TheoryData<int> Stages => [.. StageLibrary.Ids];

    [Theory]
    [MemberData(nameof(Stages))]
    public void Nothing_is_hurt_on_the_home_screen_or_just_after_it(int stage)
    {
        using var game =
            GameDriver.Start(new GameSetup { Record = new() { CloseTutorial = true, CurrentLevelId = stage } });
        var (hero, hp, enemies) = (game.Hero, game.Hero.hp, game.Enemies.ToList());
        game.StepSeconds(HomeWait);
        Assert.DoesNotContain(enemies, enemy => enemy.isDead);

        game.Play();
        game.StepSeconds(TimeToLook);
        Assert.False(hero.isDead);
        Assert.Equal(hp, hero.hp);
    }
}
