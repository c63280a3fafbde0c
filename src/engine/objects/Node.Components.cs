namespace Quillory.Engine;

// The components of a node, and how activation and destruction reach them.
public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component. Give it its settings first: on an active node it is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        component.EnsureCreated();
        component.RefreshRunning();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The first component that is a <typeparamref name="T"/>, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Get"/>, where the scene is known to hold the component.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Looks on this node, then upwards.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this node, then downwards.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = includeInactive || children[i].active ? children[i].GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    public List<T> AllInChildren<T>(bool includeInactive = false)
        where T : class => [.. Subtree(includeInactive).SelectMany(node => node.components.OfType<T>())];

    internal void Attach(Component component)
    {
        components.Add(component);
        component.AttachTo(this);
    }

    internal void Detach(Component component) => components.Remove(component);

    internal override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDoomed = true;
        Active = false;
        var nodes = Subtree();
        foreach (var component in nodes.SelectMany(node => node.components).ToList())
        {
            component.Retire();
        }

        foreach (var node in nodes)
        {
            node.IsDoomed = node.IsDestroyed = true;
        }

        Parent?.children.Remove(this);
    }

    // Callbacks may change the tree, so the affected components are listed first and called afterwards.
    // All of them are created before any is enabled, so OnEnable can rely on the managers of its scene.
    private void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive())
        {
            return;
        }

        List<Component> affected = [];
        SpreadActivity(affected);
        foreach (var component in affected)
        {
            component.EnsureCreated();
        }

        foreach (var component in affected)
        {
            component.RefreshRunning();
        }
    }

    private bool ShouldBeActive() => active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);

    private void SpreadActivity(List<Component> affected)
    {
        ActiveInHierarchy = ShouldBeActive();
        affected.AddRange(components);
        if (!ActiveInHierarchy)
        {
            foreach (var component in components)
            {
                component.StopRoutines();
            }
        }

        foreach (var child in children)
        {
            if (child.active)
            {
                child.SpreadActivity(affected);
            }
        }
    }
}
