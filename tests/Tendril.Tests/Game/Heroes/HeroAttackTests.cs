/*
 * Plays the hero's attacks in a driven game and checks what each does to its enemy, the hero, the
 * snake, the buff and the clock. Most tests start a named drill, whose name gives the attack's
 * letter and the surface it starts from, then aim at the first enemy and step until a condition
 * holds or the hero rests. Whatever happens in mid-attack is gone by then, so watchers are
 * attached before the aim and their records are checked at the end.
 */
using Characters;
using Tendril.Playtest.Driving;
using Tentacles;

namespace Tendril.Tests.Game.Heroes;

public sealed class HeroAttackTests
{
    public static TheoryData<string> Drills => [.. Drill.All.Select(drill => drill.Name)];

    [Theory]
    [MemberData(nameof(Drills))]
    public void Each_attack_kills_from_each_surface_and_ends_in_a_roar(string name)
    {
        var drill = Drill.Named(name);
        using var game = drill.Start();
        var (victim, states) = (game.Enemies[0], game.WatchStates());
        var snakeCameOut = false;
        // Latched with |=, because the snake may have finished attacking by the time the hero
        // rests, when a single look would miss it.
        game.Stepped += () => snakeCameOut |= VevevSnakeForm.Instance.IsAttacking;
        Assert.Equal(drill.From, game.Hero.placeType);

        game.AimAt(victim.chest.Position);
        game.ComeToRest();

        Assert.True(victim.isDead);
        Assert.Equal(drill.Attack is 'C' or 'E', snakeCameOut);
        // Attack E is left out because it need not show a state of its own: off a floor it has
        // none before the hero is hidden.
        if (drill.Attack != 'E')
            Assert.Contains(states, state => state.StartsWith($"Attack {drill.Attack}", StringComparison.Ordinal));
        // The roar is the last state but one, since the hero goes on to one more state before he
        // counts as at rest.
        Assert.Contains("Roar", states[^2]);
        Assert.False(victim.Node.IsWithin(game.Hero.Node));
        Assert.False(game.Hero.mace.Node.Active);
        game.AssertInControl();
    }

    // The buff waits only while the attack's own steps run, not for what its flight's end sets off.
    [Theory]
    [InlineData("B from Ground", "Attack B Shoot", "Attack B Punch")]
    [InlineData("C from Ground", null, "Attack C Start Ground")]
    [InlineData("D from Wall", "Attack D Shoot", "Attack D Before Landing Ground")]
    public void The_buff_waits_for_an_attack_until_its_own_steps_are_over(string name, string? refused, string open)
    {
        using var game = Drill.Named(name).Start();
        var (hero, seen) = (game.Hero, new List<(string? State, bool Available)>());
        // State and availability are taken as a pair in the same step, so the checks below can
        // tell in which state the buff was free.
        game.Stepped += () => seen.Add((hero.CurrentAnimationState, hero.availableToBuffStrength));

        game.AimAt(game.Enemies[0].chest.Position);
        game.ComeToRest();

        Assert.Contains((open, true), seen);
        Assert.DoesNotContain((refused, true), seen);
        // Without this, a refused state that never came up would pass the check above unnoticed.
        // Attack C names no such state, so it skips this.
        if (refused is not null) Assert.Contains((refused, false), seen);
    }

    // The lunge leaves the buff free, which calls the snake back and shows the hero where its hidden flight had got to.
    [Fact]
    public void A_buff_during_the_snakes_lunge_brings_the_hero_back_and_stabs_its_enemy()
    {
        using var game = SkillDrill.Playing();
        var victim = game.Enemies[0];
        game.AimAt(victim.chest.Position);
        game.StepUntil(() => VevevSnakeForm.Instance.IsAttacking);

        game.Tap("BuffStrength");
        Assert.False(VevevSnakeForm.Instance.IsAttacking);

        // The snake, left to finish, would hand the aim back and land the hero in the middle of the stab.
        game.StepUntil(() => AimController.Instance.active);
        Assert.False(game.Hero.inStabbingCombo);

        Assert.Equal(0, Vars.skill_StrengthBuffCount.Value);
        Assert.True(victim.isDead);
        game.AssertInControl();
    }

    [Fact]
    public void A_strike_from_above_off_a_floor_has_no_clip_of_its_own_to_start_with()
    {
        using var game = Drill.Named("E from Ground").Start();
        var states = game.WatchStates();

        game.AimAt(game.Enemies[0].chest.Position);
        // Watching ends once the hero's node is hidden, so only the states leading up to that are
        // judged.
        game.StepUntil(() => !game.Hero.Node.Active);

        Assert.DoesNotContain(states, state => state.StartsWith("Attack E", StringComparison.Ordinal));
    }

    // Only a kill's own slow motion, or the next release, gives time back after the leap.
    [Fact]
    public void A_leap_upward_that_meets_nobody_leaves_time_slowed_until_the_next_release()
    {
        using var game = Drill.Named("A from Ground").Start();
        game.AimAt(game.Enemies[0].chest.Position);

        // Moved only after the aim has been given, so the leap is already chosen as an attack but
        // finds its target two units to the side.
        game.Enemies[0].Node.Position += Vector3.UnitX * 2;
        var hero = game.Hero;
        game.StepUntil(() => !hero.IsMoving() && hero.CurrentAnimationState == $"{hero.placeType} Idle", seconds: 100);
        Assert.Equal((false, 0.1f), (game.Enemies[0].isDead, game.World.Clock.Scale));

        game.Aim(-Vector2.UnitY);
        Assert.Equal(1, game.World.Clock.Scale);
    }

    [Theory]
    [InlineData("B from Ground")]
    [InlineData("B from Wall")]
    [InlineData("D from Wall")]
    [InlineData("D from Air")]
    public void A_pulled_enemy_is_at_the_fist_when_it_dies(string name)
    {
        using var game = Drill.Named(name).Start();
        var victim = game.Enemies[0];
        game.AimAt(victim.chest.Position);

        game.StepUntil(() => victim.isDead);

        // Depth is flattened on both points, so only the distance in the plane of play counts.
        HeroPlay.AssertNear(game.Hero.rightHand.Position.WithZ(0), victim.chest.Position.WithZ(0), tolerance: 0.45f);
    }

    [Fact]
    public void The_punchs_tentacles_let_go_as_they_fling_the_enemy_and_are_gone_before_the_fist_lands()
    {
        using var game = Drill.Named("B from Ground").Start();
        var (victim, strands) = (game.Enemies[0], TentaclesManager.Instance.tentaclesRightHandGroup.tentacles);
        var (everDrawn, drawnBeforePunch) = (false, false);
        game.Stepped += () =>
        {
            // Stopping at the death keeps drawnBeforePunch at its value from the last step with
            // the victim alive. If strands show in steps 10 and 11, not in 12, and the victim dies
            // in 13, everDrawn is true and drawnBeforePunch false.
            if (victim.isDead) return;
            drawnBeforePunch = strands.Any(strand => strand.Node.Get<LineRenderer>().Points.Count > 0);
            everDrawn |= drawnBeforePunch;
        };

        game.AimAt(victim.chest.Position);
        game.StepUntil(() => victim.isDead);

        Assert.Equal((true, false), (everDrawn, drawnBeforePunch));
    }

    [Fact]
    public void A_near_enemy_is_run_down_rather_than_grabbed()
    {
        using var game = GameDriver.Playing(Drill.Room("1, 0", PlaceType.Ground, "kind: HarmlessEnemy, at: [2.5, 0]"));
        var states = game.WatchStates();

        game.Aim(Vector2.UnitX);
        game.ComeToRest();

        Assert.True(game.Enemies[0].isDead);
        Assert.Contains("Air C Before Fly", states);
    }

    [Fact]
    public void An_enemy_behind_a_block_is_not_attacked()
    {
        // The block spans x from 3.5 to 4, between the hero at 1 and the enemy at 5. The hero
        // comes to rest at 3.2, which is 0.3 short of its near face.
        using var game = GameDriver.Playing(
            Drill.Room("1, 0", PlaceType.Ground, "kind: HarmlessEnemy, at: [5, 0]", "3.5, 0, 4, 3"));

        game.Aim(Vector2.UnitX);
        game.ComeToRest();

        Assert.False(game.Enemies[0].isDead);
        Assert.Equal(3.2f, game.Hero.Node.Position.X, 0.01f);
    }
}
