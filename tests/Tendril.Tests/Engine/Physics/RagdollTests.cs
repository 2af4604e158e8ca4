/*
 * Throws a limp humanoid at a floor, runs six seconds and checks that its bodies lie still and
 * low, with knees and elbows bent only the right way. Pitch turns a bone's local rotation into the
 * signed angle that those limits are checked against.
 */
namespace Tendril.Tests.Engine.Physics;

public sealed class RagdollTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(6, 3)]
    [InlineData(-9, -4)]
    public void AThrownHumanoidComesToRestOnTheFloorWithoutBendingTheWrongWay(float throwX, float throwY)
    {
        // Degrees by which a joint may overshoot its range, 0 to 130 for knees and -135 to 0 for
        // elbows.
        const float give = 20;
        using var world = new TestWorld();
        world.World.Physics.LayersBlock = Layers.Block;
        var floor = world.Spawn("floor", -Vector3.UnitY);
        floor.Layer = Layers.Wall;
        floor.Add(new BoxCollider { Size = new Vector3(60, 2, 4) });
        var model = world.Spawn("model", Vector3.UnitY);
        model.Angles = new Vector3(0, 120, 0);
        var rig = Humanoid.Standard.Build(model);
        var bodies = Ragdoll.ForHumanoid(rig).Node.FindAllBelow<Body>();

        foreach (var body in bodies)
        {
            (body.Node.Layer, body.IsKinematic) = (Layers.Dead, false);
            // All bodies get the same velocity, so the figure sets off as a whole.
            body.AddVelocity(new Vector3(throwX, throwY, 0));
        }

        world.StepSeconds(6);

        Assert.Equal(11, bodies.Count);
        Assert.All(bodies, body => Assert.InRange(body.Velocity.Length(), 0, 0.05f));
        Assert.All(bodies, body => Assert.InRange(body.Position.Y, 0, 0.45f));
        foreach (var side in "LR")
        {
            Assert.InRange(Pitch(rig[$"Knee_{side}"]), -give, 130 + give);
            Assert.InRange(Pitch(rig[$"Elbow_{side}"]), -135 - give, give);
        }
    }

    private static float Pitch(Node bone)
    {
        // The bone's up axis, seen from its parent, tells the bend: 0 when upright, 90 when it
        // points along +Z and negative towards -Z.
        var up = Vector3.Transform(Vector3.UnitY, bone.LocalRotation);
        return float.RadiansToDegrees(MathF.Atan2(up.Z, up.Y));
    }
}
