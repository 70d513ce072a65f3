namespace Zimbrel.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    /// <summary>In the order of attachment.</summary>
    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component whose fields are already set, so that its creation call can use them.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that the object is known to have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInAncestors<T>() where T : class => Get<T>() ?? Parent?.GetInAncestors<T>();

    /// <summary>The first such component of the subtree, depth first. Children that are switched off are passed over unless asked for.</summary>
    public T? GetInSubtree<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].ActiveSelf)
                found = children[i].GetInSubtree<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every such component of the subtree, depth first, disabled ones included.</summary>
    public List<T> GetAllInSubtree<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInSubtree(found, includeInactive);
        return found;
    }

    /// <summary><see cref="GetAllInSubtree"/> into a list of the caller's, for work done every frame.</summary>
    public void CollectInSubtree<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.CollectInSubtree(found, includeInactive);
        }
    }

    /// <summary>Calls the method of that name, private or not, on every component that has one.</summary>
    public void Send(string method, object? argument = null)
    {
        foreach (var component in components.ToArray())
        {
            if (!component.IsDestroyed)
                Messages.Deliver(component, method, argument);
        }
    }

    internal void Attach(Component component)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.Object = this;
        components.Add(component);
        Stage?.Register(component);
    }

    internal void Detach(Component component) => components.Remove(component);
}
