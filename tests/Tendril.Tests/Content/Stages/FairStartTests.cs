/*
 * Runs each stage untouched, first on the home screen and then for a moment of play, and compares
 * hit points with those taken at the start.
 */
using Characters;
using Tendril.Content.Stages;
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Content.Stages;

public sealed class FairStartTests
{
    // Long enough for every patrol, lift and mover to go there and back.
    private const float HomeWait = 30;
    private const float TimeToLook = 1.5f;

    public static TheoryData<int> Stages => [.. StageLibrary.Ids];

    [Theory]
    [MemberData(nameof(Stages))]
    public void Nothing_is_hurt_on_the_home_screen_or_just_after_it(int stage)
    {
        using var game =
            GameDriver.Start(new GameSetup { Record = new() { CloseTutorial = true, CurrentLevelId = stage } });
        // The cast is listed before the wait, so a character that dies meanwhile is still looked
        // at, and hit points are compared in the same order.
        var (hero, hp, cast) = (game.Hero, game.Hero.hp, game.World.Live<Character>().ToList());
        var hitPoints = cast.ConvertAll(character => character.hp);
        game.StepSeconds(HomeWait);
        Assert.DoesNotContain(cast, character => character.isDead);
        Assert.Equal(hitPoints, cast.Select(character => character.hp));

        game.Play();
        game.StepSeconds(TimeToLook);
        Assert.False(hero.isDead);
        Assert.Equal(hp, hero.hp);
    }
}
