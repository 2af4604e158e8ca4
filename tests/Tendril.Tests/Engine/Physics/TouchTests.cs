/*
 * Checks which touch events colliders raise as they move, grow or are switched. An ear on a node
 * writes each event with the other node's name into a list, and the tests change the scene between
 * steps and compare that list. A first step usually settles where things stand, so that the next
 * one sees a move from there.
 */
namespace Tendril.Tests.Engine.Physics;

public sealed class TouchTests : PhysicsTest
{
    [Fact]
    public void A_fast_trigger_meets_all_on_its_way_in_order()
    {
        // Spawned before the wall although it is met after it, so the order of events must come
        // from the path.
        Ball("far", 2.4f);
        Wall(1, 0, 0.05f, 1);
        // The balls' radii add up to 0.4, so at 0.45 the bullet passes by without touching.
        Ball("beside", 1.5f, 0.45f);
        var bullet = Ball("bullet", 0, isTrigger: true).Node;
        var heard = bullet.Add(new Ear()).Heard;
        Test.Step();
        // The bullet crosses the thin wall and the ball in one step and overlaps neither at either
        // end, so only a sweep along the path can find them.
        bullet.Position = new Vector3(3.5f, 0, 0);
        Test.Step(3);
        Assert.Equal(["entered wall", "entered far", "left wall", "left far"], heard);
    }

    [Fact]
    public void What_the_first_touch_switches_off_touches_nothing_more()
    {
        var behind = Ball("behind the wall", 2).Node.Add(new Ear()).Heard;
        Wall(1, 0, 0.2f, 1);
        var bullet = Ball("bullet", 0, isTrigger: true).Node;
        // The wall is met first and its event switches the bullet off, so the ball behind it must
        // hear nothing, although it lies on the same sweep.
        bullet.Add(new Utils.OnCollisionEvent { onTriggerEnterEvent = _ => bullet.Active = false });
        Test.Step();
        bullet.Position = new Vector3(3, 0, 0);
        Test.Step(2);
        Assert.Empty(behind);
    }

    [Fact]
    public void A_jump_touches_nothing_on_the_way()
    {
        var heard = Ball("guard", 1).Node.Add(new Ear()).Heard;
        var hero = Ball("hero", 0);
        Test.Step();
        hero.Node.Position = new Vector3(2, 0, 0);
        // Without this the move from 0 to 2 would be swept through the guard at 1. The way back
        // avoids the sweep differently, by moving while the node is inactive.
        hero.SkipSweep();
        Test.Step();
        hero.Node.Active = false;
        hero.Node.Position = default;
        hero.Node.Active = true;
        Test.Step();
        Assert.Empty(heard);
    }

    [Fact]
    public void A_trigger_that_grows_or_is_switched_is_heard_on_its_node_and_its_body()
    {
        Ball("hero", 1);
        var guard = Test.Spawn("guard");
        guard.Add(new Body { IsKinematic = true });
        guard.Add(new SphereCollider());
        var zone = guard.AddChild("zone").Add(new SphereCollider { IsTrigger = true });
        // One ear sits on the zone's own node and the other on the body above it; both must hear
        // the same events.
        var (own, body) = (zone.Node.Add(new Ear()).Heard, guard.Add(new Ear()).Heard);
        Test.Step();
        zone.Node.LocalScale = new Vector3(2);
        Test.Step(2);
        zone.Enabled = false;
        Test.Step();
        zone.Enabled = true;
        Test.Step();
        // Five steps give four events: nothing before the zone grows, then entered, stayed, left
        // when it is switched off, and entered again.
        Assert.Equal(["entered hero", "stayed hero", "left hero", "entered hero"], own);
        Assert.Equal(own, body);
    }

    [Fact]
    public void A_listener_on_a_body_that_hears_one_of_its_colliders_is_not_told_of_the_others()
    {
        var hero = Ball("hero", 1);
        var guard = Test.Spawn("guard");
        guard.Add(new Body { IsKinematic = true });
        var core = guard.Add(new SphereCollider { Radius = 0.2f });
        // The zone already covers the hero at x = 1, but its events concern a collider other than
        // Own and are filtered out.
        guard.AddChild("zone").Add(new SphereCollider { IsTrigger = true, Radius = 1.5f });
        var heard = guard.Add(new PickyEar { Own = core }).Heard;
        Test.Step();
        Assert.Empty(heard);

        // At 0.3 the hero also touches the core, as the two radii add up to 0.4.
        hero.Node.Position = new Vector3(0.3f, 0, 0);
        Test.Step();
        Assert.Equal(["began hero"], heard);
    }

    [Fact]
    public void Solid_things_moved_by_a_parents_tween_make_one_contact()
    {
        var heard = Ball("guard", 2).Node.Add(new Ear()).Heard;
        var carrier = Test.Spawn();
        carrier.AddChild("hero").Add(new CapsuleCollider());
        // The hero's own local position never changes; it passes the guard only because its parent
        // moves. The overlap lasts many frames but must count as one contact.
        carrier.MoveTo(new Vector3(4, 0, 0), 1);
        Test.StepSeconds(1.1f);
        Assert.Equal(["began hero", "ended hero"], heard);
    }

    /// <summary>
    /// The listener methods not written here fall back on the interfaces' default bodies.
    /// </summary>
    private sealed class PickyEar : Component, ITriggerListener, IContactListener, ITouchFilter
    {
        public required Collider Own { get; init; }

        public List<string> Heard { get; } = [];

        /// <summary>
        /// The argument is the collider on this side of the touch, not the one that was met.
        /// </summary>
        public bool Hears(Collider own) => own == Own;

        public void OnTriggerEntered(Collider other) => Heard.Add($"entered {other.Node.Name}");

        public void OnContactBegan(Collider other) => Heard.Add($"began {other.Node.Name}");
    }

    private sealed class Ear : Component, ITriggerListener, IContactListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEntered(Collider other) => Heard.Add($"entered {other.Node.Name}");

        public void OnTriggerStayed(Collider other) => Heard.Add($"stayed {other.Node.Name}");

        public void OnTriggerLeft(Collider other) => Heard.Add($"left {other.Node.Name}");

        public void OnContactBegan(Collider other) => Heard.Add($"began {other.Node.Name}");

        public void OnContactEnded(Collider other) => Heard.Add($"ended {other.Node.Name}");
    }
}
