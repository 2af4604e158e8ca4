/*
 * Plays fights against the bosses in a simulated game and checks their hits, timings, attacks,
 * deaths and countdown dial. A test builds a game from a stage number, a room description or a
 * missing clip, picks the boss out of game.Enemies, and then drives the clock with StepUntil,
 * StepSeconds or Step between aims. What happens only briefly is caught by handlers on
 * game.Stepped, which note it at a step, so a handler has to be attached before the stretch of
 * play it watches. Each game is disposed at the end of its scope, and assertions read the boss,
 * the hero or the managers while it still lives.
 */
using Characters;
using Characters.Enemies;
using Managers;
using Tendril.Content.Effects;
using Tendril.Playtest.Driving;
using Ui.Boss;

namespace Tendril.Tests.Game.Enemies;

public sealed class BossTests
{
    public static TheoryData<int> Arenas => [5, 10, 15, 20, 25, 30];

    /// <summary>
    /// The loop runs once for each point of the boss's hp and checks the state before every hit.
    /// With hp 3 it sees 3, 2 and 1 segments lit, and the third hit then leads to the check on the
    /// next level.
    /// </summary>
    [Theory]
    [MemberData(nameof(Arenas))]
    public void Each_hit_drains_one_segment_and_the_last_wins_the_stage(int stage)
    {
        using var game = BossFight.Start(stage);
        var boss = game.Enemies.OfType<BossEnemy>().Single();
        // Gathered once before the first hit, so the check inside the loop covers the joints the
        // boss began with and fails if a hit destroys one of them.
        var joints = boss.Node.FindAllBelow<Joint>();

        for (var left = boss.bossProperty.hp; left > 0; left--)
        {
            // The stage must still be unfinished before the last hit too, when one segment is
            // left, so a win that comes a hit early fails here.
            Assert.Equal((left, false), (boss.bossProperty.CurrentHp, GameManager.Instance.finishLevel));
            Assert.Equal(left, boss.Node.FindAllBelow<BossHpItem>().Count(segment => segment.IsActive()));
            Assert.All(joints, joint => Assert.True(joint.Exists()));
            BossFight.Hit(game, boss);
        }

        // Winning moves the current level on by one, so stage 5 must leave 6 here.
        Assert.Equal(stage + 1, Vars.game_CurrentLevelId.Value);
    }

    /// <summary>
    /// Each row pairs a stage with a spot in its arena that the boss's attack reaches. The hero is
    /// sent there and then left alone until it dies.
    /// </summary>
    [Theory]
    [InlineData(5, 6, 1.6f)]
    [InlineData(10, 3, 0)]
    [InlineData(15, 6, 0.9f)]
    [InlineData(20, 0, 2.9f)]
    [InlineData(25, 0, 1)]
    [InlineData(30, 6, 2)]
    public void A_hero_who_waits_in_the_wrong_place_is_killed_after_a_full_timer(int stage, float x, float y)
    {
        using var game = BossFight.Start(stage);
        var (boss, fullest) = (game.Enemies.OfType<BossEnemy>().Single(), 0f);
        // Keeps the highest fill seen on any step. The dial can already be empty again when the
        // hero dies, so its value at that moment would not show that the timer had run its course.
        game.Stepped += () => fullest = MathF.Max(fullest, boss.bossProperty.countDownImage.FillAmount);

        BossFight.GoTo(game, new Vector3(x, y, 0));
        game.StepUntil(() => game.Hero.isDead, seconds: 60);

        // The fill is sampled once a step, so a peak a little short of 1 still counts as full. A
        // kill halfway through the countdown would leave about 0.5 and fail.
        Assert.InRange(fullest, 0.9f, 1);
    }

    /// <summary>
    /// The seconds run from the step on which the first state is seen to the step on which the
    /// second is, give or take 0.05.
    /// </summary>
    [Theory]
    [InlineData(10, "Stun", "Walk", 4)]
    [InlineData(15, "Aim", "Loading", 1.458)]
    [InlineData(25, "Shoot", "Finish Shoot", 2)]
    [InlineData(30, "Hold", "Attack", 1.5)]
    public void A_cycle_keeps_its_time(int stage, string from, string to, double seconds)
    {
        using var game = GameDriver.Start(new GameSetup { Record = new() { CurrentLevelId = stage } });
        var boss = game.Enemies.OfType<BossEnemy>().Single();
        game.StepUntil(() => boss.CurrentAnimationState == from, seconds: 30);
        // For VorarErudar the length of the clip now playing is added to the start, so its 4
        // seconds count from the end of one pass of the Stun clip. If that clip lasts 1 second,
        // the Walk has to come 5 seconds after the state was first seen.
        var start = game.World.Clock.Time + (boss is VorarErudar ? boss.Animator.Current.Length : 0);

        game.StepUntil(() => boss.CurrentAnimationState == to);

        Assert.Equal(seconds, game.World.Clock.Time - start, 0.05);
    }

    // Without the clip that its cycle comes to, the cycle ends there: no beam is lit and no wave spreads, the dial
    // stays empty, and the boss stays where and as the cycle left it.
    [Theory]
    [InlineData("kind: Beamcaster, at: [2.4, 0], facing: Right, patrol: [2.4, 3.4]", "Aim")]
    [InlineData("kind: Rora, at: [4.5, 0], facing: Left, patrol: [4.5]", "Slap")]
    public void Without_the_clip_that_its_cycle_comes_to_a_boss_stays_as_it_stopped(string placed, string clip)
    {
        using var game = MissingClips.Playing(placed, clip, out var character);
        var boss = (BossEnemy)character;

        // The beams' first burst, which began before the clip was taken away, is over when the boss walks on; the
        // wave's slap comes when the hero is on the wall in its reach.
        if (boss is Beamcaster) game.StepUntil(() => boss.CurrentAnimationState == nameof(AnimationType.Walk), 20);
        else
        {
            game.AimAt(new Vector3(3.2f, 8, 0));
            game.StepSeconds(2);
            game.AimAt(new Vector3(6, 2, 0));
        }

        // Once set, this stays set, so a beam or wave that shows for a single step is still
        // caught. Watching starts only after the set-up above, which keeps the beams' first burst
        // out of it.
        var lit = false;
        game.Stepped += () => lit |= boss is Beamcaster { lasers: var lasers } && lasers.Any(laser => laser.Node.Active)
            || boss is Rora { shockWave.IsSpreading: true };
        game.StepUntil(() => game.World.Clock.Time >= 8, 60);
        // Position and state are taken at 8 seconds of game time and compared with those at 14, so
        // a boss that moved on or changed its clip for good in those six seconds fails.
        var stopped = (boss.Node.Position, boss.CurrentAnimationState);
        game.StepUntil(() => game.World.Clock.Time >= 14, 90);

        Assert.Equal(stopped, (boss.Node.Position, boss.CurrentAnimationState));
        Assert.Equal((false, 0f, 3), (lit, boss.bossProperty.countDownImage.FillAmount, game.Hero.hp));
    }

    /// <summary>
    /// The spot is the one that the waiting test uses for stage 30, so the hero is sure to be
    /// killed there. The revival goes through the button and the ad as a player's would, and three
    /// more seconds give the boss's release time to act on the new hero.
    /// </summary>
    [Fact]
    public void A_speared_hero_can_be_revived_before_it_is_let_go()
    {
        using var game = BossFight.Start(30);
        BossFight.GoTo(game, new Vector3(6, 2, 0));
        game.StepUntil(() => game.Hero.isDead, seconds: 60);

        game.Tap("Revive");
        game.WatchAd();
        game.StepSeconds(3);

        Assert.False(game.Hero.isDead);
    }

    [Fact]
    public void The_release_of_a_speared_hero_does_nothing_once_it_has_been_replaced()
    {
        using var game = Room("kind: Vevev, at: [4.4, 0], patrol: [2.4, 4.4]");
        game.StepUntil(() => game.Hero.isDead, 20);
        // A kinematic root body is not moved by physics, which shows that the hero is being held
        // when the revival starts. Without this the test could pass with nothing left to release.
        Assert.True(game.Hero.GetRootRagdollRigidbody().IsKinematic);

        // The revival is started without being awaited, because it can only advance as the game is
        // stepped. The four seconds below carry it through, along with whatever the boss still had
        // to do to the old hero.
        LevelManager.Instance.Revive().Forget();
        game.StepSeconds(4);
        Assert.False(game.Hero.isDead);
    }

    /// <summary>
    /// No input is given for 25 seconds, so the starting place itself has to be out of reach of the
    /// boss's attacks in each arena.
    /// </summary>
    [Theory]
    [MemberData(nameof(Arenas))]
    public void A_hero_that_stays_where_it_starts_is_safe(int stage)
    {
        using var game = BossFight.Start(stage);
        game.StepSeconds(25);
        Assert.False(game.Hero.isDead);
    }

    // A boss that faces left is struck in front from its left, whether or not it turns to face the hero.
    [Theory]
    [InlineData("Beamcaster", 0.8f, "Hit Front")]
    [InlineData("Beamcaster", 5.2f, "Hit Behind")]
    [InlineData("Vevev", 0.8f, "Hit Front")]
    [InlineData("Vevev", 5.2f, "Hit Behind")]
    public void A_hit_plays_the_side_of_the_boss_that_the_hero_comes_from(string kind, float x, string expected)
    {
        // The boss stands at x 3 and faces left, so a hero at 0.8 is in front of it and one at 5.2
        // is behind it.
        using var game = GameDriver.Playing(
            Drill.Room($"{x}, 0", PlaceType.Ground, $"kind: {kind}, at: [3, 0], facing: Left, patrol: [3], hits: 3"));
        var boss = game.Enemies.OfType<BossEnemy>().Single();
        // The states are collected step by step because the hit clip may be over by the time of
        // the assertions.
        var states = new HashSet<string?>();
        game.Stepped += () => states.Add(boss.CurrentAnimationState);
        game.StepSeconds(0.5f);

        game.AimAt(boss.chest.Position);
        // The boss has 3 hits, so a count below 3 marks the first one. The second that follows
        // leaves time for the hit clip to show up among the states.
        game.StepUntil(() => boss.bossProperty.CurrentHp < 3);
        game.StepSeconds(1);

        Assert.Contains(expected, states);
        // The clip for the other side must not show at all, which rules out a boss that plays the
        // right clip only after the wrong one.
        Assert.DoesNotContain(expected == "Hit Front" ? "Hit Behind" : "Hit Front", states);
    }

    [Fact]
    public void Rora_runs_down_a_hero_on_its_floor_and_takes_no_hit_for_it()
    {
        using var game = Room("kind: Rora, at: [4.5, 0], facing: Left, patrol: [1, 4.5]");
        var boss = game.Enemies.OfType<Rora>().Single();
        game.StepUntil(() => boss.IsCharging, seconds: 30);
        game.StepUntil(() => game.Hero.isDead, seconds: 30);
        // The room gives no number of hits, so 3 is the count the boss begins with. Running into
        // the hero must leave it there.
        Assert.Equal(3, boss.bossProperty.CurrentHp);
    }

    [Fact]
    public void Rora_claps_at_a_hero_on_a_wall_and_the_wave_kills()
    {
        using var game = Room("kind: Rora, at: [4.5, 0]");
        var boss = game.Enemies.OfType<Rora>().Single();
        // The hero goes high up first and two seconds later to the wall at x 6, where it is within
        // the wave's reach and off the boss's floor.
        game.AimAt(new Vector3(3.2f, 8, 0));
        game.StepSeconds(2);
        game.AimAt(new Vector3(6, 2, 0));
        game.StepUntil(() => boss.CurrentAnimationState == "Slap");

        // Timed from the step on which the Slap state is first seen. The wave has to start 0.9
        // seconds into it, give or take 0.05.
        var start = game.World.Clock.Time;
        game.StepUntil(() => boss.shockWave.IsSpreading, seconds: 20);
        Assert.Equal(0.9, game.World.Clock.Time - start, 0.05);
        game.StepUntil(() => game.Hero.isDead, 10);
        Assert.False(boss.isDead);
    }

    [Fact]
    public void The_snake_hits_Rora_only_on_its_body_and_not_anywhere_in_its_reach()
    {
        using var game = Room("kind: Rora, at: [4.5, 0], patrol: [4.5]");
        var boss = game.Enemies.OfType<Rora>().Single();
        game.AimAt(new Vector3(0, 3, 0));
        // The hero has to be at rest before the snake is moved by hand, or its own flight could
        // interfere with the hits counted below.
        game.StepUntil(() => !game.Hero.IsMoving());
        var snake = VevevSnakeForm.Instance;
        snake.damageCollider.Enabled = true;

        // With the snake 2 units to the left of the chest the hp stays 3, and with it on the chest
        // the hp falls to 2. The order matters, since the first row expects a boss that has not
        // been hit.
        foreach (var (away, hits) in (ReadOnlySpan<(float, int)>)[(2, 3), (0, 2)])
        {
            snake.Node.Position = boss.chest.Position.WithZ(0) - Vector3.UnitX * away;
            snake.damageCollider.SkipSweep();
            game.Step(2);
            Assert.Equal(hits, boss.bossProperty.CurrentHp);
        }

        // The hit also has to show: one of the hit effects must be playing 1 unit above the boss's
        // node and 2 units from it along negative z.
        Assert.Contains(game.World.Live<ParticleEffect>().ToList(), effect => effect.IsPlaying
            && Pops.Hit.Contains(effect.Recipe)
            && Vector3.Distance(effect.Node.Position, boss.Node.Position + new Vector3(0, 1, -2)) < 0.01f);
    }

    /// <summary>
    /// The first wind-up of 1 second starts at 0 and the second at 0.2, and the cancel comes at
    /// 0.4. It empties the dial at once, but a second later, at 1.4, the first has run to its end
    /// and the dial is full.
    /// </summary>
    [Fact]
    public void A_new_wind_up_leaves_one_under_way_running_and_a_cancel_stops_only_the_new()
    {
        using var game = Room("kind: Rora, at: [4.5, 0], patrol: [4.5]");
        var timer = game.Enemies.OfType<Rora>().Single().bossProperty;
        timer.RunCountDown(1);
        game.StepSeconds(0.2f);
        timer.RunCountDown(1);
        game.StepSeconds(0.2f);

        timer.CancelActions();
        Assert.Equal(0, timer.countDownImage.FillAmount);
        game.StepSeconds(1);
        Assert.Equal(1, timer.countDownImage.FillAmount);
    }

    // A wind-up that ends as its attack comes is emptied then. A fill only left to run would be finished a frame later,
    // and the dial would stand full through the attack and after it.
    [Theory]
    [InlineData("kind: Beamcaster, at: [3, 0], facing: Right, patrol: [3, 4]")]
    [InlineData("kind: Revuvor, at: [3, 2.6], teleports: [[4.4, 2.6]]")]
    [InlineData("kind: Rora, at: [4.5, 0], patrol: [4.5]")]
    public void A_dial_is_empty_once_the_attack_that_it_announced_has_come(string placed)
    {
        using var game = Room(placed);
        var boss = game.Enemies.OfType<BossEnemy>().First();
        if (boss is Rora)
        {
            game.AimAt(new Vector3(3.2f, 8, 0));
            game.StepSeconds(2);
            game.AimAt(new Vector3(6, 2, 0));
        }

        game.StepUntil(
            () => boss switch
            {
                Beamcaster => boss.CurrentAnimationState == nameof(AnimationType.Shoot),
                Revuvor revuvor => revuvor.explosionMissile.isShooting,
                _ => ((Rora)boss).shockWave.IsSpreading,
            },
            20);
        game.Step(3);

        Assert.Equal(0, boss.bossProperty.countDownImage.FillAmount);
    }

    [Fact]
    public void A_hit_ends_the_stun_and_brings_the_next_charge_forward()
    {
        using var game = BossFight.Start(10);
        var boss = (VorarErudar)game.Enemies.Single();
        double hitAt = 0;
        // The time moves along for as long as the hp is 4, the count before the hit, and so stops
        // at the last step before the hit lands. The charge must begin 1.5 seconds after that, and
        // the tolerance of 0.07 leaves room for the step in between.
        game.Stepped += () => hitAt = boss.bossProperty.CurrentHp == 4 ? game.World.Clock.Time : hitAt;
        BossFight.Hit(game, boss);

        Assert.False(boss.IsStunned);
        game.StepUntil(() => boss.IsCharging);
        Assert.Equal(1.5, game.World.Clock.Time - hitAt, 0.07);
    }

    /// <summary>
    /// The boss has a single hit, so the one AddDamage kills it 0.2 seconds into its charge.
    /// </summary>
    [Fact]
    public void A_charger_killed_in_mid_charge_stays_where_it_fell_and_silent()
    {
        using var game = Room("kind: VorarErudar, at: [3, 0], patrol: [3, 6], hits: 1");
        var boss = game.Enemies.OfType<VorarErudar>().Single();
        game.StepUntil(() => boss.IsCharging);
        game.StepSeconds(0.2f);
        var played = game.World.Shared<Mixer>().Played;
        // The number of sounds played so far is kept so that only those after the death are
        // searched below. Other sounds may still follow, but none of the boss's idle ones.
        var (heardBefore, fellAt) = (played.Count, boss.Node.Position);
        boss.AddDamage();

        game.StepSeconds(2);
        Assert.True(boss.isDead);
        Assert.DoesNotContain(played.Skip(heardBefore), sound => boss.bossProperty.idleSfx.Contains(sound.Sound));
        Assert.Equal(fellAt, boss.Node.Position);
    }

    /// <summary>
    /// The hero waits out the blink after its first hit, and then comes at the lantern where it reappears, with its
    /// body from near or as its snake from further, a little later each time.
    /// </summary>
    [Theory]
    [InlineData(4.4f)]
    [InlineData(3.3f)]
    public void Revuvor_kills_a_hero_that_comes_while_its_lightning_is_up_and_takes_a_hit_from_one_sooner_or_later(
        float reappearsAt)
    {
        // Entry is counted in seconds from the teleport, and the lightning kills between 0.3 and
        // 0.5. Frame is 0.025 seconds, the margin around either end within which a single frame
        // could decide the outcome.
        const double Opens = 0.3, Shuts = 0.5, Frame = 1.5 / 60;
        var outcomes = new List<(double Entry, bool Killed)>();
        // Waits from 0.5 to just under 1.2 seconds in steps of 0.04 give some eighteen entries,
        // each in a fresh game, spread before, inside and after the deadly window.
        for (var wait = 0.5f; wait < 1.2f; wait += 0.04f)
        {
            var lantern = $"kind: Revuvor, at: [3, 2.6], ranger: false, teleports: [[{reappearsAt}, 2.6]]";
            using var game = GameDriver.Playing(Drill.Room("0.3, 3", PlaceType.Wall, lantern));
            var boss = game.Enemies.OfType<Revuvor>().Single();
            // NaN stands for a moment that has not come yet. The handler below writes each time
            // only while it is NaN, so the first teleport and the first outcome are the ones kept.
            var (start, teleportedAt, outcomeAt) = (boss.Node.Position, double.NaN, double.NaN);
            game.AimAt(boss.chest.Position);
            game.StepUntil(() => boss.bossProperty.CurrentHp < 3);
            var hitAt = game.World.Clock.Time;
            game.Stepped += () =>
            {
                if (double.IsNaN(teleportedAt) && boss.Node.Position != start) teleportedAt = game.World.Clock.Time;
                if (double.IsNaN(outcomeAt) && (game.Hero.isDead || boss.bossProperty.CurrentHp < 2))
                    outcomeAt = game.World.Clock.Time;
            };
            // The hero may be told to move only once aiming is active again, so a short wait can
            // turn out longer than asked. That is why the entry is measured from what happened and
            // not taken from the wait.
            game.StepUntil(() => AimController.Instance.active && game.World.Clock.Time >= hitAt + wait);

            game.AimAt(new Vector3(0, game.Chest.Y, 0));
            game.StepUntil(() => !double.IsNaN(outcomeAt), 5);

            var entry = outcomeAt - teleportedAt;
            // Exactly one of the two has to come about: the hero dies or the boss takes its second
            // hit. Both or neither fails.
            Assert.NotEqual(game.Hero.isDead, boss.bossProperty.CurrentHp < 2);
            // An entry at 0.31 is left out as too close to the opening, while one at 0.35 is kept
            // and has to be a kill.
            var isClearOfEnds = Math.Abs(entry - Opens) > Frame && Math.Abs(entry - Shuts) > Frame;
            if (isClearOfEnds) outcomes.Add((entry, game.Hero.isDead));
        }

        Assert.All(outcomes, row => Assert.Equal(row.Entry is > Opens and < Shuts, row.Killed));
        // The check on all rows would pass on an empty list, so at least one kill and one hit
        // after the window are demanded as well.
        Assert.Contains(outcomes, row => row.Killed);
        Assert.Contains(outcomes, row => !row.Killed && row.Entry > Shuts);
    }

    // An arena wider than a tall screen's view, with the hero at one end, out of the charger's reach.
    private const string WideArena = """
        size: [9, 8]
        hero: { at: [8.3, 5] }
        places: [{ box: [7.4, 4.5, 9, 5] }]
        enemies: [{ kind: VorarErudar, at: [1, 0], facing: Right, patrol: [8, 1], hits: 3 }]
        """;

    /// <summary>
    /// Where the charger winds up at a wall at the view's edge, its dial is drawn whole and clear of the HUD, moved in
    /// from over the boss; farther off it is out of sight with the boss, not left standing at the edge.
    /// </summary>
    [Fact]
    public void A_wind_up_dial_at_the_view_s_edge_is_drawn_whole()
    {
        using var game = GameDriver.Start(new GameSetup { Stage = WideArena, Height = 1260 });
        game.Play();
        var dial = game.Enemies.OfType<BossEnemy>().Single().bossProperty.countDownImage.Node;
        var (rect, kept) = (dial.Get<UiRect>(), dial.Get<KeptInView>());
        var screen = new ScreenArea(Vector2.Zero, game.World.Display.Size);
        var (faults, movedIn, outOfSight) = (new List<string>(), 0, 0);
        // Runs for 20 seconds' worth of frames at most and stops early if the hero dies.
        for (var frame = 0; frame < 20 * Clock.FramesPerSecond && !game.Hero.isDead; frame++)
        {
            game.Step();
            // Two opposite corners of the dial are taken from its own space through the world to
            // the screen, so the area is what is really drawn on this frame.
            var drawn = ScreenArea.Between(
                Camera.Main!.WorldToScreen(rect.Node.ToWorld(rect.Min.WithZ(0))),
                Camera.Main.WorldToScreen(rect.Node.ToWorld((rect.Min + rect.Size).WithZ(0))));
            // A dial wholly off the screen is allowed and only counted. Past this point some of it
            // is visible, and then all of it has to be.
            if (!drawn.Overlaps(screen))
            {
                outOfSight++;
                continue;
            }

            // The anchor is where the dial belongs over the boss, so a gap of more than 0.01 means
            // that it was shifted to stay in view.
            if (Vector2.Distance(dial.Position.XY(), kept.Anchor.XY()) > 0.01f) movedIn++;
            if (!drawn.Inside(screen) || HudCovers.Of(game.World).Exists(cover => cover.Area.Overlaps(drawn)))
                faults.Add($"frame {frame} at {drawn.Min}");
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults.Take(5)));
        // Both situations must have occurred, or the run would have passed without the dial ever
        // being moved in or going out of sight.
        Assert.True(movedIn > 0 && outOfSight > 0, $"Moved in on {movedIn} frames, out of sight on {outOfSight}.");
    }

    /// <summary>
    /// A small room with the hero on the ground at x 0.6 and the one boss described, for tests that
    /// need no full stage.
    /// </summary>
    private static GameDriver Room(string boss) => GameDriver.Playing(Drill.Room("0.6, 0", PlaceType.Ground, boss));
}
