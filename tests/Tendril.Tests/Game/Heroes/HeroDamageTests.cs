/*
 * Covers what a hit does to the hero: the slowed warning before it, the point it costs, the pain
 * state picked by direction and surface, the blinking invulnerability after it, and death. Some
 * tests let StepIntoReach bring the hero up to a guard that strikes, others call TakeDamage
 * directly, and then they step the game until the outcome shows. Handlers on Stepped are attached
 * before the steps that they have to observe.
 */
using Managers;
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Game.Heroes;

public sealed class HeroDamageTests
{
    private const string Guard = "kind: BatonEnemy, at: [4, 0], facing: Left";

    /// <summary>
    /// A new record on each read keeps damage in one game from reaching the next. Two points let
    /// the hero survive one hit.
    /// </summary>
    private static GameData Sturdy => new() { Hp = 2, CurrentHp = 2 };

    [Fact]
    public void A_swing_is_warned_of_in_slow_motion_and_a_release_escapes_it()
    {
        using var game = StepIntoReach(Sturdy);
        game.Step();
        Assert.Equal(0.1f, game.World.Clock.Scale);

        game.Aim(Vector2.UnitY);
        Assert.False(game.Hero.warningIcon.Node.Active);
        game.ComeToRest();

        Assert.Equal((1, 2), (game.World.Clock.Scale, game.Hero.hp));
    }

    [Fact]
    public void A_hit_costs_a_point_and_blinks_ten_times_while_further_hits_are_ignored()
    {
        using var game = StepIntoReach(Sturdy);
        var (hero, blinks, wasLit) = (game.Hero, 0, false);
        // Counts changes from unlit to lit, not lit steps: lit, lit, dark, lit makes two blinks.
        game.Stepped += () =>
        {
            var isLit = hero.skinnedMeshRenderers[0].Material == hero.takeDamageMaterial;
            if (isLit && !wasLit) blinks++;
            wasLit = isLit;
        };

        game.StepUntil(() => hero.invulnerable);
        // This hit falls within the invulnerability. If it counted, the hero would be at 0 points
        // instead of 1.
        hero.TakeDamage(1);
        Assert.Equal((1, 1, 1), (hero.hp, Vars.stat_CurrentHp.Value, game.World.Clock.Scale));
        Assert.Equal("Ground Pain Front", hero.CurrentAnimationState);
        Assert.False(hero.warningIcon.Node.Active);

        game.StepUntil(() => !hero.invulnerable, seconds: 2.1f);
        Assert.Equal((10, false), (blinks, wasLit));
    }

    [Fact]
    public void The_last_point_kills_the_hero_and_loses_the_stage()
    {
        using var game = StepIntoReach(new GameData());

        game.StepUntil(() => game.IsShowing(PanelName.Lose));

        Assert.True(game.Hero is { isDead: true, RagDollEnable: true, hp: 0 });
        Assert.False(AimController.Instance.active);
    }

    [Fact]
    public void The_killing_blow_leaves_the_body_to_fall_over()
    {
        using var game = GameDriver.Playing(Drill.Room("3, 0", PlaceType.Ground));
        var body = game.Hero.GetRootRagdollRigidbody().Node;
        var upright = body.Up;

        game.Hero.TakeDamage(1, Vector3.UnitX);
        game.StepSeconds(2);

        // For unit vectors a dot product below 0.5 means that the body has tilted by more than 60
        // degrees.
        Assert.True(Vector3.Dot(upright, body.Up) < 0.5f, $"The body stands at {body.Up}.");
    }

    // A blow that pushes the hero the way it faces comes from behind; one with no direction is met face on.
    [Theory]
    [InlineData(1f, 0f, false, "Ground Pain Back")]
    [InlineData(1f, 0f, true, "Ground Pain Front")]
    [InlineData(-1f, 0f, false, "Ground Pain Front")]
    [InlineData(-1f, 0f, true, "Ground Pain Back")]
    [InlineData(0f, 1f, false, "Ground Pain Front")]
    [InlineData(0f, 0f, false, "Ground Pain Back")]
    [InlineData(0f, 0f, true, "Ground Pain Front")]
    [InlineData(null, null, true, "Ground Pain Front")]
    public void A_hit_on_the_floor_shows_the_side_that_it_came_from(float? x, float? y, bool flip, string state)
    {
        using var game = GameDriver.Playing(Drill.Room("3, 0", PlaceType.Ground), Sturdy);
        // Unflipped, the hero looks along positive x, so a push of +1 comes from behind and shows
        // Back. Flipped, the same push meets its face and shows Front.
        game.Hero.Flip(flip);

        // Null passes no direction, which is a separate case from a zero vector. Only x is tested
        // for null, so a row has to give both numbers or neither.
        game.Hero.TakeDamage(1, x is null ? null : new Vector3(x.Value, y!.Value, 0));

        Assert.Equal(state, game.Hero.CurrentAnimationState);
    }

    /// <summary>
    /// The push picks the surface: up leads to the ceiling, left to the wall, and a hit without a
    /// direction to the floor.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, "Air Pain A", PlaceType.Ceil)]
    [InlineData(-1f, 0f, "Air Pain C", PlaceType.Wall)]
    [InlineData(null, null, "Air Pain E", PlaceType.Ground)]
    public void A_hit_in_the_air_knocks_the_hero_to_a_surface(float? x, float? y, string state, PlaceType surface)
    {
        using var game = GameDriver.Playing(Drill.Room("3, 4", PlaceType.Air), Sturdy);

        game.Hero.TakeDamage(1, x is null ? null : new Vector3(x.Value, y!.Value, 0));
        Assert.Equal(state, game.Hero.CurrentAnimationState);
        game.ComeToRest();

        Assert.Equal(surface, game.Hero.placeType);
    }

    [Fact]
    public void A_hit_during_the_wind_up_of_a_jump_leaves_the_hero_at_rest()
    {
        using var game = GameDriver.Playing(Drill.Room("3, 0", PlaceType.Ground), Sturdy);
        game.Aim(Vector2.UnitY);

        // The hit follows the release with no step requested in between. Ending on the floor shows
        // that the jump was dropped and not resumed after the pain.
        game.Hero.TakeDamage(1);
        game.ComeToRest();

        Assert.Equal(PlaceType.Ground, game.Hero.placeType);
    }

    // An action that protects the hero and ends while it blinks, seen all the while, neither stretches the blink.
    [Fact]
    public void A_blink_that_an_action_spans_but_never_hides_lasts_its_two_seconds()
    {
        using var game = GameDriver.Playing(Drill.Room("3, 0", PlaceType.Ground), Sturdy);
        game.Hero.TakeDamage(1);
        var hit = game.World.Clock.Time;
        game.StepSeconds(0.55f);
        // Control is held from 0.55 to 0.85 seconds after the hit. The blink must still end at 2
        // seconds, not at 2.3.
        using (game.Hero.TakeControl()) game.StepSeconds(0.3f);

        game.StepUntil(() => !game.Hero.invulnerable, seconds: 3);

        // The end is noticed at a step, so it may be seen up to a sixtieth of a second late.
        Assert.Equal(2, game.World.Clock.Time - hit, 1 / 60.0 + 1e-6);
    }

    [Fact]
    public void A_blink_that_the_snake_interrupts_goes_on_afterwards_and_ends()
    {
        using var game = GameDriver.Playing(Drill.Room("1, 0", PlaceType.Ground, Guard), Sturdy);
        game.Hero.TakeDamage(1);

        game.Aim(Vector2.UnitX);
        game.StepUntil(() => !game.Hero.IsMoving());
        // The blink has to outlast the move, or the wait below would return at once and prove
        // nothing.
        Assert.True(game.Hero.invulnerable);

        game.StepUntil(() => !game.Hero.invulnerable);
        Assert.NotSame(game.Hero.takeDamageMaterial, game.Hero.skinnedMeshRenderers[0].Material);
    }

    [Fact]
    public void A_bounce_off_a_robot_flings_away_the_enemy_that_the_hero_is_hauling_in()
    {
        using var game = GameDriver.Playing(Workshop.HaulPastARobot);
        var (victim, robot) = (game.Enemies[0], game.Enemies[1]);
        var states = game.WatchStates();

        game.AimAt(victim.chest.Position);
        game.ComeToRest();

        Assert.Contains("Attack B Punch", states);
        // The punch starts but its follow-up never plays, which shows that the bounce cut the
        // attack short.
        Assert.DoesNotContain("Attack B After Punch", states);
        Assert.Equal(1, robot.hp);
        Assert.True(victim.isDead);
        Assert.True(victim.GetRootRagdollRigidbody().Node.Position.X < 1, "The enemy was dropped, not flung.");
    }

    // A blast may kill the hero while a teleport carries it; the far pad still delivers it, and the body must stay put.
    [Fact]
    public void A_hero_that_dies_in_a_teleport_does_not_bounce_off_the_far_pad()
    {
        using var game = GameDriver.Playing(Workshop.Teleports);
        // The mixer's log is searched by clip, so the take-off and landing effects are first
        // turned into the set of their clips.
        var leaps = SoundManager.Instance.soundData.heroSfxData
            .Where(row => row.sfx is HeroSfx.LowJump or HeroSfx.HighJump or HeroSfx.LightLanding or HeroSfx.HardLanding)
            .Select(row => row.audioClip)
            .ToHashSet();
        var played = game.World.Shared<Mixer>().Played;
        game.AimAt(new Vector3(3.5f, 2, 0));
        // The hero's node is inactive while the teleport carries it, so this waits until the hero
        // is under way; the death then falls inside the passage.
        game.StepUntil(() => !game.Hero.Node.Active);
        game.StepSeconds(0.3f);

        game.Hero.SetDead();
        // Marks the log at the moment of death, so that sounds from the jump into the first pad
        // don't count.
        var heard = played.Count;
        var moved = false;
        // The flag stays set once the hero has moved, so even a short leap that is over by the end
        // fails the test.
        game.Stepped += () => moved |= game.Hero.IsMoving();
        game.StepSeconds(4);

        Assert.False(moved, "The dead hero took off from the pad.");
        Assert.DoesNotContain(played.Skip(heard), sound => leaps.Contains(sound.Sound));
        Assert.True(game.Hero.Node.Position.X > 1, $"The dead hero clung to the wall at {game.Hero.Node.Position}.");
    }

    /// <summary>
    /// Hops the hero from x 1.6 to 3.25, which is 0.75 in front of the guard at x 4, and returns at
    /// the first step that shows the warning. The blow hasn't landed yet, so the hero still has its
    /// full points. The caller disposes of the game.
    /// </summary>
    private static GameDriver StepIntoReach(GameData record)
    {
        var game = GameDriver.Playing(Drill.Room("1.6, 0", PlaceType.Ground, Guard), record);
        game.AimAt(new Vector3(3.25f, 0, 0));
        game.StepUntil(() => game.Hero.warningIcon.Node.Active);
        return game;
    }
}
