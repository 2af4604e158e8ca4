/*
 * Plays stages full of mechanisms and checks what the hero, the blocks and the passages do to one
 * another. Most tests start a GameDriver on a Workshop stage, send the hero off with Go or AimAt,
 * step the clock and then read the state of stage nodes. Stage and Named look up the current level
 * through LevelManager, so they work only once a game is playing. Go waits for the hero to come to
 * rest, while the trips through sewers and teleports are followed by watching the hero's node go
 * inactive and active again.
 */
using Blocks;
using Managers;
using Tendril.Content.Stages;
using Tendril.Playtest.Driving;
using Tendril.Tests.Game.Heroes;
using static Tendril.Tests.Game.Heroes.HeroPlay;

namespace Tendril.Tests.Game.Blocks;

public sealed class MechanismTests
{
    [Fact]
    public void The_hero_crashes_through_a_crate_and_a_pane_and_their_pieces_fly_and_vanish()
    {
        using var game = GameDriver.Playing(Workshop.Crates);
        // The piece and its place are taken before the crash, so that the same node can be
        // measured in flight and asked afterwards whether it is still live.
        var piece = Named("low").FindNamed("Piece")!;
        var start = piece.Position;

        Go(game, 5.5f, 0.4f);

        Assert.True(Named("low").Get<BreakableBox>().isBreak);
        Assert.True(Named("pane").Get<BreakableObject>().isBreak);
        Assert.True(Vector3.Distance(start, piece.Position) > 0.2f);
        game.StepSeconds(6);
        Assert.False(piece.IsLive);
        // Breaking the lower crate must not break the one above, which has to drop instead; a
        // height under 0.71 shows that it fell.
        Assert.False(Named("high").Get<BreakableBox>().isBreak);
        Assert.True(Named("high").Position.Y < 0.71f, "The top crate hangs in the air.");
    }

    /// <summary>
    /// Width 0 is a case of its own because it must come through as given, not be taken for a width
    /// that was left out.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_breakable_is_outlined_in_black_where_seen_at_the_width_it_was_given(float width)
    {
        using var test = new TestWorld();
        var node = test.Spawn();
        node.Add(new MeshRenderer { Material = new() });
        var outline = node.Add(new OvikOutline.MeshOutline { outlineWidth = width });
        node.Add(new BreakableObject());
        // The test sets only the width, and reads the outline after a step with the breakable
        // added.
        test.Step();

        Assert.Equal(
            (OvikOutline.Outline.Mode.OutlineVisible, Color.Black, width),
            (outline.outlineMode, outline.outlineColor, outline.outlineWidth));
    }

    [Fact]
    public void The_snake_breaks_a_crate_on_the_way_to_its_prey()
    {
        using var game = HazardDrill.Start("kind: Crate, at: [3.6, 0]", "kind: HarmlessEnemy, at: [4.8, 0]");
        var crate = game.World.Live<BreakableBox>().First!;

        // The crate at x 3.6 stands before the prey at 4.8. It is still whole when the hero's node
        // goes inactive, so what breaks it happens between that moment and the death of the prey.
        game.AimAt(game.Enemies[0].chest.Position);
        game.StepUntil(() => !game.Hero.Node.Active);
        Assert.False(crate.isBreak);
        game.StepUntil(() => game.Enemies[0].isDead);

        Assert.True(crate.isBreak);
    }

    [Fact]
    public void A_cracked_floor_sheds_when_landed_on_and_when_left_kills_its_guard_and_frees_the_wall()
    {
        using var game = GameDriver.Playing(Workshop.Floor);
        // The seam is a spot on the left wall, at x 0, that the wall will not offer as long as the
        // floor stands.
        var (guard, wall, seam) = (game.Enemies[0], Named("left").Get<Place>(), new Vector3(0, 2.75f, 0));

        Go(game, 2.6f, 2.5f);
        // Landing sheds exactly two pieces to the Dead layer. The guard lives and the wall still
        // moves a point at the seam elsewhere, so the floor as a whole has not yet given way.
        Assert.Equal(2, Named("slab").Children.Count(child => child.Layer == Layers.Dead));
        Assert.False(guard.isDead);
        Assert.NotEqual(seam, wall.GetAvailablePointInWall(seam, PositionType.Right));

        // Leaving brings the floor down, which kills the guard and breaks the crate below.
        Go(game, 5.5f, 2);
        Assert.True(guard.isDead);
        Assert.True(Named("crate").Get<BreakableBox>().isBreak);
        Go(game, seam.X, seam.Y);
        // The chest rests 0.3 from the wall at x 0, at the seam's own height, which proves that
        // the wall now takes the hero there.
        AssertNear(seam with { X = 0.3f }, game.Chest, 0.1f);
    }

    [Fact]
    public void A_gate_is_a_wall_until_its_button_opens_the_way_and_a_second_press_shuts_it()
    {
        using var game = GameDriver.Playing(Workshop.Gates);
        // The first climb ends at y 3 under the shut gate. After the shot down to the button, the
        // same climb at x 2.2 reaches 6.95.
        Go(game, 2.2f, 4);
        Assert.Equal(3, game.Hero.Node.Position.Y, 0.01f);

        Go(game, 2.2f, 0);
        Go(game, 2.2f, 8);
        Assert.Equal(6.95f, game.Hero.Node.Position.Y, 0.01f);
        Assert.True(Named("door").Get<Gate>().enable);

        // This second shot down is the second press, after which the hatch must be solid again and
        // back in its place.
        Go(game, 2.2f, 0);
        Assert.True(Named("hatch").Get<Collider>().Enabled);
        AssertNear(new Vector3(2.1f, 4.25f, 0), Named("hatch").Position);
    }

    /// <summary>
    /// The gate fills a hole in a floor that spans 4 to 4.5. The cases give it a lip on both sides,
    /// a lip below only, a lip above only, and none.
    /// </summary>
    [Theory]
    [InlineData(4.05f, 4.45f)]
    [InlineData(4.2f, 4.5f)]
    [InlineData(4, 4.3f)]
    [InlineData(4, 4.5f)]
    public void A_shut_flat_gate_of_any_thickness_keeps_the_hero_on_the_side_it_came_from(float bottom, float top)
    {
        // The floor beside the gate is 0.5 thick, from 4 to 4.5; the hero aims at the seam, on the lip if there is one.
        using (var below = GameDriver.Playing(ThinGate(bottom, top, "0.6, 0")))
        {
            // The aim is 0.01 inside the gate's right edge at 3.2. With the bottom at 4.2 it lies
            // at 4.105, halfway up the lip; with the bottom at 4 it lies at 4.005, just past the
            // seam.
            Go(below, 3.19f, (4 + bottom) / 2 + 0.005f);
            Assert.True(below.Chest.Y < bottom, $"The hero went up to {below.Chest}.");
            // A shot straight up from where the hero ended tries the gate again from close by.
            Go(below, below.Chest.X, 8);
            Assert.True(below.Chest.Y < bottom, $"The hero went up to {below.Chest}.");
        }

        // The hero now starts on the floor beside the gate, and the aim mirrors the first half:
        // 0.01 inside the left edge at 1, and halfway down the lip if the top is lower than 4.5.
        using var above = GameDriver.Playing(ThinGate(bottom, top, "3.7, 4.5"));
        Go(above, 1.01f, (4.5f + top) / 2 - 0.005f);
        Assert.True(above.Hero.Node.Position.Y > top - 0.01f, $"The hero went down to {above.Hero.Node.Position}.");
        Go(above, above.Chest.X, 0);
        // After the shot straight down the hero must stand on the gate itself, so the height is
        // the gate's top and not the floor's 4.5.
        Assert.Equal(top, above.Hero.Node.Position.Y, 0.01f);
    }

    [Fact]
    public void A_hero_that_hangs_beside_a_shut_upright_gate_is_clear_of_it()
    {
        // The gate spans x 2 to 2.3 and the block over it 1.9 to 2.4, so the strip of ceiling is
        // 0.1 wide and the aim at 1.96 falls within it.
        using var game = GameDriver.Playing(Gated("2, 0, 2.3, 3", "0.6, 0", "1.9, 3, 2.4, 4"));

        // The block over the gate is wider, and leaves a strip of ceiling beside it.
        Go(game, 1.96f, 2.99f);
        Assert.Equal(PlaceType.Ceil, game.Hero.placeType);
        // Chest plus half the width is the hero's right edge, which may pass the gate's face at x
        // 2 by no more than 0.01. Hanging centred on the aimed point would break this.
        Assert.True(game.Chest.X + game.Hero.width / 2 <= 2.01f, $"The hero hangs into the gate at {game.Chest}.");
    }

    [Fact]
    public void The_hero_lands_on_a_moving_lift_and_rides_it_up_and_down()
    {
        using var game = GameDriver.Playing(Workshop.Lift);
        var cab = Named("cab");
        var lift = cab.Get<PlaceElevator>().elevator;
        // Waiting for a cab that is low and on its way up makes the landing happen on a moving
        // lift, and makes the upper stop the first one to be reached.
        game.StepUntil(() => lift.isMoving && lift.moveDirection.Y > 0 && cab.Position.Y < 2);

        Go(game, 3, cab.Position.Y + 0.2f);

        // The upper stop comes first because the hero boards on the way up. Each round waits for
        // movement and then for its end, so the second one sits out the pause at the top.
        foreach (var stop in (float[])[4.4f, 1.4f])
        {
            game.StepUntil(() => lift.isMoving);
            // For the stop at 4.4 the expected pair is up lit and down dark; for 1.4 it is the
            // reverse.
            Assert.Equal((stop > 2, stop < 2), (lift.upImages[0].Enabled, lift.downImages[0].Enabled));
            game.StepUntil(() => !lift.isMoving);
            Assert.Equal(stop, game.Hero.Node.Position.Y, 0.001f);
            // The first point of the chain has to follow the cab, so it ends at the same height as
            // the hero's feet.
            Assert.Equal(stop, lift.elevatorChains[0].Node.Get<LineRenderer>().Points[0].Y, 0.001f);
        }
    }

    [Fact]
    public void Movers_and_spinners_take_their_cargo_along()
    {
        using var game = GameDriver.Playing(Workshop.Movers);

        game.StepUntil(() => Named("ferried").Position.X > 3.999f);
        // The cargo is still at the end of its path 0.4 seconds after arriving, so the mover rests
        // there before it turns back.
        game.StepSeconds(0.4f);
        AssertNear(new Vector3(4, 2, 0), Named("ferried").Position);
        game.StepUntil(() => Named("ferried").Position.X < 1.001f);
        // The swung cargo has no assertion of its own; this wait for it to come within 0.05 of the
        // point is the check on the spinner.
        game.StepUntil(() => Vector3.Distance(Named("swung").Position, new Vector3(2.5f, 6.5f, 0)) < 0.05f);
    }

    [Fact]
    public void A_sewer_takes_the_hero_both_ways_once_each_and_shakes_one_length_at_a_time()
    {
        using var game = GameDriver.Playing(Workshop.Sewer);
        var (states, sewer) = (game.WatchStates(), Stage.FindBelow<Sewer>()!);
        // The resting place of every length of pipe is recorded before the trip, so that any shift
        // can be noticed later.
        var pipe = Stage.FindAllBelow<SewerPipeline>().ToDictionary(part => part.Node, part => part.Node.Position);
        HashSet<Node> shaken = [];
        // This runs on each step of both trips: no length may be out of place while the hero is
        // active, and at most one while it is inside.
        game.Stepped += () =>
        {
            var displaced = pipe.Keys.Where(length => length.Position != pipe[length]).ToList();
            Assert.True(displaced.Count <= (game.Hero.Node.Active ? 0 : 1));
            shaken.UnionWith(displaced);
        };

        // The first pair goes in at the floor and out at the ceiling, the second comes back. The
        // order matters, as the second trip starts from where the first one ended.
        foreach (var (mouth, exit) in new (Vector3, Vector3)[]
            { (new(1, 2.4f, 0), new(2.6f, 6.95f, 0)), (new(3.4f, 7.8f, 0), new(1.8f, 2, 0)) })
        {
            game.AimAt(mouth);
            game.StepUntil(() => !game.Hero.Node.Active);
            Assert.False(AimController.Instance.active);
            Assert.True(game.Hero.invulnerable);
            game.StepUntil(() => game.Hero.Node.Active);
            game.StepSeconds(2);
            AssertNear(exit, game.Hero.Node.Position);
            game.AssertInControl();
            Assert.False(sewer.audioSource!.Enabled);
        }

        // The list must match exactly, so a hero swallowed again on coming out would add states
        // and fail here.
        Assert.Equal(
            [
                "Sewer In Ground To Ceil", "Sewer Out Ground To Ceil",
                "Sewer In Ceil To Ground", "Sewer Out Ceil To Ground",
            ],
            states.Where(state => state.StartsWith("Sewer", StringComparison.Ordinal)));
        // Up to two lengths may go without being seen to shake.
        Assert.True(shaken.Count >= pipe.Count - 2);
    }

    [Fact]
    public void A_dive_into_a_sewer_plays_its_clip_from_the_start_even_when_it_is_already_playing()
    {
        using var game = GameDriver.Playing(Workshop.Sewer);
        game.Hero.MoveInSewer(PlaceType.Ground, flip: false).Forget();
        game.StepSeconds(0.3f);
        // The second dive asks for the clip that is already playing. Had it merely run on, its
        // time would be at least this value; a restart puts it near zero after one step.
        var halfway = game.Hero.Animator.Time;

        game.Hero.MoveInSewer(PlaceType.Ground, flip: false).Forget();
        game.Step();

        Assert.Equal("Sewer In Ground To Ceil", game.Hero.Animator.Current.Name);
        Assert.InRange(game.Hero.Animator.Time, 0, halfway / 2);
    }

    [Fact]
    public void A_blow_that_comes_while_the_hero_dives_into_a_sewer_slows_time_until_the_release_after_the_trip()
    {
        using var game = GameDriver.Playing(Workshop.Sewer);
        game.AimAt(new Vector3(1, 2.4f, 0));
        game.StepUntil(() => game.Hero.CurrentAnimationState == "Sewer In Ground To Ceil");

        game.Hero.SetCollisionWarning(true);

        Assert.Equal(0.1f, game.World.Clock.Scale);
        Assert.True(game.Hero.warningIcon.Node.Active);
        // Time runs at a tenth from the blow onwards, so the trip takes far longer to play out and
        // the waits get wider limits.
        game.StepUntil(() => !game.Hero.Node.Active, seconds: 30);
        game.StepUntil(() => game.Hero.Node.Active, seconds: 60);
        game.StepUntil(() => AimController.Instance.active, seconds: 30);
        Assert.Equal(0.1f, game.World.Clock.Scale);
        // The release of the next aim is what restores full speed; neither the end of the trip nor
        // the return of control does so.
        game.Aim(Vector2.UnitY);
        Assert.Equal(1, game.World.Clock.Scale);
        game.ComeToRest();
        game.AssertInControl();
    }

    [Fact]
    public void An_opening_takes_a_hero_that_brushes_it_and_not_again_one_that_comes_out_inside_it()
    {
        using var game = GameDriver.Playing(Workshop.Sewer);
        var sewer = Stage.FindBelow<Sewer>()!;
        // The enlarged opening covers the spot where the hero comes out, so the hero overlaps it
        // on arrival. Being taken again would carry it off the ceiling.
        sewer.endSewerHead.Node.Get<BoxCollider>().Size = new Vector3(2);
        Go(game, 2.3f, 2);

        game.Aim(-Vector2.UnitX);
        game.StepUntil(() => !game.Hero.Node.Active);
        game.StepUntil(() => game.Hero.Node.Active);
        game.StepSeconds(2);

        Assert.False(sewer.isMoving);
        Assert.Equal(PlaceType.Ceil, game.Hero.placeType);
        game.AssertInControl();
    }

    [Fact]
    public void A_hit_on_the_way_to_a_sewer_ends_the_trip_and_gives_control_back()
    {
        // Two points of health let the hero survive the blow, so that the interrupted trip is
        // tested and not a death.
        using var game = GameDriver.Playing(Workshop.Sewer, new GameData { Hp = 2, CurrentHp = 2 });
        game.AimAt(new Vector3(1, 2.4f, 0));
        game.Step(2);

        game.Hero.TakeDamage(1);
        game.StepSeconds(3);

        Assert.Equal(1, game.Hero.hp);
        Assert.False(Stage.FindBelow<Sewer>()!.isMoving);
        game.AssertInControl();
    }

    [Fact]
    public void A_sewer_whose_far_end_has_lost_its_surface_gives_the_hero_back()
    {
        // The failure is reported as an error, which has to be announced in the setup as expected.
        using var game = GameDriver.Start(new GameSetup { Stage = Workshop.Sewer, ExpectedErrors = ["far opening"] });
        game.Play();
        // The ceiling loses its layer only after Play, since Named needs a running level. The hero
        // must then reappear beside the floor opening it went in by.
        Named("ceiling").Layer = Layers.Default;

        game.AimAt(new Vector3(1, 2.4f, 0));
        game.StepSeconds(3);

        AssertNear(new Vector3(1.8f, 2, 0), game.Hero.Node.Position);
        game.AssertInControl();
    }

    [Fact]
    public void A_teleport_sends_the_hero_on_from_its_twin_and_works_the_other_way_too()
    {
        using var game = GameDriver.Playing(Workshop.Teleports);

        // The bounce leaves from the hero while it is still all but nothing, so it clings to the wall level with the pad.
        Go(game, 3.5f, 2);
        AssertNear(new Vector3(0.3f, 6, 0), game.Hero.Node.Position, 0.1f);
        game.AssertInControl();

        // The hero leaves through the pad where it arrived before, and must be back at full size
        // when it comes to rest.
        Go(game, 2, 6);
        AssertNear(new Vector3(3.5f, 0, 0), game.Hero.Node.Position);
        Assert.Equal(Vector3.One, game.Hero.Node.LocalScale);
        game.AssertInControl();
    }

    [Fact]
    public void A_hero_that_arrives_at_a_pad_regrows_as_it_bounces_off_and_only_then_has_the_aim()
    {
        using var game = GameDriver.Playing(Workshop.Teleports);
        game.AimAt(new Vector3(3.5f, 2, 0));
        game.StepUntil(() => !game.Hero.Node.Active);

        // Three moments are sampled: nearly nothing on appearing, partly grown after 0.1 seconds,
        // and full size with the aim returned by 0.22 seconds.
        game.StepUntil(() => game.Hero.Node.Active);
        Assert.InRange(game.Hero.Node.LocalScale.X, 0, 0.2f);
        Assert.True(game.Hero.IsMoving());
        Assert.False(AimController.Instance.active);

        game.StepSeconds(0.1f);
        Assert.InRange(game.Hero.Node.LocalScale.X, 0.2f, 0.95f);
        Assert.False(AimController.Instance.active);

        game.StepSeconds(0.12f);
        Assert.Equal(Vector3.One, game.Hero.Node.LocalScale);
        Assert.True(AimController.Instance.active);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Wild_aiming_among_the_mechanisms_never_strands_the_hero(int seed)
    {
        // The seed drives both the game and the dice, so a failing run can be repeated.
        using var game = GameDriver.Playing(Workshop.Everything, seed: seed);
        var dice = new RandomSource(seed);

        for (var release = 1; release <= 200; release++)
        {
            // This wait is the check for a stranded hero, which would never get the aim back. The
            // random pauses below vary how far the hero gets between releases.
            game.StepUntil(() => AimController.Instance.active, seconds: 10);
            game.Aim(Sketch.Towards(dice.Range(0, MathF.Tau)));
            game.StepSeconds(dice.Range(0.05f, 0.8f));
            Assert.InRange(game.Hero.Node.Position.X, 0, 5.5f);
            Assert.InRange(game.Hero.Node.Position.Y, -0.3f, 8);
            Assert.Equal(0, game.Hero.Node.Position.Z, 0.001f);
        }
    }

    [Theory]
    [InlineData("ceiling: [3.4, 8]", "ceiling: [3.4, 6]", "no landing point")]
    [InlineData("Sewer, floor: [1, 2], ceiling: [3.4, 8]", "Spinner, at: [1, 1], carries: [left]", "carried")]
    public void A_mechanism_that_cannot_work_is_an_error_of_the_file(string sound, string broken, string message)
    {
        using var game = GameDriver.Start();

        // Each case swaps one part of a working stage for a broken one. If the sound text were
        // missing from the stage, nothing would be replaced and no exception would come.
        var failure = Assert.ThrowsAny<Exception>(() => StageLibrary.Build(Workshop.Sewer.Replace(sound, broken)));

        Assert.Contains(message, failure.Message);
    }

    private static Node Stage => LevelManager.Instance.currentLevel!.Node;

    /// <summary>
    /// An unknown id is not caught here but yields null, which fails where the result is first
    /// used.
    /// </summary>
    private static Node Named(string id) => Stage.FindNamed(id)!;

    /// <summary>
    /// The gate spans x 1 to 3.2 and the two blocks continue the floor on either side of it.
    /// </summary>
    private static string ThinGate(float bottom, float top, string hero) =>
        Gated($"1, {bottom}, 3.2, {top}", hero, "0, 4, 1, 4.5", "3.2, 4, 5.5, 4.5");

    /// <summary>A gate beside fixed blocks, with a button that nobody presses.</summary>
    private static string Gated(string gate, string hero, params string[] blocks)
    {
        // Each block brings its own leading comma, so the list stays well formed with no blocks at
        // all.
        var places = string.Concat(blocks.Select(box => $", {{ box: [{box}] }}"));
        return $$"""
            size: [5.5, 8]
            hero: { at: [{{hero}}] }
            places: [{ box: [4.8, 6.2, 5.5, 6.6] }, { id: gate, kind: Gate, box: [{{gate}}] }{{places}}]
            enemies: [{ kind: HarmlessEnemy, at: [5.2, 6.6], facing: Left }]
            blocks: [{ kind: Button, at: [5.5, 2], toward: Left, works: gate }]
            """;
    }

    private static void Go(GameDriver game, float x, float y)
    {
        // The two steps let the shot get under way; without them a hero that has not yet left
        // could pass for one at rest.
        game.AimAt(new Vector3(x, y, 0));
        game.Step(2);
        game.ComeToRest();
    }
}
