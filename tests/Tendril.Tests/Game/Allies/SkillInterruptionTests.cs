/*
 * Presses both skills at several moments of a trip, by bond, sewer or teleport, and checks that
 * the hero comes out of it alive, at full size and controllable. Every moment gets a game of its
 * own, so that no trip is affected by the skills pressed in another.
 */
using Managers;
using Tendril.Playtest.Driving;
using Tendril.Playtest.Monkey;
using Tendril.Tests.Game.Heroes;

namespace Tendril.Tests.Game.Allies;

public sealed class SkillInterruptionTests
{
    private static readonly Dictionary<string, (string Stage, Vector3 Aim)> Trips = new()
    {
        ["bond"] = (Drill.Room("0.8, 0", PlaceType.Ground, "kind: RobotLaser, at: [4, 0]"), new(4, 0.6f, 0)),
        ["sewer"] = (Workshop.Sewer, new(1, 2.4f, 0)),
        ["teleport"] = (Workshop.Teleports, new(3.5f, 2, 0)),
    };

    [Theory]
    [InlineData("bond")]
    [InlineData("sewer")]
    [InlineData("teleport")]
    public void Skills_pressed_during_a_trip_leave_the_hero_whole_and_in_control(string trip)
    {
        // The rooms come without an ally, and the team-up isn't offered without one.
        var stage = Trips[trip].Stage + "\nallies: [{ kind: TeamUp }]";
        // The frame counts spread the taps from the start of the trip to well into it or past it.
        foreach (var frames in new[] { 2, 25, 50, 100 })
        {
            using var game = GameDriver.Playing(stage, new GameData { CurrentLevelId = 6, Hp = 5, CurrentHp = 5 });
            _ = new Inspector(game);
            game.AimAt(Trips[trip].Aim);
            game.Step(frames);

            game.Tap("TeamUp");
            game.Tap("BuffStrength");
            Assert.Equal(0, Vars.skill_TeamUpCount.Value);
            game.StepSeconds(10);
            // A hero still bonded after the skills is sent off by an aim upwards.
            if (game.Hero.IsBonding) game.Aim(Vector2.UnitY);
            game.StepSeconds(3);

            Assert.True(game.Hero is { IsBonding: false, IsInTransit: false, Node.IsLive: true });
            Assert.Equal(Vector3.One, game.Hero.Node.LocalScale);
            // The skills may have won the stage, and then there is no control to hand back.
            if (!GameManager.Instance.finishLevel) game.AssertInControl();
        }
    }
}
