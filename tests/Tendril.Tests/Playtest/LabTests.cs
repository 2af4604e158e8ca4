/*
 * Runs the built lab scene in a bare world, pressing keys and stepping frames, to check that the
 * tween ends on its moving target and that keys switch a tentacle on and off.
 */
using Tendril.Playtest.Lab;

namespace Tendril.Tests.Playtest;

public class LabTests
{
    [Fact]
    public void TheTweenArrivesOnTimeAtATargetThatMovesAndTheKeysWorkTheTentacles()
    {
        using var world = new World();
        var lab = world.Scenes.Root.AddChild(LabScene.Build());
        var (test, tentacle) = (lab.Get<Test>(), lab.Get<TentacleTestManager>().tentacles[0]);
        var start = test.target.Position;
        Press(' ', seconds: 1);
        // The second already stepped plus this wait comes to dur + 0.05 seconds, so the distances
        // are read just after dur has run out.
        Press('a', seconds: test.dur - 0.95f);
        Assert.True(Vector3.Distance(start, test.target.Position) > 0.3f);
        Assert.True(Vector3.Distance(test.obj.Position, test.target.Position) < 0.05f);

        Press('r', seconds: 1);
        Assert.True(tentacle.active);
        Press('u', seconds: 1);
        Assert.False(tentacle.active);

        void Press(char key, float seconds)
        {
            lab.Get<Keyboard>().Press(key);
            for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++) world.Step();
        }
    }
}
