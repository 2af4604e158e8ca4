namespace Tendril.Engine.Physics;

/// <summary>A world's physics: it moves loose bodies, reports touches and answers rays and overlaps.</summary>
public sealed class PhysicsWorld : IWorldSystem, IDisposable
{
    public const float Gravity = 9.81f;

    private readonly LiveList<Collider> _colliders = World.Current.Live<Collider>();
    private readonly TouchTracker _touches = new();
    private int _spells;

    public PhysicsWorld() => Simulation = new Simulation(this, _colliders, World.Current.Clock);

    /// <summary>Whether solid things on two layers stop each other. Touches are reported either way.</summary>
    public Func<string, string, bool> LayersBlock { get; set; } = static (_, _) => true;

    FramePhase IWorldSystem.Phase => FramePhase.Physics;

    internal Simulation Simulation { get; }

    /// <summary>
    /// The first collider along a ray, triggers included, on the given layers or, without any, on all.
    /// </summary>
    public RayHit? Raycast(
        Vector3 origin,
        Vector3 direction,
        float distance = float.PositiveInfinity,
        params ReadOnlySpan<string> layers) =>
        Nearest(origin, direction, distance, layers, withTriggers: true);

    /// <summary>The first collider along an endless ray that passes through triggers.</summary>
    public RayHit? RaycastSolid(Vector3 origin, Vector3 direction) =>
        Nearest(origin, direction, float.PositiveInfinity, [], withTriggers: false);

    /// <summary>Fills <paramref name="hits"/> with all that a ray meets, nearest first, and returns it.</summary>
    public List<RayHit> RaycastAll(Vector3 origin, Vector3 direction, float distance, List<RayHit>? hits = null)
    {
        (hits ??= []).Clear();
        foreach (var collider in _colliders)
        {
            if (Cast(collider, origin, direction, distance) is { } hit) hits.Add(hit);
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>Every collider that reaches into a ball, triggers included.</summary>
    public List<Collider> OverlapSphere(Vector3 center, float radius)
    {
        var ball = Solid.Ball(center, radius);
        return _colliders.ToList().FindAll(other => ball.Bounds.Intersects(other.Bounds) && ball.Overlaps(other.Solid));
    }

    void IWorldSystem.Step()
    {
        Simulation.Advance();
        _touches.Step(_colliders);
    }

    void IDisposable.Dispose() => Simulation.Dispose();

    internal int NextSpell() => ++_spells;

    /// <summary>The nearest thing below a collider's middle that would stop it.</summary>
    internal RayHit? FloorUnder(Collider feet, float distance)
    {
        RayHit? nearest = null;
        var origin = feet.Solid.Center;
        var way = new Bounds(origin - Vector3.UnitY * distance, origin);
        foreach (var collider in _colliders)
        {
            if (collider.IsTrigger || !way.Intersects(collider.Bounds) || collider.Body == feet.Body) continue;
            if (!LayersBlock(feet.Layer, collider.Layer)) continue;
            if (Cast(collider, origin, -Vector3.UnitY, distance) is { } hit) (nearest, distance) = (hit, hit.Distance);
        }

        return nearest;
    }

    private RayHit? Nearest(
        Vector3 origin, Vector3 direction, float distance, ReadOnlySpan<string> layers, bool withTriggers)
    {
        RayHit? nearest = null;
        foreach (var collider in _colliders)
        {
            if ((collider.IsTrigger && !withTriggers) || (!layers.IsEmpty && !layers.Contains(collider.Layer)))
            {
                continue;
            }

            if (Cast(collider, origin, direction, distance) is { } hit) (nearest, distance) = (hit, hit.Distance);
        }

        return nearest;
    }

    private static RayHit? Cast(Collider collider, Vector3 origin, Vector3 direction, float limit)
    {
        direction = direction.Normalized();
        return direction != default && collider.Solid.Cast(origin, direction, out var distance, out var normal)
            && distance <= limit
                ? new RayHit(collider, origin + direction * distance, normal, distance)
                : null;
    }
}
