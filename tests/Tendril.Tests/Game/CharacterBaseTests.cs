using Managers;
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Game;

public class CharacterBaseTests
{
    [Fact]
    public void AWaitLastsTheWholeClipInGameTimeAlsoForTheCurrentStateAndTheDeadIgnoreChanges()
    {
        using var game = GameDriver.Playing("""
            size: [5.5, 8]
            hero: { at: [0.9, 0] }
            enemies: [{ kind: HarmlessEnemy, at: [4.2, 0], facing: Left, sit: true }]
            """);
        var guard = game.Enemies.Single();
        var clip = guard.Animator.FindClip("Sit")!;
        Assert.Equal("Sit", guard.CurrentAnimationState);

        TimeManager.Instance.EnableSlowMotion();
        var (gameStart, realStart) = (game.World.Clock.Time, game.World.Clock.RealTime);
        var wait = guard.ChangeAndWaitAnimationState("Sit");
        game.StepUntil(() => wait.IsCompleted, seconds: 20 * clip.Length);
        TimeManager.Instance.DisableSlowMotion();
        Assert.Equal(clip.Length, game.World.Clock.Time - gameStart, 0.02);
        Assert.Equal(10 * clip.Length, game.World.Clock.RealTime - realStart, 0.1);

        guard.TakeDamage(1);
        guard.ChangeAnimationStateAcceptDuplicate("Idle");
        Assert.Equal("Sit", guard.CurrentAnimationState);
    }
}

public class CharacterWithoutAnimatorTests
{
    [Fact]
    public void WithoutAnAnimatorAnimationChangesDoNothingAndAWaitEndsAtOnce()
    {
        using var test = new TestWorld();
        var node = test.Spawn("Statue");
        node.Add(new Body { IsKinematic = true });
        node.Add(new BoxCollider { Size = Vector3.One });
        var statue = node.Add(new Statue { chest = node });
        test.Step();

        statue.ChangeAnimationState("Idle");
        statue.ChangeAnimationStateAcceptDuplicate("Idle");
        var wait = statue.ChangeAndWaitAnimationState("Idle");

        Assert.Null(statue.CurrentAnimationState);
        Assert.True(wait.IsCompleted);
    }

    private sealed class Statue : Characters.Character
    {
        public override void TakeDamage(float dmg, Vector3? damageDirection = null) { }
    }
}
