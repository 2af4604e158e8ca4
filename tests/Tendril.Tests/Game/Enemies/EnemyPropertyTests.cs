using Characters.Enemies;
using Characters.Enemies.EnemyProperties;
using Managers;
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
        game.StepSeconds(0.2f);
        grab.DropEnemy();
        game.StepSeconds(1);
        Assert.Equal((LevelManager.Instance.currentDynamicObjects!.Node, false), (guard.Node.Parent, grab.isPulling));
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
        game.Stepped += () =>
        {
            attacked |= watcher.isAttacking;
            aimed |= EnemyWeaponManager.Instance.Node.FindAllBelow<ProjectileLine>().Any(line => !line.IsReady());
        };
        game.StepSeconds(6);
        Assert.Equal((false, false), (aimed, attacked));
    }

    private static GameDriver Play(string kind) => GameDriver.Playing(
        Drill.Room("1, 0", PlaceType.Ground, $"kind: {kind}, at: [4, 0], facing: Left"),
        new GameData { Hp = 1, CurrentHp = 1 });
}
