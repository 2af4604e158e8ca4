/*
 * Plays stages through a GameDriver to check the ally's team-up: the first attack, the combo after
 * it, and how either ends on a revive, a retry or the loss of its stage. A test starts from a
 * SkillDrill room or, through Shipped, from a numbered stage, then taps, aims and steps the game
 * until a condition holds. StartCombo builds on CallAlly, because the first attack must be over
 * before aiming at a survivor can begin a combo. The tests of the way in pass the button by: they
 * start MoveAndFirstAttack themselves and sample the ally in a Stepped handler, which must be
 * hooked up before the flow starts.
 */
using Blocks;
using Characters.ThirdParties;
using Managers;
using OvikOutline;
using Tendril.Content.Stages;
using Tendril.Playtest.Driving;
using Tendril.Tests.Game.Heroes;
using static Tendril.Tests.Game.Allies.TeamUpPlay;

namespace Tendril.Tests.Game.Allies;

public sealed class TeamUpTests
{
    /// <summary>
    /// Covers the stretch between the kill and the return of control, when the hero cannot be hurt
    /// and the camera stays on the ally.
    /// </summary>
    [Fact]
    public void A_first_attack_that_hits_gives_control_back_only_when_the_ally_has_gone()
    {
        using var game = SkillDrill.Playing();
        game.Tap("TeamUp");
        game.StepUntil(() => game.Enemies[0].isDead);
        Assert.True(game.Hero.invulnerable);
        Assert.Equal(CmCamera.Ally, LiveCamera);

        // The wait ends on the step in which the aim returns, so the next assertion fails if the
        // ally is still on the stage at that moment.
        game.StepUntil(() => AimController.Instance.active, 20);
        Assert.False(Ally.Node.IsLive);
        Assert.Equal([true, false, false, false], game.Deaths());
        Assert.Equal(CmCamera.Main, LiveCamera);
        game.AssertInControl();
    }

    /// <summary>
    /// The order is the reverse of a hit: here the aim returns first, with the ally still live, and
    /// the ally goes afterwards.
    /// </summary>
    [Fact]
    public void A_first_attack_that_misses_gives_control_back_before_the_ally_leaves()
    {
        using var game = SkillDrill.Playing();
        game.Tap("TeamUp");
        // Before the ally has any animation state the ?. gives null, which == true turns into
        // false, so the wait goes on. Moving the enemy only after the attack has begun is what
        // makes it miss.
        game.StepUntil(() => Ally.CurrentAnimationState?.StartsWith("Attack") == true);
        game.Enemies[0].Node.Position = new Vector3(1, 5.5f, 0);
        game.Enemies[0].Collider.SkipSweep();

        game.StepUntil(() => AimController.Instance.active);
        Assert.True(Ally.Node.IsLive);
        Assert.False(game.Enemies[0].isDead);
        game.StepUntil(() => !Ally.Node.IsLive);
        game.AssertInControl();
    }

    [Fact]
    public void The_ally_comes_at_once_even_while_the_heros_attack_holds_the_controls()
    {
        using var game = SkillDrill.Playing();
        game.AimAt(game.Enemies[0].chest.Position);
        game.Step(2);
        // Proves the precondition: without it the tap below might meet an idle hero, and the test
        // would show nothing about a busy one.
        Assert.True(game.Hero.holdsControl);
        game.Tap("TeamUp");
        game.Step(2);
        Assert.True(Ally.Node.IsLive);
        Assert.Equal(CmCamera.Ally, LiveCamera);

        game.StepUntil(() => !Ally.Node.IsLive, 20);
        game.StepUntil(() => AimController.Instance.active);
        game.AssertInControl();
    }

    /// <summary>
    /// The numbers after the trip's name are the point the hero aims at to set out on it. While it
    /// travels its node is inactive, and the test tells by this that it is in transit.
    /// </summary>
    [Theory]
    [InlineData(SkillDrill.Sewer, 1, 2.4f)]
    [InlineData(SkillDrill.Teleports, 3.5f, 2)]
    public void A_team_up_called_on_a_trip_leaves_the_aim_off_until_the_trip_is_over(string trip, float x, float y)
    {
        using var game = SkillDrill.Playing(SkillDrill.Trip(trip));

        // Long enough for the ally's whole scene.
        var stage = LevelManager.Instance.currentLevel!.Node;
        // Slows whichever carrier the stage has. A stage with no sewer fails the pattern and one
        // with no pads gives the loop nothing, so both rows can share these lines.
        if (stage.FindBelow<Sewer>() is { } sewer) sewer.stat_HeroSpeed = new Variable<float>(3);
        foreach (var pad in stage.FindAllBelow<Teleport>()) pad.speed = 0.5f;
        game.AimAt(new Vector3(x, y, 0));
        game.StepUntil(() => !game.Hero.Node.Active);
        var (handedBack, aimedInTransit) = (false, false);
        // Or-ing over the steps means that a single one with the aim on during the trip is
        // remembered to the end.
        game.Stepped += () => aimedInTransit |= !game.Hero.Node.Active && AimController.Instance.active;

        game.Tap("TeamUp");
        game.StepUntil(() => Ally.Node.IsLive);
        game.StepUntil(() => !Ally.Node.IsLive, 30);
        // Sampled just as the ally leaves. If the hero were back by then, the aim would be due
        // anyway and aimedInTransit would prove nothing, so the test insists on this first.
        handedBack = !game.Hero.Node.Active;
        // Gives an aim that is wrongly handed back by the ally's leaving a second to show up while
        // the hero is still away.
        game.StepSeconds(1);
        game.StepUntil(() => game.Hero.Node.Active, 60);
        game.ComeToRest();

        Assert.True(handedBack, "The trip was over before the ally had gone.");
        Assert.False(aimedInTransit, "The aim came back on the way.");
        game.AssertInControl();
    }

    /// <summary>
    /// A box is left, bottom, right, top, so the enemy at [2.7, 6.5] stands on the box whose top is
    /// 6.5. The sixth row shuts the enemy into a cell from 5.5 to 8 between two walls that reach
    /// the ceiling at 3; in the last, the gap between floor 9.5 and the slab at 11 is 1.5 high.
    /// </summary>
    [Theory]
    [InlineData("[5.5, 8]", "", "at: [5.1, 0]")]
    [InlineData("[5.5, 8]", "{ box: [2, 1.6, 5.5, 2.1] }", "at: [4.5, 0]")]
    [InlineData("[5.5, 8]", "{ box: [2, 6, 3.5, 6.5] }", "at: [2.7, 6.5]")]
    [InlineData("[9, 8]", "{ box: [0, 1.3, 9, 1.8] }", "at: [4.5, 0]")]
    [InlineData("[18, 12]", "", "at: [9, 0], patrol: [7, 11]")]
    [InlineData("[14, 3]", "{ box: [5, 0, 5.5, 3] }, { box: [8, 0, 8.5, 3] }", "at: [6.8, 0]")]
    [InlineData("[5.5, 20]", "{ box: [0, 9, 4, 9.5] }, { box: [1, 11, 5.5, 12] }", "at: [2, 9.5], patrol: [1, 3]")]
    public void The_derived_first_attack_hits_in_any_layout(string size, string places, string enemy)
    {
        // With two dollar signs only doubled braces interpolate, so the single braces of the stage
        // text stay as they are. The TeamUp entry names no points, which leaves the way in to be
        // derived.
        using var game = SkillDrill.Playing($$"""
            size: {{size}}
            hero: { at: [0.8, 0] }
            places: [{{places}}]
            enemies: [{ kind: BatonEnemy, {{enemy}} }]
            allies: [{ kind: TeamUp }]
            """);
        // Killing the only enemy can finish the level before the aim comes back; CallAlly accepts
        // either as the end of the attack.
        game.CallAlly();
        Assert.True(game.Enemies[0].isDead);
    }

    // In stage 22 the way in to the guard in the pit stops on a wall, and must meet the platform above him from
    // below; the guard in the corner is struck straight from offstage.
    [Theory]
    [InlineData(true, "pacer", 3)]
    [InlineData(false, "corner", 1)]
    public void The_ally_lands_on_every_point_of_its_way_in(bool shipped, string enemy, int points)
    {
        using var game = shipped ? Shipped(22) : SkillDrill.Playing("""
            size: [14, 8]
            hero: { at: [11, 0] }
            places: [{ box: [2.2, 0, 2.7, 2.5] }]
            enemies: [{ id: corner, kind: BatonEnemy, at: [1.2, 0] }]
            allies: [{ kind: TeamUp }]
            """);
        var target = game.Enemies.First(one => one.Node.Name == enemy);
        var attack = LevelManager.Instance.currentLevel!.allyAttackSystem!.GetFirstAttackDataByEnemy(target)!;
        // Pins the length of the route, so that a change to a shorter or longer way in shows up
        // here and not as a puzzling mismatch of landings below.
        Assert.Equal(points, attack.attackMovePoints.Length);
        var (landings, wasMoving) = (new List<Vector3>(), false);
        game.Stepped += () =>
        {
            // A landing is the step on which IsMoving drops from true to false. wasMoving has to
            // be updated after this check, or the drop would never be seen.
            if (wasMoving && !Ally.IsMoving) landings.Add(Ally.Node.Position);
            wasMoving = Ally.IsMoving;
        };
        // The flow is polled and not awaited, since it advances only as the test itself steps the
        // game.
        var flow = Ally.MoveAndFirstAttack(attack, null);
        game.StepUntil(() => flow.IsCompleted);

        Assert.True(target.isDead);
        Assert.True(landings.Count >= points);
        // Skipping the first point pairs point 1 with landing 0: the pacer's three points give two
        // comparisons, each allowed to be 0.7 off. The corner's single point gives none, and there
        // the kill and the landing count carry the test.
        foreach (var (point, landing) in attack.attackMovePoints.Skip(1).Zip(landings))
        {
            Assert.InRange(Vector2.Distance(point.Position.XY(), landing.XY()), 0, 0.7f);
        }
    }

    // In stage 24 the robots stand near the ends of their ledges, where a kick from the wrong side went on past the
    // ledge and across the shaft.
    [Theory]
    [InlineData("second")]
    [InlineData("third")]
    public void The_allys_kick_ends_on_the_face_beyond_its_enemy(string enemy)
    {
        using var game = Shipped(24);
        var target = game.Enemies.First(one => one.Node.Name == enemy);
        // Taken before the attack, so that the distance at the end is measured from where the
        // enemy stood and not from where the blow left its body.
        var feet = target.Node.Position.XY();
        var attack = LevelManager.Instance.currentLevel!.allyAttackSystem!.GetFirstAttackDataByEnemy(target)!;
        var (landings, wasMoving) = (new List<Vector2>(), false);
        game.Stepped += () =>
        {
            if (wasMoving && !Ally.IsMoving) landings.Add(Ally.Node.Position.XY());
            wasMoving = Ally.IsMoving;
        };
        var flow = Ally.MoveAndFirstAttack(attack, null);
        game.StepUntil(() => flow.IsCompleted);

        // The last stop is offstage; the one before it ends the kick.
        Assert.InRange(Vector2.Distance(landings[^2], feet), 0, 1);
    }

    // In stage 18 the ally waits on the end of the post and leaps down through the crates onto the gunner, landing
    // on the floor beyond him; a perch further in would see only the post's own top.
    [Fact]
    public void From_the_end_of_a_floor_the_ally_leaps_down_on_the_enemy_below()
    {
        using var game = Shipped(18);
        var target = game.Enemies.First(one => one.Node.Name == "first");
        var attack = LevelManager.Instance.currentLevel!.allyAttackSystem!.GetFirstAttackDataByEnemy(target)!;
        var (jump, landings, wasMoving) = (new List<Vector2>(), new List<Vector2>(), false);
        game.Stepped += () =>
        {
            // Collects the ally's place at each step of this one animation, so jump[0] is close to
            // the take-off and jump[^1] is the last spot of the leap.
            if (Ally.CurrentAnimationState == "Ground Jump To Ground") jump.Add(Ally.Node.Position.XY());
            if (wasMoving && !Ally.IsMoving) landings.Add(Ally.Node.Position.XY());
            wasMoving = Ally.IsMoving;
        };
        var flow = Ally.MoveAndFirstAttack(attack, null);
        game.StepUntil(() => flow.IsCompleted);

        Assert.True(target.isDead);
        Assert.NotEmpty(jump);
        // The take-off must be up on the post, between 1.6 and 1.8 high. The next check wants a
        // landing at floor height, within 0.05 of the leap's last sample, which ties the end of
        // the leap to the floor.
        Assert.InRange(jump[0].Y, 1.6f, 1.8f);
        Assert.Contains(landings, landing => MathF.Abs(landing.Y) < 0.05f && Vector2.Distance(landing, jump[^1]) < 0.05f);
    }

    [Fact]
    public void The_allys_way_in_keeps_clear_of_the_chickens()
    {
        using var game = Shipped(7);
        var hens = game.World.Live<Chicken>().ToList().ConvertAll(hen => hen.chest.Position.XY());
        // Assert.All passes on an empty list, so without this a stage that had lost its chickens
        // would pass unnoticed.
        Assert.NotEmpty(hens);
        foreach (var enemy in game.Enemies)
        {
            var attack = LevelManager.Instance.currentLevel!.allyAttackSystem!.GetFirstAttackDataByEnemy(enemy)!;
            // Only the route is examined, for each enemy in turn, and no attack is run. The first
            // point is left out; the others must be at least 1 from each hen's chest.
            foreach (var point in attack.attackMovePoints.Skip(1))
            {
                Assert.All(hens, hen => Assert.InRange(Vector2.Distance(point.Position.XY(), hen), 1, float.MaxValue));
            }
        }
    }

    /// <summary>
    /// Starts play in a numbered stage with the tutorial closed. The hero is made invulnerable so
    /// that the stage's enemies cannot end the try while a test drives the ally. The caller owns
    /// the driver and must dispose of it.
    /// </summary>
    private static GameDriver Shipped(int stage)
    {
        var game = GameDriver.Start(new GameSetup { Record = new GameData { CloseTutorial = true, CurrentLevelId = stage } });
        game.Play();
        game.Hero.SetInvulnerable(true);
        return game;
    }

    /// <summary>
    /// The rows put the hero on the floor, a wall and the ceiling, as the combo has to work from
    /// each of them.
    /// </summary>
    [Theory]
    [InlineData("at: [0.8, 0]")]
    [InlineData("at: [0.3, 1.5], on: Wall, facing: Left")]
    [InlineData("at: [0.6, 3.95], on: Ceil")]
    public void A_combo_bundles_its_enemies_up_and_kills_them_and_returns_control(string hero)
    {
        using var game = SkillDrill.Playing(SkillDrill.Room(hero));
        var victims = StartCombo(game);
        // At this point the victims are drawn together, chests at most 2 apart, but not yet
        // killed, so the bundling can be told from the kill.
        game.StepSeconds(1.5f);
        Assert.All(victims, victim => Assert.False(victim.isDead));
        Assert.InRange(Vector3.Distance(victims[0].chest.Position, victims[1].chest.Position), 0, 2);
        Assert.True(game.Hero.invulnerable);
        Assert.Equal(CmCamera.Ally, LiveCamera);

        game.StepUntil(() => victims.All(victim => victim.isDead));
        Assert.False(AimController.Instance.active);
        // The aim can return while the ally is still on its way out, so the wait also asks that it
        // has stopped; the check of its resting place depends on that.
        game.StepUntil(() => AimController.Instance.active && !Ally.IsMoving, 20);
        Assert.Equal(CmCamera.Main, LiveCamera);
        game.AssertInControl();

        // It has left the stage's plane for the wings, and waits there for the next combo.
        Assert.True(Ally.Node.IsLive);
        Assert.Equal(1, Ally.Node.Position.Z, 0.01f);
    }

    // The combo's stab is quiet and still; only the ally's grab is heard, and only the cameras move.
    [Fact]
    public void A_combo_neither_turns_nor_shakes_nor_stabs_nor_roars_aloud_and_gives_the_aim_back_as_the_ally_leaves()
    {
        using var game = SkillDrill.Playing();
        game.CallAlly();
        var victims = game.Enemies.Take(3).Where(enemy => !enemy.isDead).ToArray();
        // Turned before the combo, so that the last assertion, a forward X of -1, catches a combo
        // that makes the hero face its victims.
        game.Hero.Flip(true);
        var (noise, played) = (CameraManager.Instance.mainCamera.Node.Get<CameraNoise>(), game.World.Shared<Mixer>().Played);
        var roars = SoundManager.Instance.soundData.heroSfxData
            .Where(row => row.sfx == HeroSfx.Roar).Select(row => row.audioClip).ToHashSet();
        game.AimAt(victims[0].chest.Position);

        // The landing at the combo's point ends in its roar; from then on the hero only idles while the ally works.
        game.StepUntil(() => LiveCamera == CmCamera.Ally);
        game.StepUntil(() => game.Hero.CurrentAnimationState == $"{game.Hero.placeType} Idle");
        // played keeps growing, so its length now marks where the combo's own sounds begin;
        // Skip(heard) later drops the landing's roar and whatever came before it.
        var (heard, shaken, states) = (played.Count, false, game.WatchStates());
        game.Stepped += () => shaken |= noise.Gain > 0;
        game.StepUntil(() => victims.All(victim => victim.isDead));
        game.StepUntil(() => AimController.Instance.active);

        Assert.True(Ally.IsMoving);
        Assert.False(shaken);
        var sounds = played.Skip(heard).Select(sound => sound.Sound).ToArray();
        Assert.Empty(sounds.Intersect(game.Hero.stabbingSfx));
        Assert.DoesNotContain(sounds, roars.Contains);
        Assert.All(states, state => Assert.EndsWith("Idle", state));
        Assert.Equal(-1, game.Hero.Node.Forward.X, 0.01f);
    }

    /// <summary>
    /// In the first row the ally's attack leaves one of a pair, too few for a combo. The second
    /// names three members, but lists two of them as knock-ups.
    /// </summary>
    [Theory]
    [InlineData("combos: [[a, b]]", "at: [0.8, 0]", "Attack C")]
    [InlineData("combos: [[a, b, c]], knockUps: [a, b]", "at: [0.6, 3.95], on: Ceil", "Attack D")]
    public void A_lone_survivor_and_a_knock_up_get_the_heros_own_attack(string teamUp, string hero, string attack)
    {
        using var game = SkillDrill.Playing(SkillDrill.Room(hero, teamUp));
        game.CallAlly();
        var (states, target) = (game.WatchStates(), game.Enemies.First(enemy => !enemy.isDead));
        game.AimAt(target.chest.Position);
        game.StepUntil(() => target.isDead);
        Assert.Contains(states, state => state.StartsWith(attack));
        // A combo would have left the ally live in the wings, so its absence shows that the hero
        // did this alone.
        Assert.False(Ally.Node.IsLive);
    }

    [Fact]
    public void The_cocoon_is_outlined_in_black_at_the_width_for_props()
    {
        using var game = SkillDrill.Playing();
        StartCombo(game);
        var outlines = CharacterManager.Instance.silkWebGrabber.Node.FindAllBelow<Outline>();
        var renderers = Assert.Single(outlines).renderers;
        Assert.NotEmpty(renderers);
        Assert.Equal((Outline.Mode.OutlineVisible, Color.Black), (outlines[0].outlineMode, outlines[0].outlineColor));
        // Single throws if a renderer has no fill material or has two, so this also checks that
        // each renderer carries exactly one.
        Assert.All(renderers, renderer => Assert.Equal(
            2, renderer.Materials.Single(material => material.Name == Outline.OutlineFillName).GetNumber("_OutlineWidth")));
    }

    [Fact]
    public void A_combo_that_is_cut_short_leaves_nobody_hanging()
    {
        using var game = SkillDrill.Playing();
        var victims = StartCombo(game);
        game.Hero.CancelActions();
        game.StepSeconds(1);
        // StartCombo returns with the victims limp in the web. Cutting the combo off there must
        // finish them, as they are not to be left hanging or set free.
        Assert.All(victims, victim => Assert.True(victim.isDead));
        Assert.False(Ally.Node.IsLive || CharacterManager.Instance.silkWebGrabber.Node.IsLive);
        Assert.Equal(CmCamera.Main, LiveCamera);
        game.AssertInControl();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_revive_ends_the_team_up(bool inCombo)
    {
        using var game = SkillDrill.Playing();
        // The two rows interrupt at different depths: one with the victims already webbed, the
        // other straight after the button is pressed.
        if (inCombo) StartCombo(game);
        else game.Tap("TeamUp");
        game.DieAndRevive();
        game.AssertInControl();
        Assert.Equal(CmCamera.Main, LiveCamera);
        Assert.False(Ally.Node.IsLive);
        Assert.Equal(0, HeroSkillManager.Instance.teamUpButton.countDownImage.FillAmount);
        Assert.NotNull(game.FindButton("TeamUp"));
    }

    // Left where the retry caught it, the ally would stand on the new try's floor in view, and hurt whoever it touched.
    [Fact]
    public void A_retry_in_the_middle_of_the_allys_opening_leaves_no_ally_on_the_stage()
    {
        using var game = SkillDrill.Playing();
        game.Tap("TeamUp");
        game.StepUntil(() => Ally.CurrentAnimationState?.StartsWith("Attack") == true);
        game.Hero.SetDead();
        game.Tap("NoThanks");
        // The new try is ready once the level is no longer finished and the Play button is back;
        // checking sooner would look at the old one.
        game.StepUntil(() => !GameManager.Instance.finishLevel && game.FindButton("Play") is not null);
        game.StepSeconds(1);

        Assert.False(Ally.Node.IsLive || Ally.IsMoving || Ally.silkWebLeft.IsShooting || Ally.silkWebRight.IsShooting);
    }

    [Fact]
    public void The_ally_outlives_a_stage_that_is_destroyed_in_the_middle_of_a_grab()
    {
        using var game = SkillDrill.Playing();
        StartCombo(game);
        // Destroys the stage while the ally and the grabber are at work in it. Both must go out of
        // play without being destroyed, and the ally's move target must still be found in the
        // scene.
        LevelManager.Instance.DestroyLevel();
        game.StepSeconds(2);
        Assert.False(Ally.IsDestroyed || Ally.Node.IsLive || CharacterManager.Instance.silkWebGrabber.Node.IsLive);
        Assert.NotNull(game.World.Scenes.Root.FindNamed("ally-vuruzared-move-target"));
    }

    /// <summary>
    /// Naming the same enemy twice counts as one member, so [a, a] is refused with the same message
    /// as [a].
    /// </summary>
    [Theory]
    [InlineData("combos: [[a]]", "2 to 4")]
    [InlineData("combos: [[a, a]]", "2 to 4")]
    [InlineData("combos: [[a, floor]]", "\"floor\" is no PulledProperty")]
    public void The_loader_refuses_a_combo_that_cannot_work(string teamUp, string complaint)
    {
        using var game = GameDriver.Start();
        var refusal = Assert.ThrowsAny<Exception>(() => StageLibrary.Build(SkillDrill.Room(teamUp: teamUp)));
        Assert.Contains(complaint, refusal.Message);
    }

    /// <summary>Plays until the grabber has webbed the two that the first attack left.</summary>
    private static Characters.Enemies.Enemy[] StartCombo(GameDriver game)
    {
        game.CallAlly();
        // The fourth enemy is no part of the combo. With deaths of true, false, false, false, the
        // first three less the dead one leave enemies 1 and 2.
        var victims = game.Enemies.Take(3).Where(enemy => !enemy.isDead).ToArray();
        game.AimAt(victims[0].chest.Position);
        game.StepUntil(() => victims.All(victim => victim.RagDollEnable));
        return victims;
    }
}
