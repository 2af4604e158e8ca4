/*
 * Checks what the shared character code does with animation states and ragdolls. The first class
 * plays a real guard in a GameDriver game, while the other two build bare characters in a
 * TestWorld from small subclasses whose TakeDamage does nothing.
 */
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

        // Slow motion pulls the two clocks apart: a wait of one clip length in game time must last
        // ten times that in real time. The limit of 20 lengths leaves room for it.
        TimeManager.Instance.EnableSlowMotion();
        var (gameStart, realStart) = (game.World.Clock.Time, game.World.Clock.RealTime);
        // The guard is already in this state, and the wait must still last the whole clip and not
        // end at once.
        var wait = guard.ChangeAndWaitAnimationState("Sit");
        game.StepUntil(() => wait.IsCompleted, seconds: 20 * clip.Length);
        TimeManager.Instance.DisableSlowMotion();
        Assert.Equal(clip.Length, game.World.Clock.Time - gameStart, 0.02);
        Assert.Equal(10 * clip.Length, game.World.Clock.RealTime - realStart, 0.1);

        guard.TakeDamage(1);
        // The guard is dead by now, so even the call that accepts a repeated state must leave the
        // old one standing.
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
        // With no clip to wait for, the task has to be complete on return; otherwise a caller
        // awaiting it would hang.
        var wait = statue.ChangeAndWaitAnimationState("Idle");

        Assert.Null(statue.CurrentAnimationState);
        Assert.True(wait.IsCompleted);
    }

    private sealed class Statue : Characters.Character
    {
        public override void TakeDamage(float dmg, Vector3? damageDirection = null) { }
    }
}

public class CharacterRagdollTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AContainerGivesTheRagdollAllThatItHoldsAndWithoutOneTheRagdollIsWhatHangsFromTheHips(bool contained)
    {
        using var test = new TestWorld();
        var node = test.Spawn("Dummy");
        node.Add(new Body { IsKinematic = true });
        node.Add(new BoxCollider { Size = Vector3.One });
        var container = node.AddChild("Ragdoll");
        var hips = Part(container, "Hips");
        var arm = Part(hips.Node, "Shoulder_L");
        arm.Node.Add(new Joint { ConnectedBody = hips });
        // The helmet sits beside the hips and not under them, so it can be reached only through
        // the container.
        var helmet = Part(container, "Helmet");
        var dummy = node.Add(new Dummy
        {
            chest = node,
            rootRagdollRigidbody = hips,
            ragdollContainer = contained ? container : null,
        });
        test.Step();

        dummy.EnableRagDoll();

        // The order is part of the expectation: the container gives the hips first, the walk from
        // the hips gives them last.
        Assert.Equal(contained ? [hips, arm, helmet] : [arm, hips], dummy.GetRagdollRigidbodies());
        Assert.Equal(contained ? Tags.BodyPart : "", helmet.Node.Tag);
        // A helmet that is left out stays as Part made it, kinematic and with a trigger for a
        // collider; one that belongs becomes a free, solid body.
        Assert.Equal(!contained, helmet.IsKinematic);
        Assert.Equal(contained, helmet.Node.Get<Collider>().Enabled && !helmet.Node.Get<Collider>().IsTrigger);
    }

    private static Body Part(Node parent, string name)
    {
        // Parts start kinematic and as triggers, so that any change seen later comes from
        // EnableRagDoll.
        var part = parent.AddChild(name);
        part.Add(new BoxCollider { Size = Vector3.One * 0.2f, IsTrigger = true });
        return part.Add(new Body { IsKinematic = true });
    }

    private sealed class Dummy : Characters.Character
    {
        public override void TakeDamage(float dmg, Vector3? damageDirection = null) { }
    }
}
