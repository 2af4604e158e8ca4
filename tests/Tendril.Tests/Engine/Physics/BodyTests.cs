/*
 * Runs bodies through seconds of simulated time and checks where they end up: an upright guard and
 * debris on a lift, a thrown ball, and ragdolls. Floor and walls come from PhysicsTest, while Limp
 * builds a ragdoll and frees its bodies. Two tests go beyond positions: resting ragdolls must
 * allocate nothing, and equal falls on parallel threads must match exactly.
 */
using Tendril.Content.Animations;

namespace Tendril.Tests.Engine.Physics;

[Collection(CountsAllocations.Name)]
public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void An_upright_body_rides_its_floor_and_drops_when_that_goes()
    {
        Floor();
        // The lift's top is at 0.75 + 0.25 = 1, just where the guard's feet start.
        var lift = Wall(0, 0.75f, 2, 0.5f);
        var guard = Test.Spawn("guard", new Vector3(0.5f, 1, 0));
        guard.Add(new Body { StaysUpright = true });
        guard.Add(new CapsuleCollider { Center = new Vector3(0, 0.5f, 0) });
        Test.Step();
        // The lift moves by (2, 3), so its top reaches 4 and the guard, keeping its 0.5 offset,
        // ends at (2.5, 4).
        lift.Node.MoveTo(new Vector3(2, 3.75f, 0), 1);
        Test.StepSeconds(1.1f);
        Assert.Equal(0, Vector3.Distance(new Vector3(2.5f, 4, 0), guard.Position), 1e-3f);

        lift.Enabled = false;
        // Falling 4 units takes about 0.9 seconds, so the guard has landed by now.
        Test.StepSeconds(1.2f);
        Assert.Equal(0, Vector3.Distance(new Vector3(2.5f, 0, 0), guard.Position), 1e-3f);
        Assert.Equal(Quaternion.Identity, guard.Rotation);
    }

    /// <summary>
    /// The physics step shrinks with the time scale, so a slowed frame still advances the physics
    /// by as many steps as one at full speed.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0.1f)]
    public void A_thrown_body_flies_the_same_smooth_arc_in_slow_motion(float scale)
    {
        (Test.World.Clock.Scale, Test.World.Clock.PhysicsStep) = (scale, 0.02f * scale);
        var bomb = Ball("bomb", 0, isTrigger: true).Node.Add(new Body { Mass = 2 });
        // Divided by the mass of 2 this gives a velocity of (3, 4.905). Gravity of 9.81 brings the
        // ball back to its starting height after 2 * 4.905 / 9.81 = 1 second, when the loop ends.
        bomb.AddImpulse(new Vector3(6, 9.81f, 0));
        Test.Step(3);
        while (Test.World.Clock.Time < 1)
        {
            var before = bomb.Position.X;
            Test.Step();
            Assert.Equal(3 * Test.World.Clock.Delta, bomb.Position.X - before, 1e-3f);
        }

        // It is shown a step late, and gravity takes hold a step after the throw.
        Assert.Equal(0, bomb.Position.Y, 0.02f + 10 * Test.World.Clock.PhysicsStep);
    }

    [Fact]
    public void Debris_is_carried_by_a_lift_and_falls_when_that_goes()
    {
        var lift = Wall(0, -0.25f, 3, 0.5f);
        var debris = Test.Spawn("debris", new Vector3(0, 0.5f, 0));
        debris.Add(new BoxCollider { Size = new Vector3(0.3f) });
        debris.Add(new Body());
        // The debris comes to rest first, so the lift has to carry a body that was already lying
        // still.
        Test.StepSeconds(3);
        lift.Node.MoveTo(new Vector3(0, 1.75f, 0), 2).Eased(Ease.Linear);
        Test.StepSeconds(5);
        // The lift's top stops at 1.75 + 0.25 = 2, and the middle of the 0.3 box lies 0.15 above
        // it.
        Assert.Equal(2.15f, debris.Position.Y, 0.03f);

        lift.Node.Destroy();
        Test.StepSeconds(1);
        Assert.True(debris.Position.Y < 0);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 5)]
    [InlineData(-25, 30)]
    [InlineData(8, -40)]
    public void A_hurled_ragdoll_stays_in_the_room_near_its_plane_and_then_costs_nothing(float x, float y)
    {
        Floor();
        // With the floor this makes a room from -3 to 3 wide and 4 high. It is open along z, so
        // only the bodies' hold on their plane keeps them near z = 0 against the push of 9.
        Wall(0, 4.25f, 8, 0.5f);
        Wall(-3.25f, 2, 0.5f, 5);
        Wall(3.25f, 2, 0.5f, 5);
        var parts = Limp(new Vector3(0, 1, 0));
        foreach (var part in parts) part.AddImpulse(new Vector3(x, y, 9));
        Test.StepSeconds(8);
        foreach (var part in parts)
        {
            Assert.InRange(part.Position.X, -3.05f, 3.05f);
            Assert.InRange(part.Position.Y, -0.05f, 0.6f);
            Assert.InRange(part.Position.Z, -0.7f, 0.7f);
        }

        // The tuple is evaluated from left to right, so the list of versions is allocated before
        // the byte count is read. For the same reason the bytes are compared below before Select
        // allocates.
        var (versions, allocated) =
            (parts.ConvertAll(part => part.Node.PoseVersion), GC.GetAllocatedBytesForCurrentThread());
        for (var frame = 0; frame < 60; frame++) Test.World.Step();
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(versions, parts.Select(part => part.Node.PoseVersion));
    }

    [Fact]
    public void Limbs_hang_from_a_dragged_root_until_their_joint_is_destroyed()
    {
        Floor();
        var parts = Limp(new Vector3(0, 2, 0));
        var (root, head) = (parts[0], parts.Single(part => part.Node.Name == "Head_M"));
        // Local positions must stay exactly equal: torque may turn the limbs, but the joints may
        // not come apart.
        var offsets = parts.ConvertAll(part => part.Node.LocalPosition);
        root.IsKinematic = true;
        foreach (var part in parts) part.AddTorque(new Vector3(1000, -1000, 500));
        root.Node.Parent!.MoveTo(new Vector3(5, 4, 0), 0.2f);
        Test.StepSeconds(2);
        Assert.Equal(offsets, parts.Select(part => part.Node.LocalPosition));
        Assert.InRange(Vector3.Distance(head.Position, new Vector3(5, 4.5f, 0)), 0, 0.6f);

        // The root is still kinematic and held up, so only the head drops to the floor.
        head.Node.Get<Joint>().Destroy();
        Test.StepSeconds(3);
        Assert.InRange(head.Position.Y, -0.05f, 0.5f);

        root.IsKinematic = false;
        Test.StepSeconds(3);
        Assert.All(parts, part => Assert.InRange(part.Position.Y, -0.05f, 0.6f));
    }

    [Fact]
    public void Ragdolls_fall_alike_in_worlds_on_parallel_threads()
    {
        // Each thread has its own test object and world. ConvertAll copies the matrices into a
        // list at once, before the world is disposed.
        var falls = ParallelEnumerable.Range(0, 4).Select(_ =>
        {
            using var twin = new BodyTests();
            twin.Floor();
            List<Body> parts = [.. twin.Limp(new Vector3(0, 1, 0)), .. twin.Limp(new Vector3(0.2f, 2, 0))];
            foreach (var part in parts) part.AddExplosionImpulse(20, new Vector3(-0.3f, 1.5f, 0), 2);
            twin.Test.StepSeconds(3);
            return parts.ConvertAll(part => part.Node.Matrix);
        }).ToList();
        Assert.All(falls, fall => Assert.Equal(falls[0], fall));
    }

    private List<Body> Limp(Vector3 position)
    {
        // The model is built in full before it joins the scene, and only then are its colliders
        // switched on and its bodies freed.
        var model = new Node("model") { LocalPosition = position, LocalAngles = new Vector3(0, 60, 0) };
        var root = Ragdoll.ForHumanoid(Skeletons.Hero.Build(model));
        Test.World.Scenes.Add(model);
        foreach (var collider in model.FindAllBelow<Collider>())
        {
            (collider.Enabled, collider.Node.Layer) = (true, Layers.Dead);
        }
        // The root's body comes first in this list; the test that drags the root relies on that.
        var parts = root.Node.FindAllBelow<Body>();
        foreach (var part in parts) part.IsKinematic = false;
        return parts;
    }
}
