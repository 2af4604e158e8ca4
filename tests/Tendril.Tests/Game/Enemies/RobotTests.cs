/*
 * Checks the robots: how they attack, how they are stunned and killed, and how the hero bonds with
 * one that takes two hits. RobotDrill.Start sets out the robots it is given, and game.Enemies
 * holds them in that order, which the tests rely on when they index it. A bond is made by aiming
 * at a robot and stepping until the hero is bonding and can aim again. The next aim releases the
 * hero, which kills the host and carries the hero to a surface or on into another robot.
 */
using Blocks;
using Characters;
using Characters.Enemies;
using Characters.Enemies.EnemyProperties;
using Tendril.Content.Sounds;
using Tendril.Playtest.Driving;
using Tendril.Tests.Game.Heroes;
using Weapons;

namespace Tendril.Tests.Game.Enemies;

public sealed class RobotTests
{
    /// <summary>
    /// Both stand on the same floor, 2 units apart, so a release to the right out of the first
    /// leads into the second.
    /// </summary>
    private const string Near = "kind: RobotLaser, at: [3, 0]";
    private const string Far = "kind: RobotLaser, at: [5, 0]";

    /// <summary>
    /// The time runs from the first step of the wind-up to the hero's first lost hit point. Where
    /// no time is given, only a wide range is checked.
    /// </summary>
    [Theory]
    [InlineData("drone", "Prepare", 1.38)]
    [InlineData("electric", "Attack", 0.76)]
    [InlineData("laser", "Attack", null)]
    [InlineData("hand-energy", "Prepare", null)]
    public void An_armed_robot_winds_up_and_hurts_a_hero_who_waits(string kind, string windUp, double? seconds)
    {
        using var game = RobotDrill.Start(RobotDrill.Armed[kind]);
        // Only the beginning of the state's name is compared, so variants of a clip match as well.
        game.StepUntil(() => game.Enemies[0].CurrentAnimationState?.StartsWith(windUp) == true);
        var start = game.World.Clock.Time;

        game.StepUntil(() => game.Hero.hp == 2);

        // A null time stays null through the sum, and the fallback is taken. A time of 1.38 allows
        // 1.33 to 1.46, and null allows 0.5 to 2.4.
        Assert.InRange(game.World.Clock.Time - start, seconds - 0.05 ?? 0.5, seconds + 0.08 ?? 2.4);
        Assert.False(game.Enemies[0].isDead);
    }

    // A discharge sees the first twenty colliders in its ball, of whatever kind: a hero whose body is found after
    // twenty others is untouched by it.
    [Theory]
    [InlineData(0, 2)]
    [InlineData(20, 3)]
    public void A_blast_sees_only_the_first_twenty_colliders_in_its_ball(int others, int hp)
    {
        using var game = RobotDrill.Start(RobotDrill.Armed["electric"]);
        var robot = (RobotElectric)game.Enemies[0];
        for (var i = 0; i < others; i++)
        {
            var stray = robot.Node.Parent!.AddChild(new Node("Stray"));
            stray.Add(new SphereCollider { IsTrigger = true, Radius = 0.1f });
            // Each stray sits on the very point where the discharge starts, so it is sure to lie
            // inside the ball.
            stray.Position = robot.explosionPoint.Position;
        }

        // Turning the collider off and on again after the strays were added puts the hero behind
        // them in the order of finding. With 20 strays it is the twenty-first and keeps its 3 hit
        // points.
        game.Hero.Collider.Enabled = false;
        game.Hero.Collider.Enabled = true;
        game.StepUntil(() => robot.CurrentAnimationState == "Attack");
        // The clip has to be over before the hit points are read, or an untouched hero might only
        // mean that the discharge had not come yet.
        game.StepUntil(() => robot.CurrentAnimationState != "Attack");
        Assert.Equal(hp, game.Hero.hp);
    }

    // A grab leaves the cannon's glow as it was, though it ends the aim; the robot's death puts the glow out.
    [Fact]
    public void A_grabbed_cannon_keeps_its_glow_until_it_dies()
    {
        using var game = RobotDrill.Start(RobotDrill.Armed["hand-energy"]);
        var robot = (RobotHandEnergy)game.Enemies[0];
        game.StepUntil(() => robot.aimEffect.Node.Active, 5);

        robot.Node.Get<PulledProperty>().PrepareToPull();
        game.StepSeconds(1);
        // The glow is still lit while the solver that points the arm is off, so the aim has ended
        // without the effect being touched.
        Assert.Equal((true, false), (robot.aimEffect.Node.Active, robot.Node.FindBelow<PointingSolver>()!.Enabled));

        robot.SetDead();
        Assert.False(robot.aimEffect.Node.Active);
    }

    // A stunned robot that a blast or a stab kills keeps its one hit point, so a later blow would spark and stun the
    // wreck; one that dies in its hit clip would light its stars as the clip ends. Neither happens.
    [Fact]
    public void A_dead_robot_is_stunned_by_nothing()
    {
        using var game = RobotDrill.Start(RobotDrill.Armed["laser"], RobotDrill.Armed["hand-energy"]);
        var (finished, struck) = ((RobotTwoHp)game.Enemies[0], (RobotTwoHp)game.Enemies[1]);
        finished.TakeDamage(1);
        finished.SetDead();
        // The blow before the death sparked too, so the count is taken here and only a further
        // spark would change it.
        var sparks = Impacts();
        finished.TakeDamage(1);
        Assert.Equal(sparks, Impacts());

        struck.TakeDamage(1);
        // One step lets the animator enter the hit clip, so that the death falls inside it.
        game.Step();
        Assert.StartsWith("Hit", struck.CurrentAnimationState);
        struck.SetDead();
        game.StepSeconds(2);
        Assert.False(struck.stunEffect.Node.Active);

        int Impacts() => game.World.Shared<Mixer>().Played.Count(played => WorldSounds.RobotImpact.Contains(played.Sound));
    }

    // Either take of the flame may sound, whatever the game's seed, and not only ever the first.
    [Fact]
    public void The_drone_burns_with_either_take_of_its_flame()
    {
        var heard = new HashSet<string>();
        // Eight seeds, each with a game of its own, give both takes a chance to be picked. A
        // single game might play only one.
        for (var seed = 0; seed < 8; seed++)
        {
            using var game = GameDriver.Playing(
                Drill.Room("0.8, 0", PlaceType.Ground, RobotDrill.Armed["drone"]), new GameData { Hp = 3, CurrentHp = 3 },
                seed);
            game.StepUntil(() => game.Hero.hp == 2);
            heard.UnionWith(game.World.Shared<Mixer>().Played.Select(played => played.Sound.Name)
                .Where(name => name.StartsWith("Flame", StringComparison.Ordinal)));
        }

        // The names are sorted, so it does not matter which take came first, but a third name that
        // starts with "Flame" would fail.
        Assert.Equal(["Flame1", "Flame2"], heard.Order());
    }

    // Without its wind-up the cannon never raises its arm to the hero or glows, yet its detection still ends in shots.
    [Fact]
    public void The_cannon_without_its_wind_up_fires_unaimed()
    {
        using var game = MissingClips.Playing(RobotDrill.Armed["hand-energy"], "Prepare", out var character);
        var robot = (RobotHandEnergy)character;
        var solver = robot.Node.FindBelow<PointingSolver>()!;
        var aimed = false;
        // The condition also does the watching: each time it is evaluated it notes any sign of
        // aiming, up to the shot that takes the hero's first hit point.
        game.StepUntil(() =>
        {
            aimed |= robot.CurrentAnimationState == nameof(AnimationType.Aim) || robot.aimEffect.Node.Active
                || solver.Enabled;
            return game.Hero.hp == 2;
        }, 6);
        Assert.False(aimed);
    }

    [Fact]
    public void The_cannon_fires_twice_a_second_apart_and_a_discharge_spares_no_neighbour()
    {
        using var game = RobotDrill.Start(
            "kind: RobotHandEnergy, at: [2.6, 0]", "kind: RobotElectric, at: [5.5, 0]",
            "kind: RobotWaiter, at: [4.6, 0]");
        // This is read again at each step, so its count follows the bullets as they appear and
        // vanish.
        var shots = game.World.Live<EnergyBullet>();
        game.StepUntil(() => shots.Count == 1);
        var first = game.World.Clock.Time;

        // The shot leaves the muzzle, toward the point ahead of it.
        var robot = (RobotHandEnergy)game.Enemies[0];
        var muzzle = robot.shootStartPoint.Position.WithZ(0);
        var way = (robot.shootEndPoint.Position - robot.shootStartPoint.Position).WithZ(0).Normalized();
        var shot = shots.ToList()[0];
        // The way flown is split into a part along the muzzle's direction and a part across it.
        // The first may be at most 0.1, as the shot has only just left, and the second at most
        // 0.01, so a shot that starts beside the muzzle fails.
        var flown = shot.Node.Position.WithZ(0) - muzzle;
        Assert.Equal(0, Vector3.Distance(way, shot.moveDirection.Normalized()), 0.01);
        Assert.InRange(Vector3.Dot(flown, way), -0.01f, 0.1f);
        Assert.InRange((flown - way * Vector3.Dot(flown, way)).Length(), 0, 0.01f);

        // The first shot has to be gone before the next is awaited. Otherwise the count would
        // still be 1 and the time between the shots would come out as 0.
        game.StepUntil(() => shots.Count == 0);
        game.StepUntil(() => shots.Count == 1);
        Assert.Equal(1, game.World.Clock.Time - first, 0.03);

        // The third robot stands between the other two, within reach of what they fire at the
        // hero, and has to die of it.
        game.StepUntil(() => game.Enemies[2].isDead);
    }

    [Theory]
    [InlineData("RobotWaiter")]
    [InlineData("RobotWheel")]
    [InlineData("RobotDrone")]
    public void A_light_robot_dies_at_one_blow(string kind)
    {
        using var game = RobotDrill.Start($"kind: {kind}, at: [4, 0]");

        game.Aim(Vector2.UnitX);
        game.ComeToRest();

        Assert.True(game.Enemies[0].isDead);
    }

    /// <summary>
    /// The bond is left alone for 8 seconds to show that it does not wear off: the host stays
    /// stunned at 1 hit point, and the hero is out of the scene with all 3 of its own.
    /// </summary>
    [Theory]
    [InlineData("RobotElectric")]
    [InlineData("RobotLaser")]
    [InlineData("RobotHandEnergy")]
    public void A_bond_stuns_its_host_and_the_next_release_kills_it(string kind)
    {
        using var game = RobotDrill.Start($"kind: {kind}, at: [4, 0]");
        var host = (RobotTwoHp)game.Enemies[0];

        Bond(game);
        game.StepSeconds(8);
        Assert.True(
            host is { isBonded: true, isDead: false, hp: 1, CurrentAnimationState: "Stun Back" or "Stun Front" });
        Assert.True(game.Hero is { IsBonding: true, Node.IsLive: false, hp: 3 });

        // The release goes straight up, so the host has to be dead and the hero on the ceiling,
        // with the form that clung to the host gone.
        game.Aim(Vector2.UnitY);
        game.ComeToRest();
        Assert.True(host.isDead && game.Hero.placeType == PlaceType.Ceil);
        Assert.False(VevevBondingForm.Instance.animator.IsLive);
        game.AssertInControl();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bond_flows_on_into_the_next_robot_unless_that_dies_first(bool diesFirst)
    {
        using var game = RobotDrill.Start(Near, Far);
        var next = (RobotTwoHp)game.Enemies[1];
        Bond(game);

        game.Aim(Vector2.UnitX);
        // The second robot dies after the release but before the game is stepped, so the hero is
        // already on its way to it. It then has nothing to bond with and must end up free and in
        // control.
        if (diesFirst) next.SetDead();
        game.StepSeconds(5);

        Assert.Equal((true, !diesFirst, !diesFirst), (game.Enemies[0].isDead, next.isBonded, game.Hero.IsBonding));
        if (diesFirst) game.AssertInControl();
    }

    [Fact]
    public void A_bond_straight_up_from_mid_air_leaves_and_arrives_with_the_upward_clips()
    {
        using var game = GameDriver.Playing(
            Drill.Room("2.6, 0", PlaceType.Ground, "kind: RobotLaser, at: [3.1, 3.5], facing: Left", "3, 3, 6, 3.5"));
        // Two sets of clips are watched, the hero's own and those of the form that clings to the
        // host, because the departure shows in one and the arrival in the other.
        var (states, cling) = (game.WatchStates(), new HashSet<string?>());
        game.Stepped += () => cling.Add(VevevBondingForm.Instance.animator.Current?.Name);
        // A nearly vertical jump gets the hero off the ground, and the second aim comes only at a
        // height of 1 or more, so the bond starts from mid-air.
        game.Aim(new Vector2(-0.06f, 1));
        game.StepUntil(() => game.Hero.Node.Position.Y >= 1);

        game.AimAt(game.Enemies[0].chest.Position);
        game.StepUntil(() => game.Hero.IsBonding && AimController.Instance.active);

        Assert.Contains("Air Bond Start A", states);
        Assert.Contains("A Residual", cling);
        Assert.True(game.Enemies[0] is RobotTwoHp { isBonded: true, hp: 1 });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bonded_hero_aims_from_its_host_while_a_lift_carries_either(bool heroOnTheLift)
    {
        // Either the host rides the lift, or the hero leaves the lift for a host beside it.
        var (hero, deck, host) = heroOnTheLift ? ("1.5, 1", "0.5, 0.6, 2.5, 1", "5, 0") : ("0.8, 0", "3, 0.6, 5, 1", "4, 1");
        var carries = heroOnTheLift ? "" : ", carries: [host]";
        using var game = GameDriver.Playing($$"""
            size: [7, 10]
            hero: { at: [{{hero}}] }
            places: [{ kind: Elevator, box: [{{deck}}], rise: 3, speed: 1{{carries}} }]
            enemies: [{ id: host, kind: RobotLaser, at: [{{host}}], facing: Left }, { kind: HarmlessEnemy, at: [6.6, 0] }]
            """);
        var (robot, lift) = (game.Enemies[0], game.World.Scenes.Root.FindBelow<Elevator>()!);
        game.AimAt(robot.chest.Position);
        game.StepUntil(() => game.Hero.IsBonding && AimController.Instance.active);
        // The bond comes before the wait for the lift, and 1.5 seconds at speed 1 then move the
        // deck by about 1.5 of its rise of 3. A hero still tied to where it bonded, or to the deck
        // it left, would be well over 0.3 from the host's chest.
        game.StepUntil(() => lift.isMoving);
        game.StepSeconds(1.5f);

        Assert.True(game.Hero.IsBonding);
        HeroPlay.AssertNear(robot.chest.Position.WithZ(0), game.Hero.GetChestTransform().Position, 0.3f);

        game.Aim(Vector2.UnitY);
        game.ComeToRest();
        Assert.True(robot.isDead && game.Hero.placeType == PlaceType.Ceil);
        game.AssertInControl();
    }

    [Fact]
    public void The_hero_pops_out_of_its_host_where_its_unseen_flight_left_it()
    {
        using var game = RobotDrill.Start(Near);
        var host = game.Enemies[0];
        game.Aim(Vector2.UnitX);
        // The hero's node is switched off when its flight goes out of sight. The host's place at
        // that moment is kept, and the hero has to reappear within 0.001 of it.
        game.StepUntil(() => !game.Hero.Node.Active);
        var seat = host.Node.Position.WithZ(0);
        game.StepUntil(() => game.Hero.IsBonding && AimController.Instance.active);

        game.Aim(Vector2.UnitY);
        game.StepUntil(() => game.Hero.Node.Active);
        HeroPlay.AssertNear(seat, game.Hero.Node.Position, 0.001f);
    }

    [Fact]
    public void A_bond_that_is_cut_short_frees_the_hero_and_kills_the_host()
    {
        using var game = RobotDrill.Start(Near);
        Bond(game);

        // Cancelling the hero's actions takes the place of a release by aiming, yet the outcome
        // has to be the same: a dead host and a hero that can be controlled.
        game.Hero.CancelActions();
        game.StepSeconds(2);

        Assert.True(game.Enemies[0].isDead);
        game.AssertInControl();
    }

    /// <summary>
    /// At x 1.6 the robot is too near for a bond. The hero takes one of its two hit points and
    /// stuns it, then ends up back between x 0 and 0.5.
    /// </summary>
    [Fact]
    public void From_too_close_the_hero_hits_once_and_bounces_off()
    {
        using var game = RobotDrill.Start("kind: RobotLaser, at: [1.6, 0]");

        game.Aim(Vector2.UnitX);
        game.ComeToRest();

        Assert.True(game.Enemies[0] is RobotTwoHp { hp: 1, isLoseControl: true, isBonded: false });
        Assert.InRange(game.Hero.Node.Position.X, 0, 0.5f);
    }

    /// <summary>
    /// Expects a robot that can be bonded with to the hero's right. It waits for aiming to be
    /// active as well as for the bond, so the caller can give the next aim at once.
    /// </summary>
    private static void Bond(GameDriver game)
    {
        game.Aim(Vector2.UnitX);
        game.StepUntil(() => game.Hero.IsBonding && AimController.Instance.active);
    }
}
