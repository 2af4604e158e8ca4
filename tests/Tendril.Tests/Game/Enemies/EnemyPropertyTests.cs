/*
 * Checks what guards do when they patrol, are pulled and dropped, die in or out of view, or are
 * grabbed while aiming. Most tests place one guard at x 4 through Play, act on it directly through
 * its PulledProperty or SetDead, and step the clock past the moment when a leftover action would
 * show. The result is then read from the guard's body, parent or flags.
 */
using Characters.Enemies;
using Characters.Enemies.EnemyProperties;
using Managers;
using Tendril.Content.Sounds;
using Tendril.Playtest.Driving;
using Tendril.Tests.Game.Heroes;
using Weapons;

namespace Tendril.Tests.Game.Enemies;

public sealed class EnemyPropertyTests
{
    [Fact]
    public void AGuardUnderAShiftedParentWalksHisLocalXToEachPoint()
    {
        using var game = Play("BatonEnemy, patrol: [3, 5]");
        var guard = game.Enemies[0];
        var shifted = LevelManager.Instance.currentDynamicObjects!.Node.AddChild("Shifted", new Vector3(0.5f, 0, 0));
        guard.Node.MoveUnder(shifted);

        // Timed from the world x, 4, to 3: two seconds after the delay of two.
        game.StepSeconds(4.3f);
        // The patrol point 3 is a local x, and the parent is shifted by 0.5, so the guard stops at
        // 3.5 in the world.
        Assert.Equal(3, guard.Node.LocalPosition.X, 0.01f);
        Assert.Equal(3.5f, guard.Node.Position.X, 0.01f);
    }

    [Fact]
    public void AGuardDroppedInTheMiddleOfAPullIntoTheFistIsNotHandedBackToIt()
    {
        using var game = Play(nameof(BatonEnemy));
        var guard = game.Enemies[0];
        var grab = guard.Node.Get<PulledProperty>();
        grab.PrepareToPull();
        grab.Pull(game.Hero.chest, 0.5f);
        // The drop comes 0.2 seconds into a pull of 0.5. The second that follows runs past the
        // pull's end, where the guard would be handed to the fist if the pull were still going.
        game.StepSeconds(0.2f);
        grab.DropEnemy();
        game.StepSeconds(1);
        Assert.Equal((LevelManager.Instance.currentDynamicObjects!.Node, false), (guard.Node.Parent, grab.isPulling));
    }

    /// <summary>
    /// Guard 0 stands near the hero and in view, guard 1 at x 22 out of it. Only the flag makes the
    /// distant death noticed.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, false, false)]
    [InlineData(1, true, true)]
    public void A_death_slows_time_and_is_heard_only_in_view_or_when_flagged(int which, bool flagged, bool noticed)
    {
        using var game = GameDriver.Playing("""
            size: [24, 8]
            hero: { at: [1, 0] }
            enemies:
              - { kind: BatonEnemy, at: [3, 0], facing: Left }
              - { kind: BatonEnemy, at: [22, 0], facing: Left }
              - { kind: HarmlessEnemy, at: [12, 0], facing: Left }
            """);
        var guard = game.Enemies[which];
        var heard = () => game.World.Shared<Mixer>().Played.Count(played => GuardSounds.Scream.Contains(played.Sound));
        var before = heard();
        // Makes sure that the room really puts one guard in view and the other out of it.
        Assert.Equal(which == 0, guard.IsVisible);

        guard.SetSlowMotionWhenDie(flagged);
        guard.SetDead();
        // Read before any further step, at the moment of death. The scream is given 0.3 seconds to
        // sound.
        var slowed = game.World.Clock.Scale < 1;
        game.StepSeconds(0.3f);

        Assert.Equal((noticed, noticed ? 1 : 0, 1), (slowed, heard() - before, CharacterManager.Instance.deadEnemiesCount));
    }

    [Theory]
    [InlineData(false, 2, 2.6f)]
    [InlineData(true, 0, 0.5f)]
    public void AWebbedGuardHangsWhereHisBounceEndsUnlessHeIsDead(bool dead, float hipsLow, float hipsHigh)
    {
        using var game = Play(nameof(BatonEnemy));
        var guard = game.Enemies[0];
        var grab = guard.Node.Get<PulledProperty>();
        grab.PrepareToPull();
        // The pull lifts the guard by 2 units in 0.3 seconds, so it is over before the drop.
        grab.Pull(guard.Node.Position + new Vector3(0, 2, 0), 0.3f);
        game.StepSeconds(0.4f);
        if (dead) guard.SetDead();

        grab.DropEnemy(Vector3.UnitX, 0.15f).Forget();
        game.StepSeconds(3);

        var hips = guard.GetRootRagdollRigidbody();
        // A living guard is held in the air with its hips fixed at 2 to 2.6. A dead one is left to
        // physics and ends within 0.5 of the floor.
        Assert.Equal(!dead, hips.IsKinematic);
        Assert.InRange(hips.Position.Y, hipsLow, hipsHigh);
    }

    [Theory]
    [InlineData("BazookaEnemy")]
    [InlineData("MinigunEnemy")]
    public void AGuardGrabbedAsHeRaisesHisGunNeitherAimsNorFires(string kind)
    {
        using var game = Play(kind);
        var (guard, aimed, attacked) = (game.Enemies[0], false, false);
        var watcher = guard.Node.Get<RangerProperty>();
        game.StepUntil(() => guard.CurrentAnimationState == "Aim", 4);
        guard.Node.Get<PulledProperty>().PrepareToPull();
        // Attached only after the grab, so the aim that was under way before it does not count.
        game.Stepped += () =>
        {
            attacked |= watcher.isAttacking;
            aimed |= EnemyWeaponManager.Instance.Node.FindAllBelow<ProjectileLine>().Any(line => !line.IsReady());
        };
        game.StepSeconds(6);
        Assert.Equal((false, false), (aimed, attacked));
    }

    /// <summary>
    /// The kind is put into the description as it is, so a caller can add fields after it, as with
    /// "BatonEnemy, patrol: [3, 5]".
    /// </summary>
    private static GameDriver Play(string kind) => GameDriver.Playing(
        Drill.Room("1, 0", PlaceType.Ground, $"kind: {kind}, at: [4, 0], facing: Left"),
        new GameData { Hp = 1, CurrentHp = 1 });
}
