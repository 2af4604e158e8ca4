/*
 * Plays the strength buff from each surface, in flight and on moving lifts, and checks whom it
 * stabs, what it shows and sounds like, and that control and the main camera come back however it
 * ends. Most tests start from SkillDrill's room, tap the button and step until AimController is
 * active again, which marks the end of the skill. The lift tests share OnARisingLift, and those
 * that stop a flight also share AssertStaysPutWhileTheLiftMoves.
 */
using Blocks;
using Managers;
using Tendril.Playtest.Driving;
using Tendril.Tests.Game.Heroes;
using Tentacles;
using static Tendril.Tests.Game.Allies.TeamUpPlay;

namespace Tendril.Tests.Game.Allies;

public sealed class StrengthBuffTests
{
    [Theory]
    [InlineData("at: [0.8, 0]", "Ground")]
    [InlineData("at: [0.3, 1.5], on: Wall, facing: Left", "Wall")]
    [InlineData("at: [0.6, 3.95], on: Ceil", "Ceil")]
    public void From_each_surface_it_kills_all_in_view_and_returns_control(string hero, string surface)
    {
        using var game = SkillDrill.Playing(SkillDrill.Room(hero));
        var states = game.WatchStates();
        game.Tap("BuffStrength");
        // The hero is guarded and the skill's camera is live straight after the tap.
        Assert.True(game.Hero.invulnerable);
        Assert.Equal(CmCamera.Skill, LiveCamera);

        game.StepUntil(() => AimController.Instance.active);
        Assert.Contains($"{surface} Stabbing", states);
        // The fourth enemy is out of the skill's view and has to survive.
        Assert.Equal([true, true, true, false], game.Deaths());
        Assert.Equal(CmCamera.Main, LiveCamera);
        game.AssertInControl();
    }

    [Fact]
    public void In_mid_flight_it_stops_the_hero_who_can_then_move_on()
    {
        using var game = SkillDrill.Playing();
        game.Aim(new Vector2(0.35f, 1));
        // The tap must come after the take-off, or the hero would stab from the ground.
        game.StepUntil(() => game.Hero.Node.Position.Y > 1);
        game.Tap("BuffStrength");
        game.StepUntil(() => AimController.Instance.active);
        // The flight is dropped, not put off: the hero hangs in the air and isn't moving.
        Assert.Equal((PlaceType.Air, false), (game.Hero.placeType, game.Hero.IsMoving()));

        // There is nothing to roar from in the air: the hero idles there.
        game.StepSeconds(1);
        Assert.Equal("Air Idle", game.Hero.CurrentAnimationState);

        // An aim straight down shows that the hero can fly again from where it hangs.
        game.Aim(-Vector2.UnitY);
        game.ComeToRest();
        Assert.Equal(PlaceType.Ground, game.Hero.placeType);
    }

    // Stopped on its way to a lift, the hero hangs where it is and no longer rides along, out through the floor.
    [Fact]
    public void In_mid_flight_to_a_moving_lift_it_stops_the_hero_where_it_is()
    {
        var (game, deck) = FlyingToAMovingLift();
        // The helper hands the driver over in a tuple, so it is put under a using here to be
        // disposed of at the end of the test.
        using var _ = game;
        game.StepUntil(() => game.Hero.Node.Position.Y > 1.5f);
        game.Tap("BuffStrength");

        AssertStaysPutWhileTheLiftMoves(game, deck);
        Assert.Equal(PlaceType.Air, game.Hero.placeType);
    }

    // The flight rides with the lift from its take-off, before the hero has left the floor.
    [Fact]
    public void At_the_take_off_to_a_moving_lift_it_stops_the_hero_where_it_is()
    {
        var (game, deck) = FlyingToAMovingLift();
        using var _ = game;
        // The flight makes the hero a child of the lift's moving block. The next assertion makes
        // sure this is caught while the hero is still at floor level, where only the parent tells
        // that the flight has begun.
        game.StepUntil(() => game.Hero.Node.Parent == deck.elevator.movableBlock.Node);
        Assert.Equal(0, game.Hero.Node.Position.Y, 0.001f);

        // What the button does, before the flight's first step: a tap would come a frame late.
        HeroSkillManager.Instance.BuffStrength();

        AssertStaysPutWhileTheLiftMoves(game, deck);
    }

    // Carried by the lift while it winds up for a leap, the hero still stands on the deck.
    [Fact]
    public void On_a_moving_lift_before_a_leap_leaves_it_stabs_from_the_deck()
    {
        // The hero starts at 2.4, the top of the deck, and so rides on it from the first frame.
        using var game = OnARisingLift(hero: "3.5, 2.4", deck: "2, 2, 5, 2.4").Game;
        game.StepSeconds(0.5f);
        var states = game.WatchStates();
        game.AimAt(new Vector3(6, 8, 0));
        // Called directly, the skill comes in the same frame as the aim, before the leap can leave
        // the deck.
        HeroSkillManager.Instance.BuffStrength();

        game.StepUntil(() => AimController.Instance.active);
        // The ground's clip shows that the hero was still taken to be standing, although it had
        // been told to leap.
        Assert.Contains("Ground Stabbing", states);
        Assert.Equal(PlaceType.Ground, game.Hero.placeType);
    }

    [Fact]
    public void It_stabs_places_enemies_boxes_and_turrets_in_that_order_and_wins_on_the_main_camera()
    {
        using var game = SkillDrill.Playing("""
            size: [5.5, 8]
            hero: { at: [0.8, 2.5] }
            places: [{ kind: Breakable, box: [0, 2, 2, 2.5] }]
            enemies: [{ kind: HarmlessEnemy, at: [4, 0] }]
            blocks: [{ kind: Turret, at: [5, 0] }, { kind: Crate, at: [3, 0] }]
            """);
        // The targets are listed before the tap, while all of them are still whole. The same list
        // serves below to see that every one was dealt with.
        var targets = HeroSkillManager.Instance.GetStabbableObjects();
        Assert.Equal(
            [typeof(PlaceBreakable), game.Enemies[0].GetType(), typeof(BreakableBox), typeof(Turret)],
            targets.Select(target => target.GetType()));

        game.Tap("BuffStrength");
        game.StepUntil(() => GameManager.Instance.finishLevel);
        Assert.Equal(CmCamera.Main, LiveCamera);
        // The hero stands on the breakable place, which is the first to be stabbed, so the win
        // finds it in the air.
        Assert.Equal("Air Stabbing", game.Hero.CurrentAnimationState);
        // The enemy's death wins the stage before the box and the turret have had their turn, and
        // the stabbing must go on to them after the win.
        game.StepUntil(() => !targets.Exists(target => target.IsAvailable()), 5);
        Assert.False(game.Hero.buffStrengthEffects[0].Node.Active);
    }

    // With nothing in view, all ten bundles fan over the upper half, 20 degrees apart. From the middle of a room six wide,
    // the three lowest on each side meet a side wall within reach, and the four steeper ones meet nothing so near.
    [Fact]
    public void On_a_floor_with_nothing_to_stab_it_slaps_only_the_walls_within_reach_and_draws_the_tentacles_back()
    {
        using var game = SkillDrill.Playing("""
            size: [6, 18]
            hero: { at: [3, 0] }
            places: [{ box: [4.5, 16, 6, 16.5] }]
            enemies: [{ kind: HarmlessEnemy, at: [5.4, 16.5], facing: Left }]
            """);
        // Both are kept as they are now and read again later: the played sounds grow as the game
        // runs, and the strands are watched in every frame.
        var (played, tentacles) = (game.World.Shared<Mixer>().Played, TentaclesManager.Instance.Node.FindAllBelow<Tentacle>());
        var slaps = SoundManager.Instance.soundData.heroSfxData
            .Where(row => row.sfx == HeroSfx.TentacleWallCollision).Select(row => row.audioClip).ToHashSet();
        Assert.Empty(HeroSkillManager.Instance.GetStabbableObjects());
        // Sounds played before the skill are left out by skipping this many.
        var (heard, mostDrawn) = (played.Count, 0);
        game.Stepped += () => mostDrawn = Math.Max(mostDrawn, tentacles.Count(strand => strand.active));

        game.Tap("BuffStrength");
        game.StepUntil(() => AimController.Instance.active);
        game.StepSeconds(1.5f);

        // The bundles at 0, 20 and 40 degrees meet a wall after about 3, 3.2 and 3.9 units, on
        // either side alike. At 60 degrees it would take 6, which is out of reach.
        Assert.Equal(6, played.Skip(heard).Count(sound => slaps.Contains(sound.Sound)));
        // Without this, tentacles that were never drawn would pass the next check.
        Assert.True(mostDrawn > 0);
        Assert.DoesNotContain(tentacles, strand => strand.active);
    }

    [Fact]
    public void Without_the_stabbing_clip_of_its_surface_it_stops_silent_and_returns_control()
    {
        using var game = SkillDrill.Playing();
        // The clip has to be gone before the tap, which is when the skill looks to start.
        MissingClips.TakeAway(game.Hero, "Ground Stabbing");
        var played = game.World.Shared<Mixer>().Played;
        var (heard, states) = (played.Count, game.WatchStates());

        game.Tap("BuffStrength");
        game.StepSeconds(2);

        var heroSounds = SoundManager.Instance.soundData.heroSfxData.Select(row => row.audioClip).ToHashSet();
        // Any hero sound counts here, not only those of the stabbing.
        Assert.DoesNotContain(played.Skip(heard), sound => heroSounds.Contains(sound.Sound));
        // The hero goes on idling and nobody is hurt, so the missing clip ends the skill before
        // its first stab.
        Assert.All(states, state => Assert.EndsWith("Idle", state));
        Assert.Equal([false, false, false, false], game.Deaths());
        game.AssertInControl();
        Assert.Equal(CmCamera.Main, LiveCamera);
    }

    [Fact]
    public void Cut_short_it_returns_control_and_the_camera()
    {
        using var game = SkillDrill.Playing();
        game.Tap("BuffStrength");
        // The cancel comes right after the tap, with the skill's camera and guard only just set
        // up.
        game.Hero.CancelActions();
        game.StepSeconds(1);
        game.AssertInControl();
        Assert.Equal(CmCamera.Main, LiveCamera);
        // The buff is free to be used again, and not left marked as running.
        Assert.True(game.Hero.availableToBuffStrength);
    }

    [Fact]
    public void It_may_cut_a_stabbing_combo_short_and_leaves_nobody_hanging()
    {
        using var game = SkillDrill.Playing();
        game.CallAlly();
        // The first three enemies are the ones within view. Any that died while the ally was
        // called can't hang in the combo and is left out.
        var victims = game.Enemies.Take(3).Where(enemy => !enemy.isDead).ToArray();
        game.AimAt(victims[0].chest.Position);
        // The combo is at its critical point once all victims hang limp.
        game.StepUntil(() => victims.All(victim => victim.RagDollEnable));
        Assert.True(game.Hero.availableToBuffStrength);

        game.Tap("BuffStrength");
        // The combo is still on right after the tap, so the buff really does cut into it.
        Assert.True(game.Hero.inStabbingCombo);
        game.StepUntil(() => AimController.Instance.active);
        game.StepSeconds(1);
        Assert.All(victims, victim => Assert.True(victim.isDead));
        // Neither the ally nor the web that held the victims may stay behind in the room.
        Assert.False(Ally.Node.IsLive || CharacterManager.Instance.silkWebGrabber.Node.IsLive);
        Assert.Equal(CmCamera.Main, LiveCamera);
        game.AssertInControl();
    }

    [Fact]
    public void A_revive_ends_it()
    {
        using var game = SkillDrill.Playing();
        game.Tap("BuffStrength");
        game.DieAndRevive();
        game.AssertInControl();
        Assert.Equal(CmCamera.Main, LiveCamera);
        // The revive also clears the countdown, which would otherwise run for 30 seconds.
        Assert.Equal(0, HeroSkillManager.Instance.buffStrengthButton.countDownImage.FillAmount);
    }

    /// <summary>A hero on the floor that has just leapt for the underside of a rising lift.</summary>
    private static (GameDriver Game, PlaceElevator Deck) FlyingToAMovingLift()
    {
        // The lift's underside starts at 6 and is above the hero's right, so the aim leads through
        // open air.
        var (game, deck) = OnARisingLift(hero: "0.8, 0", deck: "2, 6, 5, 6.4");
        game.AimAt(new Vector3(3.5f, 6, 0));
        return (game, deck);
    }

    /// <summary>A stage whose lift, given as "left, bottom, right, top", has just set off on its rise of 4.</summary>
    private static (GameDriver Game, PlaceElevator Deck) OnARisingLift(string hero, string deck)
    {
        // With two dollar signs only double braces are filled in, and the single ones stay part of
        // the stage's text.
        var game = SkillDrill.Playing($$"""
            size: [6, 12]
            hero: { at: [{{hero}}] }
            places: [{ kind: Elevator, box: [{{deck}}], rise: 4, speed: 1 }, { box: [4.5, 11, 6, 11.5] }]
            enemies: [{ kind: HarmlessEnemy, at: [5.4, 11.5], facing: Left }]
            """);
        var lift = game.World.Scenes.Root.FindBelow<PlaceElevator>()!;
        // The tests need the lift in motion. A rise of 4 at speed 1 lasts 4 seconds, within which
        // they have to finish.
        game.StepUntil(() => lift.elevator.isMoving);
        return (game, lift);
    }

    private static void AssertStaysPutWhileTheLiftMoves(GameDriver game, PlaceElevator deck)
    {
        game.StepUntil(() => AimController.Instance.active);
        var stopped = game.Hero.Node.Position;
        game.StepSeconds(1);
        // A lift that had already stopped couldn't carry the hero off, and the check on its
        // position would prove nothing.
        Assert.True(deck.elevator.isMoving);
        Assert.False(game.Hero.IsMoving());
        HeroPlay.AssertNear(stopped, game.Hero.Node.Position);
    }
}
