/*
 * Checks that aiming, slow motion and the pointer's preview agree with what a release does. Each
 * test starts a stage with GameDriver.Playing, then aims by Hold, Steer or raw touches. An aim
 * holds the clock's scale at 0.1, and a release or a dropped aim brings it back to 1. The preview
 * tests read the AimOutcome from AimPointerLook before the release, then step the game and compare
 * it with what the hero did.
 */
using Managers;
using Tendril.Playtest.Driving;
using Tendril.Tests.Game.Heroes;

namespace Tendril.Tests.Game.Flow;

public class AimAndTimeTests
{
    [Fact]
    public void ThePressAimsFromTheChestAndTheDragSteersAroundTheAnchor()
    {
        using var game = GameDriver.Playing(FlowPlay.OneGuard);
        // Two units to the right of the chest, so an aim taken from the chest points along X with
        // a length of 1.
        var press = Camera.Main!.WorldToScreen(game.Chest + Vector3.UnitX * 2);
        game.Touch(PointerAction.Press, press);
        Assert.Equal(1, AimController.Instance.GetAimDirection().X, 0.01f);
        // The physics step shrinks with the scale, 0.02 * 0.1 = 0.002, so physics still steps as
        // often in real time as at full speed.
        Assert.Equal((0.1f, 0.02f * 0.1f), (game.World.Clock.Scale, game.World.Clock.PhysicsStep));

        game.Touch(PointerAction.Move, press + Vector2.UnitY * 200);
        game.Step();
        // The anchor lies 20 to the left of the press, not on it: a drag of 200 along Y makes the
        // offset (20, 200), whose normalized X is about 0.1.
        Assert.Equal(new Vector2(20, 200).Normalized().X, AimController.Instance.GetAimDirection().X, 0.01f);
        game.Release();
        Assert.Equal(1, game.World.Clock.Scale);
        game.StepUntil(() => game.Hero.placeType == PlaceType.Ceil);
    }

    [Fact]
    public void ADroppedAimGivesTimeBack()
    {
        using var game = GameDriver.Playing(FlowPlay.OneGuard);
        game.Hold(Vector2.UnitY);
        AimController.Instance.DisableAim();
        Assert.Equal(1, game.World.Clock.Scale);
        Assert.False(AimController.Instance.pointer.Active);
    }

    [Theory]
    [InlineData(true, 1.5f)]
    [InlineData(false, 1f)]
    public void OnlyAStrictDeathProlongsTheSlowMotionOfAnother(bool strict, float slowSeconds)
    {
        using var game = GameDriver.Playing(FlowPlay.OneGuard);
        var start = game.World.Clock.RealTime;
        TimeManager.Instance.SlowMotionWhenCharacterDie().Forget();
        game.StepSeconds(0.5f);
        // Comes 0.5 s into a slow motion of 1 s. A strict death starts the second anew, so it ends
        // at 0.5 + 1 = 1.5 s; another leaves the end at 1 s.
        TimeManager.Instance.SlowMotionWhenCharacterDie(strict).Forget();
        // Must not cut the slow motion short: the times expected below hold in spite of this call.
        TimeManager.Instance.DisableSlowMotion();
        game.StepUntil(() => game.World.Clock.Scale == 1);
        // Measured in real time, because the game's own time runs slower during the very span that
        // is measured.
        Assert.Equal(slowSeconds, game.World.Clock.RealTime - start, 0.02);
    }

    [Fact]
    public void AHeldAimOutlastsADeathsSlowMotion()
    {
        using var game = GameDriver.Playing(FlowPlay.OneGuard);
        TimeManager.Instance.SlowMotionWhenCharacterDie().Forget();
        game.Hold(Vector2.UnitY);
        // Longer than the 1 s that a single death slows the clock, so a scale of 0.1 after it can
        // only come from the held aim.
        game.StepSeconds(2);
        Assert.Equal(0.1f, game.World.Clock.Scale);
        game.Release();
        Assert.Equal(1, game.World.Clock.Scale);
    }

    [Fact]
    public void ThePointerShowsWhatTheReleaseWillDo()
    {
        using var game = GameDriver.Playing(FlowPlay.OneGuard);
        var look = AimController.Instance.pointer.Find<AimPointerLook>()!;
        game.Hold(Vector2.UnitX);
        Assert.Equal(AimOutcome.Attack, look.Shown);
        game.Steer(Vector2.UnitY);
        Assert.Equal(AimOutcome.Move, look.Shown);

        // Into the floor beside the feet: the release hops there, so the pointer says it moves.
        game.Steer(new Vector2(0.2f, -1).Normalized());
        Assert.Equal(AimOutcome.Move, look.Shown);
        var states = game.WatchStates();
        game.Release();
        game.StepSeconds(1);
        Assert.Contains("Ground Jump To Ground Near", states);
    }

    // All the way round a hero on each kind of surface, and at enemies that a release may not strike, the colour that
    // the pointer shows is what the release then does.
    [Theory]
    [InlineData("at: [4.5, 1.95], on: Ceil", null)] // The end of a ceiling: its corner lies at 45 degrees.
    [InlineData("at: [7.5, 3.5], on: Ground", null)]
    [InlineData("at: [3.7, 2.5], on: Wall, facing: Right", null)]
    [InlineData("at: [2.5, 4.5], on: Ground", "{ kind: ShieldBatonEnemyRepel, at: [6, 3.5], facing: Left }")]
    [InlineData("at: [5, 1.95], on: Ceil", "{ kind: RobotElectric, at: [5.5, 3.5], facing: Left }")]
    [InlineData("at: [4.5, 3.5], on: Ground", "{ kind: VorarErudar, at: [9, 0], facing: Left, patrol: [9], hits: 4 }")]
    public void ThePointerForeseesEveryRelease(string hero, string? enemy)
    {
        var failures = new List<string>();
        // Tries 40 directions, 9 degrees apart, each in a fresh game, since a release changes the
        // hero's place and may kill the enemy.
        for (var degrees = 0; degrees < 360; degrees += 9)
        {
            using var game = GameDriver.Playing($$"""
                size: [12, 8]
                hero: { {{hero}} }
                places:
                  - { box: [4, 3, 8, 3.5] }
                  - { box: [0, 4, 3, 4.5] }
                enemies: [{{enemy}}]
                """);
            var look = AimController.Instance.pointer.Find<AimPointerLook>()!;
            // A null enemy is written as an empty list, so there may be no foe at all; the check
            // of isDead below allows for that.
            var foe = game.Enemies.SingleOrDefault();
            var (starts, finishes) = (game.Watch(Events.event_HeroStartMove), game.Watch(Events.event_HeroFinishMove));
            // Once set, these flags stay set, because an attack or a spell out of sight may begin
            // and end within the 2 s that are stepped.
            var (struck, gone) = (false, false);
            game.Stepped += () =>
            {
                gone |= !game.Hero.Node.IsLive;
                struck |= game.Hero.CurrentAnimationState?.StartsWith("Attack") == true;
            };
            game.Hold(new Vector2(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180)));
            var shown = look.Shown;
            game.Release();
            game.StepSeconds(2);

            // A bond takes the hero out of sight, into the robot.
            var did = struck || gone || foe?.isDead == true ? AimOutcome.Attack
                : starts.Count + finishes.Count > 0 ? AimOutcome.Move
                : AimOutcome.Nothing;
            // Failures are gathered and asserted once at the end, so a single run names every
            // angle at which the preview and the deed differ.
            if (did != shown) failures.Add($"{degrees} degrees showed {shown} and did {did}");
        }

        Assert.Empty(failures);
    }

    // Just below the top of a block, an aim over its corner meets the wall itself and only shuffles up: still a move.
    [Theory]
    [InlineData(1.8f, 1, 0.75f)]
    [InlineData(1.4f, 1, 1)]
    [InlineData(1.4f, 0.6f, 1)]
    public void AnAimIntoTheWallClungToIsAMoveUpIt(float y, float x, float up)
    {
        using var game = GameDriver.Playing($$"""
            size: [8, 8]
            hero: { at: [3.7, {{y}}], on: Wall, facing: Right }
            places:
              - { box: [4, 0, 8, 3] }
            """);
        var look = AimController.Instance.pointer.Find<AimPointerLook>()!;
        var start = game.Hero.Node.Position;
        game.Hold(new Vector2(x, up).Normalized());
        Assert.Equal(AimOutcome.Move, look.Shown);
        game.Release();
        game.StepSeconds(2);
        // The hero must still cling to the wall and be more than 0.1 higher, so neither a landing
        // on top of the block nor standing still would pass.
        Assert.Equal(PlaceType.Wall, game.Hero.placeType);
        Assert.True(game.Hero.Node.Position.Y > start.Y + 0.1f, $"It is at {game.Hero.Node.Position}.");
    }

    [Fact]
    public void AStrikeThatCanNotHaulABossInIsShownAsGoingNowhere()
    {
        using var game = GameDriver.Playing("""
            size: [6, 8]
            hero: { at: [3.8, 3.9] }
            places:
              - { box: [2.1, 3.4, 3.9, 3.9] }
            enemies:
              - { kind: VorarErudar, at: [5, 0], facing: Left, patrol: [5, 1], hits: 4 }
            """);
        var look = AimController.Instance.pointer.Find<AimPointerLook>()!;
        var start = game.Hero.Node.Position;
        // Aims from chest to chest in the plane of play, so the shot is at the boss itself and the
        // outcome Nothing does not come from a miss.
        game.Hold((game.Enemies.Single().chest.Position - game.Chest).XY().Normalized());
        Assert.Equal(AimOutcome.Nothing, look.Shown);
        game.Release();
        game.StepSeconds(1);
        Assert.Equal(start, game.Hero.Node.Position);
    }
}
