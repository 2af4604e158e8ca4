namespace Tendril.Engine;

/// <summary>One running game: its scenes, clock, random sources and systems, advanced a frame at a time.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? _current;

    private readonly Dictionary<Type, object> _state = [];
    private readonly List<IWorldSystem> _systems = [];

    /// <summary>Makes a world and makes it this thread's current one.</summary>
    public World(int seed = 0, Display? display = null)
    {
        Seed = seed;
        Display = display ?? new Display();
        RulesRandom = new RandomSource(seed);
        LooksRandom = new RandomSource(~seed);
        _current = this;
        Scenes = new SceneGraph(this);
        Physics = Provide(new PhysicsWorld());
    }

    /// <summary>The world that static accessors resolve through: the last one made or stepped on this thread.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("This thread has no world.");

    public int Seed { get; }
    public Clock Clock { get; } = new();
    public Logbook Log { get; } = new();
    public Display Display { get; }
    public PointerInput Pointer { get; } = new();
    public TemplateLibrary Templates { get; } = new();
    public SceneGraph Scenes { get; }
    public PhysicsWorld Physics { get; }

    internal static World? CurrentIfAny => _current;

    internal RandomSource RulesRandom { get; }
    internal RandomSource LooksRandom { get; }
    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    public void MakeCurrent() => _current = this;

    /// <summary>This world's one <typeparamref name="T"/>, made on first use. Stands in for static state.</summary>
    public T Shared<T>() where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>What was provided as <typeparamref name="T"/>, if anything.</summary>
    public T? Find<T>() where T : class => (T?)_state.GetValueOrDefault(typeof(T));

    /// <summary>What was provided as <typeparamref name="T"/>; its absence is a mistake in the scene.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"This world has no {typeof(T).Name}.");

    /// <summary>
    /// Makes <paramref name="value"/> this world's <typeparamref name="T"/>; a system starts being stepped.
    /// </summary>
    public T Provide<T>(T value) where T : class
    {
        _state[typeof(T)] = value;
        if (value is IWorldSystem system && !_systems.Contains(system)) _systems.Add(system);
        return value;
    }

    /// <summary>The live components that are a <typeparamref name="T"/>, in the order they came alive.</summary>
    public LiveList<T> Live<T>() where T : class => Scenes.Live<T>();

    /// <summary>Advances the game by one frame, a sixtieth of a second of real time.</summary>
    public void Step()
    {
        MakeCurrent();
        Clock.Advance();
        Pointer.Advance();
        Run(FramePhase.Pointer);
        Scenes.RunStartSteps();
        Run(FramePhase.Physics);
        Scenes.RunFrameSteps();
        Scheduler.Advance(this);
        Tweens.Advance(this);
        Scenes.AdvanceLoad();

        // Whatever was made in this frame starts now, so it is never drawn half set up.
        Scenes.RunStartSteps();
        Run(FramePhase.Animation);
        Run(FramePhase.Solvers);
        Scenes.RunAfterFrameSteps();
        Run(FramePhase.Cameras);
        Scenes.RemoveDestroyed();
        Scheduler.ReportUnobservedFailures(Log);
    }

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception failure)
        {
            Log.Fault(failure);
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    public void Guard(Action? callback)
    {
        if (callback is not null) Guard(callback, static run => run());
    }

    public void Dispose()
    {
        MakeCurrent();
        Scenes.Clear();
        foreach (var resource in _state.Values.OfType<IDisposable>().Distinct()) resource.Dispose();
        _state.Clear();
        _systems.Clear();
    }

    private void Run(FramePhase phase)
    {
        for (var i = 0; i < _systems.Count; i++)
        {
            if (_systems[i].Phase == phase) Guard(_systems[i], static system => system.Step());
        }
    }
}
