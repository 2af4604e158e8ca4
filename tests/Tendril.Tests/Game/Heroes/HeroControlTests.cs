/*
 * Checks that an attack cut off partway leaves the hero under control and no enemy held. Three
 * theories pass their own cut to AtEveryMomentOf, which replays a named drill from its start with
 * the cut a little later each time, and AssertDeadOrFree then judges the victim. A separate seeded
 * run mixes random releases with hits and watches the hero's position as the game steps.
 */
using Characters.Enemies;
using Managers;
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Game.Heroes;

public sealed class HeroControlTests
{
    /// <summary>
    /// Cuts fall at frames 0, 9, 18 and so on. A smaller step samples more moments but costs more,
    /// since a cut replays the drill from the beginning.
    /// </summary>
    private const int FramesBetweenCuts = 9;

    public static TheoryData<string> Attacks => ["B from Ground", "C from Ground", "D from Wall", "E from Ceil"];

    [Theory]
    [MemberData(nameof(Attacks))]
    public void An_attack_cut_short_at_any_moment_gives_control_back_and_leaves_nobody_hanging(string name) =>
        AtEveryMomentOf(name, (game, victim) =>
        {
            game.Hero.CancelActions();
            game.AssertInControl();
            AssertDeadOrFree(victim);

            // Nothing of the old action may come back to life under the next one.
            game.AimAt(new Vector3(0, 2, 0));
            game.ComeToRest();
            game.AssertInControl();
            // The release at (0, 2) must really have carried the hero to the left wall, where it
            // hangs 0.3 off.
            Assert.Equal(0.3f, game.Hero.Node.Position.X, 0.01f);
        });

    [Theory]
    [MemberData(nameof(Attacks))]
    public void A_hero_that_dies_in_an_attack_takes_no_enemy_along_into_the_revive(string name) =>
        AtEveryMomentOf(name, (game, victim) =>
        {
            game.Hero.SetDead();
            Assert.True(game.Hero.Node.IsLive);
            game.StepSeconds(0.5f);

            LevelManager.Instance.Revive().Forget();
            game.Step(2);

            // An enemy still attached to the old hero could vanish when the revive replaces it, so
            // its existence is checked before its state.
            Assert.True(victim.Exists());
            AssertDeadOrFree(victim);
        });

    [Theory]
    [MemberData(nameof(Attacks))]
    public void An_attack_whose_target_dies_first_still_ends_well(string name) =>
        AtEveryMomentOf(name, (game, victim) =>
        {
            victim.SetDead();
            game.ComeToRest();
            game.AssertInControl();
            AssertDeadOrFree(victim);
        });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_flurry_of_releases_and_hits_never_puts_the_hero_out_of_the_room_or_out_of_control(int seed)
    {
        var room = Drill.Room("1, 0", PlaceType.Ground, "kind: BatonEnemy, at: [4, 3.5]", "2.5, 3, 5, 3.5");
        var dice = new RandomSource(seed);
        var inside = new Bounds(new Vector3(0, -0.3f, 0), new Vector3(6, 7.6f, 1.01f));
        // The loop's own hits cost at most 300 of these 500 points, one per release, so they can't
        // kill the hero by themselves.
        using var game = GameDriver.Playing(room, new GameData { Hp = 500, CurrentHp = 500 }, seed);
        game.Enemies[1].Collider.Enabled = game.Enemies[1].Rigidbody.Enabled = false;
        // Checking at the steps and not just at the end also catches a hero that leaves the room
        // and comes back.
        game.Stepped += () => Assert.True(inside.Contains(game.Hero.Node.Position), $"{game.Hero.Node.Position}");

        for (var release = 0; release < 300; release++)
        {
            game.Aim(dice.InCube(-1, 1).XY());
            game.Step(dice.Integer(0, 40));
            if (dice.Chance(0.2f)) game.Hero.TakeDamage(1, dice.InCube(-1, 1));
        }

        game.ComeToRest();
        // The blink after a late hit can outlast the last move, so it is waited out before control
        // is judged.
        game.StepUntil(() => !game.Hero.invulnerable, seconds: 30);
        game.AssertInControl();
    }

    private static void AtEveryMomentOf(string drill, Action<GameDriver, Enemy> cut)
    {
        // The loop ends once the drill has killed its victim before the cut is due. With a death
        // at frame 40, the cuts run at 0 to 36 and the replay to 45 returns. A drill that never
        // kills its victim would keep this going forever.
        for (var frames = 0; ; frames += FramesBetweenCuts)
        {
            using var game = Drill.Named(drill).Start();
            var victim = game.Enemies[0];
            game.AimAt(victim.chest.Position);
            Assert.False(AimController.Instance.active);
            game.Step(frames);
            if (victim.isDead) return;
            cut(game, victim);
        }
    }

    private static void AssertDeadOrFree(Enemy victim)
    {
        // A kinematic body ignores gravity, so a corpse left that way would stay where the attack
        // held it.
        if (victim.isDead) Assert.False(victim.GetRootRagdollRigidbody().IsKinematic, "The corpse hangs in the air.");
        else Assert.True(victim.Collider.IsLive, "The enemy lives, but can't be hit.");
        Assert.Null(victim.Node.FindAbove<global::Characters.Hero>());
    }
}
