using System.Runtime.InteropServices;

namespace Zimbrel.Engine.Scenes;

/// <summary>A named node of the scene graph: a transform, children, and the components that give it behaviour.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    /// <summary>Makes an object under <paramref name="parent"/>, or at the top of the running scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, parent is null ? App.Scenes : parent.Stage)
    {
    }

    private SceneObject(string name, SceneObject? parent, Stage? stage)
    {
        Name = name;
        Stage = stage;
        Transform = new Transform(this);
        Parent = parent;
        Siblings?.Add(this);
        IsActive = parent?.IsActive ?? true;
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether a top-level object is spared when the scene is replaced.</summary>
    public bool OutlivesScene { get; set; }

    /// <summary>The place among the parent's children, which is also the order in which widgets are drawn.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Null for a template.</summary>
    internal Stage? Stage { get; }

    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    private List<SceneObject>? Siblings => Parent?.children ?? Stage?.RootList;

    /// <summary>
    /// Makes the root of a tree that stands outside any scene and is only there to be copied. Its components get no
    /// calls, so a worker thread may build it.
    /// </summary>
    public static SceneObject Template(string name) => new(name, null, null);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;

        ActiveSelf = active;
        RefreshActivity();
    }

    /// <param name="parent">The new parent, or null for the top of the scene.</param>
    /// <param name="keepWorld">True leaves the object where it is in the world; false keeps its local values.</param>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.Stage != Stage || parent.IsWithin(this)))
            throw new InvalidOperationException($"'{Name}' cannot be put under '{parent.Name}'.");

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.LossyScale);
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        Transform.Invalidate();
        if (keepWorld)
            Transform.SetWorld(position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Follows a path of child names such as "Panel/Title", active or not.</summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?.children.Find(child => child.Name == name);
        return found;
    }

    /// <summary>This object and everything below it, depth first, active or not.</summary>
    public IEnumerable<SceneObject> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>
    /// Copies the subtree into the running scene, under <paramref name="parent"/> with its local values kept.
    /// References between its parts point at the copies.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null) => new SubtreeCopier().Copy(this, parent);

    /// <summary>Destroys the subtree at the end of the frame. Until then it is still found, and still drawn.</summary>
    public void Destroy() => Stage?.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        IsDestroyed = true;
        while (components.Count > 0)
            components[0].DestroyNow();
        while (children.Count > 0)
        {
            var child = children[^1];
            children.RemoveAt(children.Count - 1);
            child.DestroyNow();
        }

        Siblings?.Remove(this);
        Parent = null;
    }

    public override string ToString() => Name;

    private void RefreshActivity()
    {
        // All flags change before the first callback, so that every callback sees the whole subtree in its new state.
        if (SpreadActivity())
            RefreshComponents();
    }

    private bool SpreadActivity()
    {
        var active = ActiveSelf && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return false;

        IsActive = active;
        foreach (var child in children)
            child.SpreadActivity();
        return true;
    }

    private void RefreshComponents()
    {
        foreach (var component in components.ToArray())
            component.Refresh();
        foreach (var child in children.ToArray())
            child.RefreshComponents();
    }
}
