namespace Tendril.Engine.Scenes;

/// <summary>
/// An object of a scene: a named pose in a hierarchy, with components. A new node is loose, and nothing on it runs
/// until it is put under a node of the scene, so a template is complete before any creation step.
/// </summary>
public sealed partial class Node(string name)
{
    public const string DefaultLayer = "Default";

    private readonly List<Node> _children = [];
    private bool _active = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public string Layer { get; set; } = DefaultLayer;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this node is in a scene and switched on, with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    /// <summary>This node's own switch.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshLiveness();
        }
    }

    internal static Node NewRoot(string name) => new(name) { IsLive = true };

    /// <summary>Puts <paramref name="child"/> under this node, keeping its local pose, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.Attach(this);
        child.RefreshLiveness();
        return child;
    }

    /// <summary>Makes an empty child, such as an anchor.</summary>
    public Node AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new Node(name) { LocalPosition = localPosition });

    /// <summary>Moves this node under <paramref name="parent"/> without moving it in the world.</summary>
    public void MoveUnder(Node parent)
    {
        if (parent == Parent) return;
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Attach(parent);
        (Position, Rotation) = (position, rotation);
        LocalScale = Vectors.DivideOrKeep(scale, parent.Scale);
        RefreshLiveness();
    }

    /// <summary>Whether this node is <paramref name="ancestor"/> or hangs below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first node of that name at or below this one, depth first.</summary>
    public Node? FindNamed(string name)
    {
        if (Name == name) return this;
        foreach (var child in _children)
        {
            if (child.FindNamed(name) is { } found) return found;
        }

        return null;
    }

    /// <summary>
    /// Ends this node and all below it. They stop and test as gone at once, with their tweens and waits; their
    /// destruction steps run at the end of the frame.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        MarkDestroyed();
        RefreshLiveness();
        World.Current.Scenes.RemoveLater(this);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void FinishDestruction()
    {
        while (_children.Count > 0) _children[^1].FinishDestruction();
        while (_components.Count > 0) _components[^1].FinishDestruction();
        Parent?._children.Remove(this);
    }

    private void Attach(Node parent)
    {
        if (IsDestroyed) return;
        if (parent.IsWithin(this)) throw new InvalidOperationException($"{this} cannot hang below itself.");
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        InvalidatePose();
        if (parent.IsDestroyed) Destroy();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children) child.MarkDestroyed();
    }

    private void RefreshLiveness()
    {
        if (IsLive == ShouldBeLive) return;
        var affected = new List<Component>();
        SpreadLiveness(affected);
        foreach (var component in affected) component.CreateIfDue();
        foreach (var component in affected) component.RefreshLiveness();
    }

    private bool ShouldBeLive => _active && !IsDestroyed && Parent is { IsLive: true };

    // Children are listed first, so the parts of a thing are ready when its own creation step runs.
    private void SpreadLiveness(List<Component> affected)
    {
        if (IsLive == ShouldBeLive) return;
        IsLive = !IsLive;
        if (!IsLive) TimesSwitchedOff++;
        foreach (var child in _children) child.SpreadLiveness(affected);
        affected.AddRange(_components);
    }

    /// <summary>Lets a routine notice that its node was off, even if it is on again by now.</summary>
    internal int TimesSwitchedOff { get; private set; }
}
