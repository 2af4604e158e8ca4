/*
 * Checks rays and sphere overlaps against colliders whose surfaces can be worked out by hand. The
 * tests query right after placing or moving things, without a step, so the answers must come from
 * the nodes' present poses.
 */
namespace Tendril.Tests.Engine.Physics;

public sealed class QueryTests : PhysicsTest
{
    private PhysicsWorld Physics => Test.World.Physics;

    [Fact]
    public void A_hit_on_a_box_lies_on_its_face_at_any_angle()
    {
        // The near face is at 30 - 9 / 2 = 25.5. The steepest ray, at -80 degrees, drops about 143
        // on the way, well within the half height of 200.
        Wall(30, 0, 9, 400);
        for (var degrees = -80f; degrees <= 80; degrees += 7)
        {
            var direction = Vector3.Transform(Vector3.UnitX, Rotations.FromAngles(0, 0, degrees));
            var hit = Physics.Raycast(new Vector3(0.3f, 1, 0), direction)!.Value;
            Assert.Equal(25.5f, hit.Point.X, 1e-4f);
            Assert.Equal(-Vector3.UnitX, hit.Normal);
        }
    }

    [Fact]
    public void A_ray_skips_what_it_starts_in_and_what_is_off_or_on_other_layers()
    {
        var wall = Wall(6, 0, 1, 1);
        // This box and the ball after it enclose the ray's start, so neither may be hit.
        Wall(0, 0, 1, 1);
        Ball("around the start", 0);
        Ball("off", 1).Enabled = false;
        var trigger = Ball("trigger", 3, isTrigger: true);

        Assert.Equal([trigger, wall], Physics.RaycastAll(default, Vector3.UnitX, 9).Select(hit => hit.Collider));
        // The trigger's surface is at 3 - 0.2 = 2.8, which is why a reach of 2.7 below finds
        // nothing.
        Assert.Equal(2.8f, Physics.Raycast(default, Vector3.UnitX)!.Value.Distance, 1e-3f);
        Assert.Same(wall, Physics.Raycast(default, Vector3.UnitX, 9, Layers.Wall)?.Collider);
        Assert.Same(trigger, Physics.Raycast(new Vector3(3, 0, -5), Vector3.UnitZ)?.Collider);
        Assert.Null(Physics.Raycast(default, Vector3.UnitX, 2.7f));
        Assert.Null(Physics.Raycast(default, default));
    }

    [Fact]
    public void Queries_see_a_turned_and_scaled_collider_where_it_is_now()
    {
        var parent = Test.Spawn();
        // Turned and doubled, the rod lies along x from 3 to 7 with a radius of 0.2. The first
        // sphere is 0.4 from its side and touches; the second is about 0.51 from its round end and
        // misses, though it would reach the corner of its bounds.
        var rod = parent.AddChild("rod").Add(new CapsuleCollider { Radius = 0.1f, Height = 2 });
        (parent.Position, parent.LocalAngles, parent.LocalScale) = (new(5, 0, 0), new(0, 0, 90), new(2));

        Assert.Equal(3, rod.Bounds.Min.X, 1e-4f);
        Assert.Equal([rod], Physics.OverlapSphere(new Vector3(6.5f, 0.6f, 0), 0.45f));
        Assert.Empty(Physics.OverlapSphere(new Vector3(7.3f, 0.5f, 0), 0.45f));
    }
}
