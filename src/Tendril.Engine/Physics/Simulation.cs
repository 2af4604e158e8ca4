/*
 * Copies colliders into a Jitter2 world and moves loose bodies there by fixed steps. Bodies enter
 * through Add; each Advance then drops what is out of date, reads colliders and joints in, runs
 * the steps that are due and shows the bodies at the fraction left over. _loose and _looseOf hold
 * the same bodies, and _copied holds the colliders of _obstacles, so each pair has to change
 * together.
 */
using Jitter2;
using Jitter2.Collision;

namespace Tendril.Engine.Physics;

/// <summary>
/// Steps the loose bodies in the solver. While there are none, or all sleep, it does next to nothing.
/// </summary>
internal sealed class Simulation(PhysicsWorld physics, LiveList<Collider> colliders, Clock clock)
    : IBroadPhaseFilter, IDisposable
{
    private readonly List<LooseBody> _loose = [];
    private readonly Dictionary<Body, LooseBody> _looseOf = [];
    private readonly List<Obstacle> _obstacles = [];
    private readonly HashSet<Collider> _copied = [];
    private Jitter2.World? _solver;

    // Counted in steps, so that slow motion ending between two of them doesn't make anything jump.
    private float _stepsDue;

    private Jitter2.World Solver => _solver ??= new Jitter2.World
    {
        SolveMode = SolveMode.Deterministic,
        Gravity = -Vector3.UnitY * PhysicsWorld.Gravity,
        SolverIterations = (10, 4),
        BroadPhaseFilter = this,
    };

    public void Add(Body body)
    {
        if (_looseOf.ContainsKey(body)) return;
        var loose = _looseOf[body] = new LooseBody(body);
        // Keeps the list sorted by Depth, equals in order of arrival: a 2 added to 1, 2, 3 lands
        // at index 2. When all others are deeper, FindLastIndex gives -1 and the body goes first.
        _loose.Insert(_loose.FindLastIndex(other => other.Depth <= loose.Depth) + 1, loose);
    }

    public void Advance()
    {
        DropStale();
        if (_loose.Count == 0 || clock.PhysicsStep <= 0) return;
        Read();
        // With a step of 0.02, a delta of 0.05 and 0.25 already due, the count becomes 2.75: two
        // steps run, and 0.75 is left for Show and the next frame.
        for (_stepsDue += clock.Delta / clock.PhysicsStep; _stepsDue >= 1; _stepsDue--) Step(clock.PhysicsStep);
        foreach (var loose in _loose) loose.Show(_stepsDue);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is SolidShape a && proxyB is SolidShape b && physics.LayersBlock(a.Layer, b.Layer);

    public void Dispose() => _solver?.Dispose();

    private void DropStale()
    {
        for (var i = _loose.Count - 1; i >= 0; i--)
        {
            if (_loose[i].Body.IsLoose) continue;
            _loose[i].Release(Solver);
            _looseOf.Remove(_loose[i].Body);
            _loose.RemoveAt(i);
        }

        for (var i = _obstacles.Count - 1; i >= 0; i--)
        {
            if (_obstacles[i].IsCurrent) continue;
            Solver.Remove(_obstacles[i].Proxy);
            _copied.Remove(_obstacles[i].Collider);
            _obstacles.RemoveAt(i);
            // A body asleep against the obstacle would otherwise stay hanging where it was.
            foreach (var loose in _loose) loose.Wake();
        }
    }

    private void Read()
    {
        foreach (var collider in colliders)
        {
            // A loose body must have gone through Add before this, or the lookup throws.
            if (collider.Body is { IsLoose: true } body) _looseOf[body].Claim(collider);
            else if (!collider.IsTrigger && _copied.Add(collider)) _obstacles.Add(new Obstacle(collider, Solver));
        }

        // Retie needs the holder's proxy as well as the limb's, so all bodies are read before any
        // is tied.
        foreach (var loose in _loose) loose.Read(Solver);
        foreach (var loose in _loose) Retie(loose);
    }

    private void Retie(LooseBody loose)
    {
        if (loose is not { Joint: { } joint, Proxy: { } limb }) return;
        var holder = _looseOf.GetValueOrDefault(joint.ConnectedBody)?.Proxy;
        if (loose.Tie?.IsHeldBy(holder) != true)
        {
            loose.Tie?.Release(Solver);
            loose.Tie = new Tie(joint, limb, holder, Solver);
            loose.Wake();
        }

        loose.Tie.FollowHolder();
    }

    private void Step(float step)
    {
        var isBusy = false;
        // The |= does not short-circuit, so every obstacle gets its Chase even once the step is
        // known to be busy.
        foreach (var obstacle in _obstacles) isBusy |= obstacle.Chase(step);
        foreach (var loose in _loose) isBusy |= loose.IsAwake;
        if (!isBusy) return;

        foreach (var loose in _loose) loose.BeforeStep(step);
        Solver.Step(step, multiThread: false);
        foreach (var loose in _loose) loose.AfterStep();
    }
}
