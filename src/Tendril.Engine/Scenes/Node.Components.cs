namespace Tendril.Engine.Scenes;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Adds a component and returns it. On a live node its creation step runs at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.CreateIfDue();
        component.RefreshLiveness();
        return component;
    }

    /// <summary>This node's first <typeparamref name="T"/>, if it has one.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed) return match;
        }

        return null;
    }

    /// <summary>This node's first <typeparamref name="T"/>; its absence is a mistake in the template.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first <typeparamref name="T"/> on this node or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first <typeparamref name="T"/> on this node or below it, depth first.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own) return own;
        foreach (var child in _children)
        {
            if ((includeInactive || child.Active) && child.FindBelow<T>(includeInactive) is { } found) return found;
        }

        return null;
    }

    /// <summary>Every <typeparamref name="T"/> on this node or below it. This node's own switch is not asked.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectBelow(found, includeInactive);
        return found;
    }

    internal void Remove(Component component) => _components.Remove(component);

    private void CollectBelow<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed) found.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.Active) child.CollectBelow(found, includeInactive);
        }
    }
}
