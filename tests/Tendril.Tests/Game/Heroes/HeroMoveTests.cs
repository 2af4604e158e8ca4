/*
 * Pins down which move a release starts from the floor, a wall, the ceiling or the air, and where
 * the hero ends up. One large theory pairs starts and aims with the expected state, surface and
 * landing point. The other tests look at flight time, sounds, tentacles and random draws, and at a
 * second release that interrupts a take-off, flight, landing or pain. They set up a room, release
 * with Aim or AimAt, step the game and read the hero's place and animation state; watchers and log
 * counts are set up before the release that they observe.
 */
using Blocks;
using Managers;
using Tendril.Playtest.Driving;
using Tentacles;
using static PlaceType;

namespace Tendril.Tests.Game.Heroes;

// The room is 6 by 8. A hero hangs 0.3 off a wall with its chest, 0.55 up, at the aim, and 1.05 below a ceiling.
public sealed class HeroMoveTests
{
    /// <summary>
    /// The numbers are left, bottom, right and top. The underside at 2.2 puts a hanging hero at 2.2
    /// - 1.05 = 1.15, the height used in the rows with this block.
    /// </summary>
    private const string LowRoof = "0, 2.2, 3, 2.7";
    /// <summary>
    /// The left face is at x 2, so a hero that clings to it hangs at 2 - 0.3 = 1.7.
    /// </summary>
    private const string Pillar = "2, 2, 2.5, 6";

    /// <summary>
    /// A row gives the start and its surface, the aim, the state that must play, and the surface
    /// and point of landing. An aim at (6, 4) on the right wall ends at 6 - 0.3 = 5.7 and 4 - 0.55
    /// = 3.45. Floor aims are kept as they are, except near a wall: 0.1 becomes 0.5. Rows that
    /// share a start and a surface but name different states mark where the choice of move changes,
    /// so a changed threshold shows up here.
    /// </summary>
    [Theory]
    [InlineData("2, 0", Ground, 3.5f, 0, "Ground Jump To Ground Near", Ground, 3.5f, 0)]
    [InlineData("1, 0", Ground, 5, 0, "Ground Jump To Ground Far", Ground, 5, 0)]
    [InlineData("3, 0", Ground, 0.1f, 0, "Ground Jump To Ground Far", Ground, 0.5f, 0)]
    [InlineData("1, 0", Ground, 0, 1.5f, "Ground Jump To Wall Near", Wall, 0.3f, 0.95f)]
    [InlineData("1, 0", Ground, 6, 4, "Ground Fly To Wall", Wall, 5.7f, 3.45f)]
    [InlineData("1, 0", Ground, 1.5f, 2.2f, "Ground Jump To Ceil Near", Ceil, 1.5f, 1.15f, LowRoof)]
    [InlineData("1, 0", Ground, 3, 8, "Ground Fly To Ceil", Ceil, 3, 6.95f)]
    [InlineData("0.3, 3", Wall, 1.2f, 0, "Wall Fall Down To Wall", Ground, 1.2f, 0)]
    [InlineData("0.3, 3", Wall, 4, 0, "Wall Jump To Ground", Ground, 4, 0)]
    [InlineData("0.3, 1", Wall, 0.7f, 8, "Wall Jump To Ceil A", Ceil, 0.7f, 6.95f)]
    [InlineData("0.3, 3", Wall, 3, 8, "Wall Jump To Ceil B", Ceil, 3, 6.95f)]
    [InlineData("0.3, 6", Wall, 1.5f, 8, "Wall Jump To Ceil B", Ceil, 1.5f, 6.95f)]
    [InlineData("0.3, 3", Wall, 6, 5, "Wall Jump To Another Wall", Wall, 5.7f, 4.45f)]
    [InlineData("0.3, 3", Wall, 2, 4, "Wall Jump To Another Wall", Wall, 1.7f, 3.45f, Pillar)]
    [InlineData("0.3, 3", Wall, 6, 2, "Wall Jump Down To Another Wall", Wall, 5.7f, 1.45f)]
    [InlineData("0.3, 1", Wall, 0, 6, "Wall Fly Up To Wall", Wall, 0.3f, 5.45f)]
    [InlineData("0.3, 5", Wall, 0, 2, "Wall Before Landing Down To Wall", Wall, 0.3f, 1.45f)]
    [InlineData("3, 6.95", Ceil, 3.5f, 0, "Ceil Landing To Ground E", Ground, 3.5f, 0)]
    [InlineData("1, 6.95", Ceil, 4, 0, "Ceil Jump To Ground D", Ground, 4, 0)]
    [InlineData("1, 1.15", Ceil, 1, 0, "Ceil Jump To Ground D", Ground, 1, 0, LowRoof)]
    [InlineData("4, 6.95", Ceil, 0, 6, "Ceil Jump To Wall C", Wall, 0.3f, 5.45f)]
    [InlineData("3, 6.95", Ceil, 0, 3, "Ceil Jump To Wall D", Wall, 0.3f, 2.45f)]
    [InlineData("1, 6.95", Ceil, 0, 2, "Ceil Jump To Wall E", Wall, 0.3f, 1.45f)]
    [InlineData("1, 6.95", Ceil, 0, 6.5f, "Ceil Jump To Wall E", Wall, 0.3f, 5.95f)]
    [InlineData("1, 6.95", Ceil, 4, 8, "Ceil Fly To Ceil", Ceil, 4, 6.95f)]
    [InlineData("1, 6.95", Ceil, 2, 8, "Ceil Fly To Ceil", Ceil, 2, 6.95f)]
    [InlineData("2.8, 1.15", Ceil, 6, 4, "Air B Shoot", Wall, 5.7f, 3.45f, LowRoof)]
    [InlineData("3, 4", Air, 3.5f, 8, "Air A Shoot", Ceil, 3.5f, 6.95f)]
    [InlineData("3, 3", Air, 0, 7, "Air B Shoot", Wall, 0.3f, 6.45f)]
    [InlineData("1, 4", Air, 6, 4, "Air C Jump", Wall, 5.7f, 3.45f)]
    [InlineData("1, 3", Air, 4.5f, 0, "Air D Shoot", Ground, 4.5f, 0)]
    [InlineData("3, 4", Air, 2.5f, 0, "Air E Shoot", Ground, 2.5f, 0)]
    [InlineData("3, 6", Air, 3, 8, "Air A Before Fly", Ceil, 3, 6.95f)]
    [InlineData("1, 3", Air, 0, 4.7f, "Air B Before Fly", Wall, 0.3f, 4.15f)]
    [InlineData("1.5, 3", Air, 0, 3.5f, "Air C Before Fly", Wall, 0.3f, 2.95f)]
    [InlineData("2, 0.7", Air, 3.2f, 0, "Air D Before Fly", Ground, 3.2f, 0)]
    [InlineData("2, 1.5", Air, 2, 0, "Air E Before Fly", Ground, 2, 0)]
    public void A_release_at_a_surface_plays_its_move_and_ends_on_the_landing_point(
        string start, PlaceType on, float aimX, float aimY, string state, PlaceType surface, float x, float y,
        string? block = null)
    {
        // No seed is passed, so the rows that expect "Ground Jump To Ground Far" depend on the
        // default one: that hop has a second form, picked by a draw.
        using var game = GameDriver.Playing(Drill.Room(start, on, enemy: null, block is null ? [] : [block]));
        var states = game.WatchStates();

        game.AimAt(new Vector3(aimX, aimY, 0));
        game.ComeToRest();

        // Other states play before and after the move, so it only has to be among those seen.
        Assert.Contains(state, states);
        Assert.Equal(surface, game.Hero.placeType);
        HeroPlay.AssertNear(new Vector3(x, y, 0), game.Hero.Node.Position);
        // The hero must face its wall. At the left wall 0 - 0.3 = -0.3 asks for a forward x of -1,
        // and at the right wall 6 - 5.7 = 0.3 asks for +1.
        if (surface == Wall) Assert.Equal(aimX - x, game.Hero.Node.Forward.X * 0.3f, 0.01f);
        game.AssertInControl();
    }

    // Each seed draws once for the hop; the somersault lands looking back, the other hop as it left.
    [Fact]
    public void About_one_far_hop_along_the_floor_in_five_is_the_somersault_that_lands_facing_back()
    {
        const int Hops = 40;
        var somersaults = 0;
        // Seeds 1 to 40 are fixed, so the count is repeatable. A new draw made ahead of the hop's
        // own can change it without any change to the odds.
        for (var seed = 1; seed <= Hops; seed++)
        {
            using var game = GameDriver.Playing(Drill.Room("1, 0", Ground), seed: seed);
            var states = game.WatchStates();
            game.AimAt(new Vector3(5, 0, 0));
            game.ComeToRest();

            var somersault = states.Contains("Ground Jump To Ground Far");
            // Exactly one of the two hops must have played; equal flags would mean both or
            // neither.
            Assert.NotEqual(somersault, states.Contains("Ground Jump To Ground Far 2"));
            Assert.Equal(somersault ? -1 : 1, MathF.Sign(game.Hero.Node.Forward.X));
            if (somersault) somersaults++;
        }

        // One in five of 40 is 8, and the range accepts 4 to 12.
        Assert.InRange(somersaults, Hops / 10, Hops * 3 / 10);
    }

    [Fact]
    public void A_leap_that_the_back_tentacles_push_off_bursts_the_skin_s_liquid_at_their_root()
    {
        using var game = GameDriver.Playing(Drill.Room("1, 0", Ground));
        game.AimAt(new Vector3(6, 4, 0));
        // Stops at the first step on which a back tentacle has points to draw, because the burst
        // has to be caught while it is still playing.
        game.StepUntil(() => TentaclesManager.Instance.tentaclesBackGroup.Node.FindAllBelow<LineRenderer>()
            .Any(line => line.Points.Count > 0));

        // The prefix is shorter than the burst's full name on purpose of the check below: another
        // liquid effect playing beside the burst makes Single fail.
        var liquid = VfxManager.Instance.Node.Children
            .Where(effect => effect.Get<ParticleEffect>().IsPlaying && effect.Name.StartsWith("VevevLiquid"))
            .ToList();
        var burst = Assert.Single(liquid);
        Assert.StartsWith("VevevLiquidExplosion_", burst.Name);
        HeroPlay.AssertNear(game.Hero.backStartPoint.Position, burst.Position, tolerance: 0.25f);
    }

    // A dive and a plain drop from the ceiling, each called off during its jump: neither has drawn for its flight.
    [Fact]
    public void A_dive_called_off_before_it_leaves_the_ceiling_draws_nothing_for_its_flourish()
    {
        // Both runs use seed 7, so the next draws match only if the two drops have used up the
        // random sequence alike.
        Assert.Equal(NextDrawAfterADropCalledOff(floorX: 1), NextDrawAfterADropCalledOff(floorX: 3));
    }

    /// <summary>
    /// Starts a drop from the ceiling at x 3, calls it off in the wind-up with a release along the
    /// ceiling, and returns the next number from the rules' dice. A floorX of 3 is straight down
    /// and plays variant E; 1 is a slanted dive and plays variant D.
    /// </summary>
    private static float NextDrawAfterADropCalledOff(float floorX)
    {
        using var game = GameDriver.Playing(Drill.Room("3, 6.95", Ceil), seed: 7);
        var states = game.WatchStates();
        game.AimAt(new Vector3(floorX, 0, 0));
        game.StepUntil(() => states.Any(state => state.StartsWith("Ceil Jump To Ground", StringComparison.Ordinal)));
        // Still being on the ceiling proves that the flight, and with it any draw for the flight,
        // hasn't begun.
        Assert.Equal(Ceil, game.Hero.placeType);

        game.AimAt(new Vector3(4, 8, 0));
        game.Step();
        Assert.Contains(floorX == 3 ? "Ceil Jump To Ground E" : "Ceil Jump To Ground D", states);
        return Dice.Rules.Next();
    }

    // A robot too close to bond with: the release at it is a move, and the landing after it ends in a roar.
    [Theory]
    [InlineData("kind: RobotElectric, at: [1.75, 0], facing: Left", 2)]
    [InlineData(null, 1)]
    public void A_landing_sounds_once_and_once_more_for_the_roar_after_a_release_at_an_enemy(string? enemy, int sounds)
    {
        using var game = GameDriver.Playing(Drill.Room("1, 0", Ground, enemy));
        var landings = SoundManager.Instance.soundData.heroSfxData
            .Where(row => row.sfx is HeroSfx.LightLanding or HeroSfx.HardLanding)
            .Select(row => row.audioClip)
            .ToHashSet();
        var played = game.World.Shared<Mixer>().Played;
        var heard = played.Count;
        var states = game.WatchStates();

        game.AimAt(enemy is null ? new Vector3(6, 0.55f, 0) : game.Enemies[0].chest.Position);
        game.ComeToRest();

        var landingSounds = played.Skip(heard).Where(sound => landings.Contains(sound.Sound)).ToList();
        Assert.Equal(sounds, landingSounds.Count);
        // Distinct leaves a single frame number, so when two sounds play they must start in the
        // same frame.
        Assert.Single(landingSounds.Select(sound => sound.Frame).Distinct());
        Assert.Equal(sounds == 2, states.Any(state => state.Contains("Roar", StringComparison.Ordinal)));
    }

    // So fast that the move ends at once: no clip plays, yet the hands were still aimed where they would take hold.
    [Theory]
    [InlineData("3, 4", 3.5f, 8, 0.25f)]
    [InlineData("3, 3", 0, 7, 0)]
    [InlineData("1, 3", 4.5f, 0, 0)]
    [InlineData("3, 4", 2.5f, 0, 0.35f)]
    public void A_far_move_from_the_air_that_ends_at_once_still_aims_its_hands(
        string start, float aimX, float aimY, float spread)
    {
        using var game = GameDriver.Playing(Drill.Room(start, Air));
        var hand = game.World.Scenes.Root.FindNamed("hero-left-hand-tentacle-end-point")!;
        var (states, aim) = (game.WatchStates(), new Vector3(aimX, aimY, 0));
        // A flight lasts its distance over the speed, so 3 units take 0.0003 seconds here, far
        // less than a frame. The value has to be set before the release.
        Vars.stat_Speed.Value = 10_000;

        game.AimAt(aim);
        game.Step(2);

        Assert.All(states, state => Assert.EndsWith("Idle", state));
        // The spread is the expected distance between hand and aim: 0.25 at the ceiling, 0.35 for
        // the steep drop, and 0 in the other two rows, where the hand must be on the aim itself.
        Assert.InRange(Vector3.Distance(hand.Position, aim), spread - 0.01f, spread + 0.01f);
    }

    [Fact]
    public void An_aim_into_the_corner_of_a_shelf_and_its_wall_stays_in_the_room()
    {
        using var game = GameDriver.Playing(Drill.Room("1, 0", PlaceType.Ground, null, "4, 3, 6, 3.5"));

        // The point lies on the shelf's underside at y 3 and 0.0005 short of the wall at x 6, so
        // either surface could claim it. The test leaves that choice open and asks only that the
        // hero stays between x 5 and 6.
        game.AimAt(new Vector3(5.9995f, 3, 0));
        game.ComeToRest();

        Assert.InRange(game.Hero.Node.Position.X, 5, 6);
    }

    [Fact]
    public void A_flight_leaves_at_once_and_takes_its_distance_over_the_speed()
    {
        using var game = GameDriver.Playing(Drill.Room("1, 0", Ground));
        game.AimAt(new Vector3(1, 8, 0));

        // The short limit is part of the test: a wind-up longer than 0.2 seconds fails here.
        game.StepUntil(() => game.Hero.placeType == Air, seconds: 0.2f);
        var takeOff = game.World.Clock.Time;
        game.StepUntil(() => game.Hero.placeType == Ceil);

        // The hero rises from 0 to 8 - 1.05 = 6.95. The divisor is the speed, not the height of
        // the room, which gives about 0.87 seconds.
        Assert.Equal(6.95 / 8, game.World.Clock.Time - takeOff, 0.02);
    }

    [Fact]
    public void A_second_release_in_flight_changes_course_from_where_the_hero_is()
    {
        using var game = GameDriver.Playing(Drill.Room("3, 0", Ground));
        var states = game.WatchStates();
        game.Aim(Vector2.UnitY);
        game.StepUntil(() => game.Hero.Node.Position.Y > 3);

        game.AimAt(new Vector3(0, 4, 0));
        game.ComeToRest();

        // An Air state shows that the new course began in flight and not from the floor that the
        // hero had left.
        Assert.Contains("Air C Jump", states);
        HeroPlay.AssertNear(new Vector3(0.3f, 3.45f, 0), game.Hero.Node.Position, tolerance: 0.05f);
    }

    // The lift carries the hero on while it winds up its jump; the second release still starts from the deck.
    [Theory]
    [InlineData("kind: Elevator, box: [1, 1.5, 4, 1.9], rise: 5, speed: 1")]
    [InlineData("box: [1, 1.5, 4, 1.9]")]
    public void A_second_release_during_a_take_off_from_a_lift_starts_from_the_deck(string deck)
    {
        // With two dollar signs, single braces belong to the layout and only the doubled ones
        // insert the deck.
        using var game = GameDriver.Playing($$"""
            size: [8, 12]
            hero: { at: [2.5, 1.9] }
            places: [{ {{deck}} }]
            enemies: [{ kind: HarmlessEnemy, at: [7, 0] }]
            """);
        // Just the first row has a lift, and the release waits until it moves. The plain block of
        // the second row goes straight on.
        if (game.World.Scenes.Root.FindBelow<PlaceElevator>() is { } lift) game.StepUntil(() => lift.elevator.isMoving);
        var states = game.WatchStates();
        game.AimAt(new Vector3(8, 6, 0));
        game.StepUntil(() => game.Hero.CurrentAnimationState == "Ground Jump To Wall");
        game.Step(6);
        // Six frames into the jump the hero must still count as standing on the deck; otherwise
        // the next release would be a change of course in flight, which is another case.
        Assert.Equal(Ground, game.Hero.placeType);

        game.AimAt(new Vector3(2.5f, 12, 0));
        game.Step();

        Assert.Equal(Ground, game.Hero.placeType);
        game.StepUntil(() => game.Hero.placeType == Air);
        Assert.Contains("Ground Jump To Ceil", states);
        // With the ceiling jump seen and no Air state, the second move must have started as a jump
        // from the deck.
        Assert.DoesNotContain(states, state => state.StartsWith("Air", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(3, 8)]
    [InlineData(0, 6)]
    [InlineData(5.5f, 0)]
    [InlineData(3, 0)]
    public void A_grapple_from_the_air_reaches_the_surface_before_the_hero_follows(float x, float y)
    {
        using var game = GameDriver.Playing(Drill.Room("3, 2.5", Air));
        var (target, gap) = (new Vector3(x, y, 0), float.MaxValue);
        var bundle = TentaclesManager.Instance.tentaclesLeftHandGroup;
        // Keeps the smallest distance so far between the tip of a drawn line and the target.
        // Appending the old gap carries the minimum over from step to step and also keeps Min from
        // throwing when no line has points yet.
        game.Stepped += () => gap = bundle.Node.FindAllBelow<LineRenderer>()
            .Where(line => line.Points.Count > 0)
            .Select(line => Vector3.Distance(line.Points[^1], target))
            .Append(gap)
            .Min();

        game.AimAt(target);
        // The stepping stops once the hero is 0.3 from its start, so the gap covers only what the
        // tentacles reached up to then.
        game.StepUntil(() => Vector3.Distance(game.Hero.Node.Position, new Vector3(3, 2.5f, 0)) > 0.3f);

        Assert.InRange(gap, 0, 0.6f);
    }

    [Fact]
    public void A_release_at_the_hero_s_own_feet_finishes_at_once()
    {
        using var game = GameDriver.Playing(Drill.Room("3, 0", Ground));

        game.Aim(-Vector2.UnitY);

        Assert.False(game.Hero.IsMoving());
        Assert.Equal("Ground Idle", game.Hero.CurrentAnimationState);
    }

    /// <summary>
    /// The last two numbers point at the surface that the hero is landing on: down to the floor,
    /// right to the wall, up to the ceiling.
    /// </summary>
    [Theory]
    [InlineData("2, 0", 3.5f, 0, "Ground Landing To Ground Near", 0, -1)]
    [InlineData("1, 0", 6, 4, "Wall Landing", 1, 0)]
    [InlineData("1, 0", 3, 8, "Ceil Landing", 0, 1)]
    public void A_release_at_the_surface_underfoot_during_a_landing_settles_in_the_idle_instead_of_freezing(
        string start, float x, float y, string landing, float aimX, float aimY)
    {
        using var game = GameDriver.Playing(Drill.Room(start, Ground));
        game.AimAt(new Vector3(x, y, 0));
        game.StepUntil(() => game.Hero.CurrentAnimationState == landing);

        game.Aim(new Vector2(aimX, aimY));
        game.StepSeconds(2);

        Assert.False(game.Hero.IsMoving());
        Assert.Equal($"{game.Hero.placeType} Idle", game.Hero.CurrentAnimationState);
    }

    // A boss can't be hauled in, so a far slam at one comes to nothing.
    [Fact]
    public void A_release_that_comes_to_nothing_during_a_wind_up_leaves_the_hero_idle_where_it_was()
    {
        var boss = "kind: Vevev, at: [4.5, 0], facing: Left, patrol: [4, 5], hits: 5";
        using var game = GameDriver.Playing(Drill.Room("0.3, 4", Wall, boss));
        var (vevev, was) = (game.Enemies[0], game.Hero.Node.Position);
        game.AimAt(new Vector3(6, 6, 0));
        // Three frames leave the hero in the wind-up, still on its wall. The position saved above
        // is from before this release, so a jump that carries on regardless fails the last check.
        game.Step(3);

        game.AimAt(vevev.chest.Position);
        game.StepSeconds(1);

        Assert.False(vevev.isDead);
        Assert.False(game.Hero.IsMoving());
        Assert.Equal("Wall Idle", game.Hero.CurrentAnimationState);
        HeroPlay.AssertNear(was, game.Hero.Node.Position, tolerance: 0.01f);
    }

    // The release cuts off the landing's wait for its idle, and the attack that follows comes to nothing.
    [Theory]
    [InlineData("1, 6.95", Ceil, 4, 8, "Ceil Landing To Ceil", 4.5f, 0)]
    [InlineData("0.3, 3", Wall, 0, 6, "Wall Landing Up To Wall", 4.5f, 0)]
    [InlineData("0.5, 0", Ground, 1.8f, 0, "Ground Landing To Ground Near", 5.6f, 3.5f, "5, 3, 6, 3.5")]
    public void A_release_that_comes_to_nothing_during_a_landing_leaves_the_hero_idle_where_it_landed(
        string start, PlaceType on, float x, float y, string landing, float bossX, float bossY, string? block = null)
    {
        // The boss patrols a single point, its own place. In the row with a block, the height of
        // 3.5 stands it on top of that shelf.
        var boss = $"kind: Vevev, at: [{bossX}, {bossY}], facing: Left, patrol: [{bossX}], hits: 5";
        using var game = GameDriver.Playing(Drill.Room(start, on, boss, block is null ? [] : [block]));
        var vevev = game.Enemies[0];
        game.AimAt(new Vector3(x, y, 0));
        game.StepUntil(() => game.Hero.CurrentAnimationState == landing);
        var (was, releases) = (game.Hero.Node.Position, game.Hero.Releases);
        // Makes sure that the release below counts as an attack on this boss; an ordinary move
        // would test something else.
        Assert.Equal((true, vevev), game.Hero.CheckIsAttackEnemy(vevev.chest.Position - game.Chest));

        game.AimAt(vevev.chest.Position);
        game.StepSeconds(2);

        // An ignored release would leave the hero idle in the same spot and pass the checks below,
        // so the counter has to show that it was taken.
        Assert.Equal(releases + 1, game.Hero.Releases);
        Assert.False(vevev.isDead);
        Assert.False(game.Hero.IsMoving());
        Assert.Equal($"{on} Idle", game.Hero.CurrentAnimationState);
        HeroPlay.AssertNear(was, game.Hero.Node.Position, tolerance: 0.01f);
    }

    [Fact]
    public void A_release_that_comes_to_nothing_during_a_pain_leaves_the_hero_idle()
    {
        var boss = "kind: Vevev, at: [4.5, 0], facing: Left, patrol: [4.5], hits: 5";
        // Two points let the hero survive the hit and show its pain on the ceiling.
        using var game = GameDriver.Playing(Drill.Room("3, 6.95", Ceil, boss), new GameData { Hp = 2, CurrentHp = 2 });
        game.Hero.TakeDamage(1);
        game.Step();
        Assert.Equal("Ceil Pain", game.Hero.CurrentAnimationState);

        game.AimAt(game.Enemies[0].chest.Position);
        game.StepSeconds(2);

        Assert.Equal("Ceil Idle", game.Hero.CurrentAnimationState);
    }

    [Fact]
    public void A_release_in_the_air_at_an_enemy_that_can_t_be_hauled_in_carries_the_hero_on_to_the_surface_behind()
    {
        var boss = "kind: Vevev, at: [4.5, 0], facing: Left, patrol: [4, 5], hits: 5";
        using var game = GameDriver.Playing(Drill.Room("1, 0", Ground, boss));
        var vevev = game.Enemies[0];
        // The slight slant drifts about half a unit to the left over the height of 8, so from x 1
        // the hero still heads for the ceiling and not the wall.
        game.Aim(new Vector2(-0.06f, 1));
        game.StepUntil(() => game.Hero.Node.Position.Y >= 3.5f);

        game.AimAt(vevev.chest.Position);
        game.ComeToRest();

        Assert.False(vevev.isDead);
        // The line from the hero down through the boss goes on to the floor, so that is where the
        // move ends once the attack has come to nothing.
        Assert.Equal(Ground, game.Hero.placeType);
    }
}
