namespace Tendril.Engine.Scenes;

/// <summary>
/// Behaviour on a node. The world calls its steps; a step that throws is logged and the frame goes on.
/// </summary>
public abstract partial class Component
{
    private Node? _node;
    private bool _created;
    private bool _destroyed;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");
    public World World { get; } = World.Current;
    public Clock Clock => World.Clock;
    public bool IsDestroyed => _destroyed || _node is { IsDestroyed: true };

    /// <summary>Whether the component is enabled on a live node, and so takes its steps.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The component's own switch. Its routines run on while it is off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshLiveness();
        }
    } = true;

    internal bool HasStarted { get; private set; }

    /// <summary>Ends this component alone; its node stays.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        _destroyed = true;
        RefreshLiveness();
        World.Scenes.RemoveLater(this);
    }

    /// <summary>
    /// The creation step: once, when the node is first live, whether or not the component is enabled.
    /// </summary>
    protected virtual void OnCreate() { }

    /// <summary>Whenever the component comes alive, after the creation steps of all that came with it.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Every frame, after waits, tweens, animation and solvers have moved things.</summary>
    protected internal virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame in which a created component was destroyed.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"{GetType().Name} is already on {_node}.");

    internal void CreateIfDue()
    {
        if (_created || _destroyed || !Node.IsLive) return;
        _created = true;
        World.Guard(this, static component => component.OnCreate());
    }

    internal void RefreshLiveness()
    {
        if (IsLive == (_created && Enabled && !_destroyed && Node.IsLive)) return;
        IsLive = !IsLive;
        World.Scenes.Track(this);
        if (IsLive) World.Guard(this, static component => component.OnEnable());
        else World.Guard(this, static component => component.OnDisable());
    }

    internal void StartIfDue()
    {
        if (HasStarted || !IsLive) return;
        HasStarted = true;
        World.Guard(this, static component => component.OnStart());
    }

    internal void FinishDestruction()
    {
        Node.Remove(this);
        if (_created) World.Guard(this, static component => component.OnDestroy());
        (_created, _destroyed) = (false, true);
    }
}
