namespace Tendril.Engine.Scenes;

/// <summary>A world's nodes: the open scene, what is kept across scenes, and the steps of their components.</summary>
public sealed class SceneGraph
{
    private readonly World _world;
    private readonly Node _kept = Node.NewRoot("Kept");
    private readonly LiveList<Component> _components = new();
    private readonly Dictionary<Type, ILiveList> _liveLists = [];
    private readonly Queue<Component> _unstarted = new();
    private readonly Queue<Action> _removals = new();
    private SceneLoad? _load;

    internal SceneGraph(World world)
    {
        _world = world;
        _liveLists[typeof(Component)] = _components;
    }

    /// <summary>The root of the open scene; all below it goes when another scene opens.</summary>
    public Node Root { get; } = Node.NewRoot("Scene");

    /// <summary>Brings a loose node into the open scene and returns it.</summary>
    public Node Add(Node node) => Root.AddChild(node);

    public void KeepAcrossScenes(Node node) => node.MoveUnder(_kept);

    /// <summary>Replaces the open scene by the template of that path.</summary>
    public void Open(string path) => Open(path, _world.Templates.Build(path));

    /// <summary>Builds a scene during the next frame and opens it once its activation is allowed.</summary>
    public SceneLoad LoadInBackground(string path) => _load = new SceneLoad(path);

    internal LiveList<T> Live<T>() where T : class
    {
        if (_liveLists.TryGetValue(typeof(T), out var list)) return (LiveList<T>)list;
        list = _liveLists[typeof(T)] = new LiveList<T>();
        foreach (var component in _components) list.Track(component);
        return (LiveList<T>)list;
    }

    internal void Track(Component component)
    {
        foreach (var list in _liveLists.Values) list.Track(component);
        if (component is { IsLive: true, HasStarted: false }) _unstarted.Enqueue(component);
    }

    internal void RunStartSteps()
    {
        while (_unstarted.TryDequeue(out var component)) component.StartIfDue();
    }

    internal void RunFrameSteps() => RunSteps(static component => component.OnFrame());

    internal void RunAfterFrameSteps() => RunSteps(static component => component.OnAfterFrame());

    internal void AdvanceLoad()
    {
        if (_load is not { } load) return;
        _load = null;
        _world.Guard(load, pending =>
        {
            pending.Content ??= _world.Templates.Build(pending.Path);
            if (pending.AllowActivation) Open(pending.Path, pending.Content);
            else _load = pending;
            pending.IsDone = pending.AllowActivation;
        });
    }

    internal void RemoveLater(Node node) => _removals.Enqueue(node.FinishDestruction);

    internal void RemoveLater(Component component) => _removals.Enqueue(component.FinishDestruction);

    internal void RemoveDestroyed()
    {
        while (_removals.TryDequeue(out var remove)) remove();
        foreach (var list in _liveLists.Values) list.Compact();
    }

    internal void Clear()
    {
        DestroyChildren(Root);
        DestroyChildren(_kept);
        RemoveDestroyed();
    }

    private static void DestroyChildren(Node root)
    {
        foreach (var child in root.Children.ToArray()) child.Destroy();
    }

    private void Open(string path, Node content)
    {
        DestroyChildren(Root);
        Add(content);
    }

    private void RunSteps(Action<Component> step)
    {
        foreach (var component in _components)
        {
            if (component.HasStarted) _world.Guard(component, step);
        }
    }
}
