/*
 * Checks the bosses' attack cycles: where the hero is safe, where it dies, and how long the states
 * last. BossFight supplies the full arenas, while Room builds a small stage around a single entry.
 * Durations are measured in game time by TimeUntil, which is called at the moment the first state
 * has been reached.
 */
using Characters.Enemies;
using Managers;
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Game.Enemies;

public sealed class BossCycleTests
{
    private const string Rora = "kind: Rora, at: [4.5, 0], facing: Left, patrol: [1, 4.5]";
    private const string Dozer = "kind: VorarErudar, at: [5, 0], facing: Left, patrol: [5, 1]";
    private const string Gunner = "kind: BruteRanger, at: [3, 0], volleys: [0, 30]";
    private const string Lantern = "kind: Revuvor, at: [4, 0], teleports: [[2, 0], [4, 0]]";
    private const string Lighthouse = "kind: Beamcaster, at: [4.7, 0], facing: Left, patrol: [1.3, 4.7]";
    private const string Anemone = "kind: Vevev, at: [4.4, 0], facing: Left, patrol: [2.4, 4.4]";

    public static TheoryData<int> Arenas => [5, 10, 15, 20, 25, 30];

    [Theory]
    [MemberData(nameof(Arenas))]
    public void A_hero_that_stays_where_it_starts_is_safe(int stage)
    {
        using var game = BossFight.Start(stage);
        game.StepSeconds(25);
        Assert.False(game.Hero.isDead);
    }

    [Theory]
    [InlineData(Rora)]
    [InlineData(Dozer)]
    [InlineData(Gunner)]
    [InlineData(Lantern)]
    [InlineData(Lighthouse)]
    [InlineData(Anemone)]
    public void A_hero_that_stands_on_the_floor_dies_without_scoring(string entry)
    {
        // The ranger stands at x 3, so its hero starts on the wall at 0.3 instead of on the floor.
        using var game = Room(entry, hero: entry == Gunner ? "0.3, 1" : "0.6, 0");
        var boss = game.Enemies.OfType<BossEnemy>().Single();
        game.StepUntil(() => game.Hero.isDead, 30);
        // The boss must still have all three points when the hero dies.
        Assert.Equal(3, boss.bossProperty.CurrentHp);
    }

    /// <summary>
    /// The stun of 5.2 seconds is written as the sum of its three parts; the others are single
    /// lengths.
    /// </summary>
    [Theory]
    [InlineData(Dozer, "Stun", "Walk", 1.2 + 3 + 1)]
    [InlineData(Gunner, "Aim", "Shoot", 1.958)]
    [InlineData(Lighthouse, "Shoot", "Finish Shoot", 2)]
    [InlineData(Anemone, "Prepare Attack", "Attack", 1.833)]
    [InlineData(Anemone, "Attack", "Idle", 1.7)]
    public void The_cycle_keeps_its_times(string entry, string from, string to, double seconds)
    {
        // The hero waits on top of a slab across the room, above the boss, so the cycle runs on
        // undisturbed.
        using var game = Room(entry, "3, 6.5", "0, 6, 6, 6.5");
        var boss = game.Enemies.OfType<BossEnemy>().Single();
        game.StepUntil(() => boss.CurrentAnimationState == from, 20);
        Assert.Equal(seconds, TimeUntil(game, () => boss.CurrentAnimationState == to), 0.07);
    }

    [Fact]
    public void Rora_claps_at_a_hero_on_a_wall_and_the_wave_kills()
    {
        using var game = Room("kind: Rora, at: [4.5, 0]", "0.6, 0");
        var boss = game.Enemies.OfType<Rora>().Single();
        // The hero goes by way of the ceiling to the right-hand wall, where the clap is expected.
        game.AimAt(new Vector3(3.2f, 8, 0));
        game.StepSeconds(2);
        game.AimAt(new Vector3(6, 2, 0));
        game.StepUntil(() => boss.CurrentAnimationState == "Slap");

        Assert.Equal(0.9, TimeUntil(game, () => boss.shockWave.IsSpreading), 0.05);
        game.StepUntil(() => game.Hero.isDead, 10);
        Assert.False(boss.isDead);
    }

    [Fact]
    public void A_hit_ends_the_stun_and_brings_the_next_charge_forward()
    {
        using var game = BossFight.Start(10);
        var boss = (VorarErudar)game.Enemies.Single();
        double hitAt = 0;
        // The time is renewed on each step while the boss has four points, so it freezes at the
        // last step before the hit lands.
        game.Stepped += () => hitAt = boss.bossProperty.CurrentHp == 4 ? game.World.Clock.Time : hitAt;
        BossFight.Hit(game, boss);

        Assert.False(boss.IsStunned);
        game.StepUntil(() => boss.IsCharging);
        Assert.Equal(1.5, game.World.Clock.Time - hitAt, 0.07);
    }

    [Fact]
    public void The_release_of_a_speared_hero_does_nothing_once_it_has_been_replaced()
    {
        using var game = Room(Anemone, "0.6, 0");
        game.StepUntil(() => game.Hero.isDead, 20);
        Assert.True(game.Hero.GetRootRagdollRigidbody().IsKinematic);

        // Four seconds give the release that was pending for the dead hero time to come due; it
        // must not harm the new one.
        LevelManager.Instance.Revive().Forget();
        game.StepSeconds(4);
        Assert.False(game.Hero.isDead);
    }

    /// <summary>
    /// The kind of surface is read from the text of the position: one that starts with 0.3 means
    /// the wall, any other the ground.
    /// </summary>
    private static GameDriver Room(string entry, string hero, params string[] boxes) => GameDriver.Playing(
        Drill.Room(hero, hero.StartsWith("0.3") ? PlaceType.Wall : PlaceType.Ground, entry, boxes));

    private static double TimeUntil(GameDriver game, Func<bool> condition)
    {
        var start = game.World.Clock.Time;
        game.StepUntil(condition, 20);
        return game.World.Clock.Time - start;
    }
}
