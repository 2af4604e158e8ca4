/*
 * Puts hazards, turrets and kamikazes into small stages and checks what they do to the hero, to
 * guards and to bombs. HazardDrill wraps a line of stage text into a playable stage, while tests
 * that need a special layout write it out in full. A test then aims the hero or lets an enemy
 * walk, steps the clock and reads the state of the live objects. Many waits are tuned to the
 * hazards' cycles and to positions in the stage text, so a change to either can break a test.
 * Where a test ends in StepUntil, the wait itself is the check.
 */
using Blocks;
using Managers;
using Tendril.Playtest.Driving;
using Tendril.Tests.Game.Allies;
using Tendril.Tests.Game.Heroes;
using Weapons;

namespace Tendril.Tests.Game.Blocks;

public sealed class HazardTests
{
    /// <summary>
    /// Starting with three points tells a wound from a kill: a wound leaves 2, while the flame
    /// takes all three and sets the hero's fire effect going.
    /// </summary>
    [Theory]
    [InlineData("spikes", false)]
    [InlineData("saw", false)]
    [InlineData("laser", false)]
    [InlineData("lightning", false)]
    [InlineData("red-zone", false)]
    [InlineData("flame", true)]
    public void A_hazard_costs_the_hero_a_point_and_a_flame_its_life(string hazard, bool kills)
    {
        using var game = HazardDrill.Start(HazardDrill.Blocks[hazard], hitPoints: 3);

        game.Aim(Vector2.UnitX);
        game.StepSeconds(1.5f);

        Assert.Equal((kills, kills), (game.Hero.isDead, game.Hero.fireEffect.IsLive));
        if (!kills) Assert.Equal(2, game.Hero.hp);
    }

    [Theory]
    [InlineData("spikes", true)]
    [InlineData("spikes", false)]
    [InlineData("red-zone", true)]
    [InlineData("red-zone", false)]
    public void A_hero_is_hurt_again_when_its_blink_ends_only_if_it_stays_in_the_hazard(string hazard, bool stays)
    {
        using var game = HazardDrill.Start(HazardDrill.Blocks[hazard], hitPoints: 3);
        game.AimAt(new Vector3(3, 0, 0));
        // Turning invulnerable is the sign of the first hit. The hero is then aimed at the same
        // spot again, so that it comes to rest inside the hazard before the blink is over.
        game.StepUntil(() => game.Hero.invulnerable);
        game.StepUntil(() => !game.Hero.IsMoving());
        game.AimAt(new Vector3(3, 0, 0));
        game.StepUntil(() => game.Hero.Node.Position.X > 2.8f && !game.Hero.IsMoving());
        Assert.Equal(2, game.Hero.hp);

        if (!stays) game.Aim(Vector2.UnitY);
        game.StepSeconds(2);

        // Three points less the first hit leave 2; staying costs another when the blink ends and
        // leaves 1.
        Assert.Equal(stays ? 1 : 2, game.Hero.hp);
    }

    [Theory]
    [InlineData("spikes")]
    [InlineData("saw")]
    [InlineData("flame")]
    [InlineData("laser")]
    [InlineData("lightning")]
    [InlineData("red-zone")]
    public void A_guard_who_walks_into_a_hazard_dies(string hazard)
    {
        using var game =
            HazardDrill.Start(HazardDrill.Blocks[hazard], "kind: BatonEnemy, at: [4.2, 0], patrol: [2.2, 4.2]");

        game.StepUntil(() => game.Enemies[0].isDead);

        // The patrol runs from 4.2 to 2.2, so a death between 2.6 and 3.9 happened at the hazard
        // and not at a turning point.
        Assert.InRange(game.Enemies[0].Node.Position.X, 2.6f, 3.9f);
    }

    [Theory]
    [InlineData("laser")]
    [InlineData("lightning")]
    public void A_beam_can_be_passed_while_it_is_off(string hazard)
    {
        using var game = HazardDrill.Start(HazardDrill.Blocks[hazard]);
        // Brings the stage to a part of the cycle in which the beam is off. The hero must then get
        // past 5, beyond the beam, and be alive.
        game.StepSeconds(2.2f);

        game.Aim(Vector2.UnitX);
        game.ComeToRest();

        Assert.True(game.Hero is { isDead: false, Node.Position.X: > 5 });
    }

    [Fact]
    public void A_lasers_hum_goes_on_while_its_beam_is_off()
    {
        using var game = HazardDrill.Start(HazardDrill.Blocks["laser"]);
        var laser = game.World.Live<Laser>().First!;
        game.StepSeconds(2.5f);

        Assert.False(laser.lineRenderer.Enabled);
        Assert.True(laser.audioSource!.Enabled);
    }

    [Fact]
    public void A_red_zone_draws_its_beam_to_the_heros_chest_with_a_glow_at_each_end()
    {
        using var game = HazardDrill.Start(HazardDrill.Blocks["red-zone"], hitPoints: 3);
        var laser = game.World.Live<RedZone>().First!.laser;
        game.AimAt(new Vector3(3, 0, 0));
        game.StepUntil(() => laser.Node.Active);
        game.Step();

        Assert.True(laser.laserStart.Active && laser.laserEnd.Active);
        // The start glow must sit on the laser's own node and the end glow on its target; reading
        // Value also fails the test if no target has been set.
        Assert.InRange(Vector3.Distance(laser.Node.Position, laser.laserStart.Position), 0, 1e-4f);
        Assert.InRange(Vector3.Distance(laser.targetPosition!.Value, laser.laserEnd.Position), 0, 1e-4f);
    }

    [Fact]
    public void A_dropped_bomb_that_falls_into_a_beam_goes_off()
    {
        using var game = HazardDrill.Start(HazardDrill.Blocks["laser"], "kind: BombEnemy, at: [5.5, 0], facing: Left");
        var bomb = (Bomb)game.Enemies[0].enemyWeapon!;
        // The bomb is let go before it is moved, so that it falls free from the new place and is
        // no longer in the enemy's hand.
        bomb.Drop(EnemyWeapon.DefaultDropForce);
        bomb.Node.Position = new Vector3(3, 1.5f, 0);

        game.StepUntil(() => !bomb.slowWireEffect.Active, seconds: 1);
    }

    [Fact]
    public void The_beams_of_a_world_scroll_one_material_each_once_a_frame_and_the_aim_lines_another()
    {
        // The text closes one block and opens the next in its middle, so the braces that the drill
        // puts round it make two lasers out of one argument.
        const string TwoLasers = "kind: Laser, at: [3, 8], toward: Down }, { kind: Laser, at: [5, 8], toward: Down";
        using var game = HazardDrill.Start(TwoLasers);
        using var other = HazardDrill.Start(HazardDrill.Blocks["laser"]);
        // Two worlds are alive here, so the first is made current before
        // EnemyWeaponManager.Instance is read and before the stepping.
        game.World.MakeCurrent();
        var beams = game.World.Live<Laser>().ToList().ConvertAll(laser => laser.lineRenderer.Material!);
        var pools = EnemyWeaponManager.Instance;
        var lines = new List<LineRenderer>();
        for (var i = 0; i < 2; i++)
        {
            var line = pools.GetReadyProjectileLine();
            line.Draw(Vector3.Zero, Vector3.UnitX);
            lines.Add(line.Node.Get<LineRenderer>());
        }

        var dashes = lines[0].Material!;
        var (beamFrom, dashesFrom) = (beams[0].TextureOffset.X, dashes.TextureOffset.X);

        game.Step();

        Assert.Same(beams[0], beams[1]);
        Assert.NotSame(beams[0], other.World.Live<Laser>().First!.lineRenderer.Material);
        Assert.Same(dashes, lines[1].Material);
        var delta = game.World.Clock.Delta;
        // Both lasers share the material, and it may move only once a frame: with a delta of 1/60
        // that is -16/60, about -0.267. Had each laser scrolled it, the change would be twice
        // that.
        Assert.Equal(-2 * 8 * delta, beams[0].TextureOffset.X - beamFrom, 0.0001f);
        Assert.Equal(-2 * 2 * delta, dashes.TextureOffset.X - dashesFrom, 0.0001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lightning_trap_crackles_while_it_is_on_unless_the_sound_is_off_and_charges_on_its_own_source(
        bool sound)
    {
        using var game = GameDriver.Playing(
            $"{Drill.Room("0.8, 0", PlaceType.Ground)}\nblocks: [{{ {HazardDrill.Blocks["lightning"]}, cycle: 1 }}]",
            new GameData { SoundEnable = sound });
        var trap = game.World.Live<LightningTrap>().First!;
        var crackle = trap.Node.Get<SoundSource>();
        var heard = new List<bool>();
        game.Stepped += () => heard.Add(crackle.Enabled);
        game.StepSeconds(2.5f);

        // Distinct keeps the order of first appearance, so [true, false] means that the crackle
        // was on first and then went off. With the sound off it was never enabled.
        Assert.Equal(sound ? [true, false] : [false], heard.Distinct());
        // Charging puts its own sound on the same source, even when sound is off; only whether it
        // plays depends on the setting.
        trap.Charge();
        Assert.Equal((trap.chargeSfx, sound), (crackle.Sound, crackle.IsPlaying));
    }

    [Fact]
    public void A_turret_aims_then_fires_three_shots_that_hurt_and_is_wrecked_by_a_touch()
    {
        using var game = HazardDrill.Start("kind: Turret, at: [4.6, 0], range: 3", hitPoints: 3);
        var (turret, bullets) = (game.World.Live<Turret>().First!, game.World.Live<Bullet>());
        game.StepSeconds(3);
        game.AimAt(new Vector3(2.4f, 0, 0));
        // The line taking on the red range colour marks the moment of detection, from which the
        // shots are timed.
        game.StepUntil(() => turret.lineRenderer.OwnMaterial.Color == turret.redRangeMaterial.Color);
        var (detectedAt, shots, inFlight) = (game.World.Clock.Time, new List<double>(), new HashSet<Bullet>());
        game.Stepped += () =>
        {
            // Bullets that were not there on the step before are new shots. inFlight must be
            // replaced afterwards, and by a copy, because the live collection goes on changing.
            shots.AddRange(bullets.ToList().Except(inFlight).Select(_ => game.World.Clock.Time - detectedAt));
            inFlight = [.. bullets.ToList()];
        };

        game.StepSeconds(2.8f);
        // The first shot comes 1.75 seconds after detection and the others a quarter of a second
        // apart, each within 0.04. Three are fired, yet the hero loses a single point.
        Assert.Equal([1.75, 2, 2.25], shots, (expected, actual) => Math.Abs(expected - actual) < 0.04);
        Assert.Equal(2, game.Hero.hp);

        game.AimAt(turret.GetTarget());
        game.StepSeconds(5);
        Assert.False(turret.barrelContainer.Active);
        // The handler is still counting, so a total of three after five more seconds shows that
        // the wrecked turret fired nothing further.
        Assert.Equal(3, shots.Count);
    }

    [Fact]
    public void A_turret_switched_off_holds_its_fire_until_the_hero_enters_its_range_again()
    {
        using var game = HazardDrill.Start("kind: Turret, at: [4.6, 0], range: 3", hitPoints: 3);
        var (turret, bullets) = (game.World.Live<Turret>().First!, game.World.Live<Bullet>());
        game.AimAt(new Vector3(2.4f, 0, 0));
        game.StepUntil(() => turret.lineRenderer.OwnMaterial.Color == turret.redRangeMaterial.Color);

        // Switched off after detection but before the first shot is due. The four seconds that
        // follow outlast the whole burst, which would be over 2.25 seconds after detection.
        turret.SetActive(false);
        game.StepSeconds(4);
        Assert.Equal(0, bullets.Count);

        // The hero has to leave the range and come back, as it is a fresh entry that sets the
        // turret going again.
        game.AimAt(new Vector3(0, 0, 0));
        game.ComeToRest();
        game.AimAt(new Vector3(2.4f, 0, 0));
        game.StepUntil(() => bullets.Count > 0, seconds: 5);
    }

    [Fact]
    public void A_turrets_burst_kills_a_guard_who_walks_into_it()
    {
        using var game = HazardDrill.Start(HazardDrill.Turret, "kind: HarmlessEnemy, at: [0.3, 0]", hitPoints: 3);
        game.StepSeconds(1.5f);

        game.Aim(Vector2.UnitY);

        game.StepUntil(() => game.Enemies[0].isDead, seconds: 3);
    }

    [Fact]
    public void No_aim_line_of_a_finished_stage_shows_in_the_next()
    {
        using var game = HazardDrill.Start(HazardDrill.Turret, hitPoints: 9);
        var lines = game.World.Live<ProjectileLine>();
        foreach (var enemy in game.Enemies) enemy.SetDead();
        // Moves on only when some aim line is in use, since otherwise there would be nothing to
        // carry over into the next stage.
        game.StepUntil(() => lines.ToList().Exists(line => !line.IsReady()));

        GameManager.Instance.NextLevel();
        var finished = LevelManager.Instance.currentLevel;
        // The old stage goes away over later steps, so the lines and bullets are looked at only
        // once it no longer exists.
        game.StepUntil(() => !finished.Exists());

        Assert.All(lines.ToList(), line => Assert.True(line.IsReady()));
        Assert.Equal(0, game.World.Live<Bullet>().Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kamikaze_warns_and_blows_up_where_the_hero_stood(bool dodges)
    {
        using var game = HazardDrill.Start(null, HazardDrill.Kamikaze, hitPoints: 3);
        game.StepUntil(() => game.Hero.warningIcon.Node.Active);

        // The hero leaves only after the warning, when the kamikaze has its mark. The blast then
        // misses it; a hero that stays dies in spite of its three points.
        if (dodges) game.Aim(Vector2.UnitY);
        game.StepUntil(() => game.Enemies[0].isDead);

        Assert.Equal(!dodges, game.Hero.isDead);
    }

    // The space round the hero in which it notices bombs neither sets a kamikaze off nor hides the hero from it, as
    // the tests above show; any other trigger does both. A guard's reach stands on a shelf in the kamikaze's patrol,
    // short of the guard; in the second stage the hero stands in the space where it scares a flock, which is taller
    // than the hero.
    [Fact]
    public void A_trigger_sets_a_kamikaze_off_and_hides_a_hero_within_it()
    {
        using (var game = GameDriver.Start(new GameSetup
        {
            Stage = """
                size: [6, 8]
                hero: { at: [0.8, 0], on: Ground }
                places: [{ box: [2.2, 3, 6, 3.3] }]
                enemies:
                  - { kind: FlyEnemy, at: [1.2, 3.6], patrol: [[1.2, 3.6], [2.9, 3.6]] }
                  - { kind: ShieldEnemy, at: [3.6, 3.3], facing: Left }
                """,
        }))
        {
            // The patrol turns at 2.9 and the guard stands at 3.6, so the kamikaze never touches
            // him, and it must be his reach that sets it off.
            game.StepUntil(() => game.Enemies[0].isDead, 20);
        }

        using (var game = GameDriver.Playing("""
            size: [6, 8]
            hero: { at: [0.8, 0], on: Ground }
            places: [{ box: [5.3, 6.6, 6, 6.9] }]
            enemies:
              - { kind: FlyEnemy, at: [0.9, 4], facing: Left }
              - { kind: Chickens, at: [2, 0], to: [6, 0], count: 1 }
            """))
        {
            game.StepSeconds(10);
            // An Idle state shows that the kamikaze has not so much as begun to chase, which being
            // alive after ten seconds would not prove alone.
            Assert.Equal((false, false, "Idle"), (game.Enemies[0].isDead, game.Hero.isDead, game.Enemies[0].CurrentAnimationState));
        }
    }

    // A revived hero is newer than the kamikaze, and so comes after it among what the blast finds.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kamikaze_that_is_the_last_enemy_and_takes_the_hero_along_loses_the_stage(bool revived)
    {
        using var game = GameDriver.Playing("""
            size: [6, 8]
            hero: { at: [0.8, 0], on: Ground }
            places: [{ box: [5.3, 6.6, 6, 6.9] }]
            enemies: [{ kind: FlyEnemy, at: [4.5, 4], facing: Left }]
            """);
        // The revive swaps in a new hero object, which changes the order in which the blast comes
        // upon the two; the result must not depend on it.
        if (revived) game.DieAndRevive();

        game.StepUntil(() => game.Enemies[0].isDead, 20);
        // One more step lets the outcome of the blast be settled and logged before it is read.
        game.Step();

        Assert.True(game.Hero.isDead);
        // Killing the last enemy would win the stage by itself. As the hero dies in the same
        // blast, only the loss may be logged.
        Assert.Equal((true, false), (game.HasLogged("Lose"), game.HasLogged("Win")));
    }
}
