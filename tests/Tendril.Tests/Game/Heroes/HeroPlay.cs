/*
 * Gives hero tests shared steps on a GameDriver: recording animation states through its Stepped
 * event, stepping until the hero rests, and asserting on the hero's condition or on a position
 * within a tolerance.
 */
using Characters;
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Game.Heroes;

/// <summary>What the hero's tests look out for.</summary>
internal static class HeroPlay
{
    /// <summary>Collects every animation state that the hero enters from now on.</summary>
    public static List<string> WatchStates(this GameDriver game)
    {
        var (hero, states) = (game.Hero, new List<string>());
        game.Stepped += () =>
        {
            // Only a change from the last entry is added, so a state held over many steps appears
            // once, while one that is entered again after another appears again.
            if (hero.CurrentAnimationState is { } state && states.LastOrDefault() != state) states.Add(state);
        };
        return states;
    }

    public static void ComeToRest(this GameDriver game) => game.StepUntil(
        () => !game.Hero.IsMoving() && game.Hero.CurrentAnimationState == $"{game.Hero.placeType} Idle");

    public static void AssertInControl(this GameDriver game)
    {
        Assert.True(game.Hero.Node.IsLive, "The hero is hidden.");
        Assert.True(AimController.Instance.active, "Aiming is off.");
        Assert.False(game.Hero.invulnerable, "The hero can't be hurt.");
        Assert.False(VevevSnakeForm.Instance.IsAttacking, "The snake is out.");
        Assert.Equal(0, game.Hero.Node.Position.Z, 0.001f);
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");
}
