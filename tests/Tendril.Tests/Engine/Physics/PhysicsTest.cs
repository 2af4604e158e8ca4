/*
 * Gives each physics test its own TestWorld, disposed along with it. The helpers centre their
 * colliders on z = 0 and return the collider, through which a test reaches the node.
 */
namespace Tendril.Tests.Engine.Physics;

/// <summary>A bare world with the game's layers, and the pieces that physics tests build with.</summary>
public abstract class PhysicsTest : IDisposable
{
    /// <summary>
    /// The initialiser of Test runs before this body, so the world already exists here.
    /// </summary>
    protected PhysicsTest() => Test.World.Physics.LayersBlock = Layers.Block;

    protected TestWorld Test { get; } = new();

    public void Dispose()
    {
        Test.Dispose();
        GC.SuppressFinalize(this);
    }

    protected BoxCollider Wall(float x, float y, float width, float height)
    {
        var node = Test.Spawn("wall", new Vector3(x, y, 0));
        node.Layer = Layers.Wall;
        return node.Add(new BoxCollider { Size = new Vector3(width, height, 6) });
    }

    /// <summary>
    /// Centred at -2 and 4 high, so its upper face is at y = 0.
    /// </summary>
    protected BoxCollider Floor() => Wall(0, -2, 40, 4);

    protected SphereCollider Ball(string name, float x, float y = 0, bool isTrigger = false) =>
        Test.Spawn(name, new Vector3(x, y, 0)).Add(new SphereCollider { Radius = 0.2f, IsTrigger = isTrigger });
}
