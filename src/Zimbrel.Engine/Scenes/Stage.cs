namespace Zimbrel.Engine.Scenes;

/// <summary>Holds the running scene's objects, makes their calls, and swaps one scene for the next.</summary>
public sealed class Stage
{
    private readonly Dictionary<string, Action> builders = [];
    private readonly List<Component> components = [];
    private readonly Queue<object> doomed = [];
    private List<Component>? postponed;
    private SceneLoad? pendingLoad;

    /// <summary>The name of the running scene; empty before the first one.</summary>
    public string Current { get; private set; } = "";

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal RoutineRunner Routines { get; } = new();

    /// <summary>Names a scene. Its components get their creation calls, in order of attachment, once the builder has returned.</summary>
    public void Define(string name, Action build) => builders[name] = build;

    /// <summary>Replaces the running scene at the end of this frame.</summary>
    public void Load(string name) => LoadHeld(name).Activate();

    /// <summary>Prepares a switch that happens only once it is activated. A later load takes its place.</summary>
    public SceneLoad LoadHeld(string name) =>
        pendingLoad = builders.ContainsKey(name) ? new SceneLoad(name) : throw new ArgumentException($"There is no scene '{name}'.", nameof(name));

    /// <summary>The first active object of that name.</summary>
    public SceneObject? Find(string name) => RootList.SelectMany(root => root.Subtree()).FirstOrDefault(item => item.IsActive && item.Name == name);

    /// <summary>The oldest live component of that type.</summary>
    public T? FindLive<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component.IsLive && component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Refills the list with the live components of that type, oldest first.</summary>
    public void CollectLive<T>(List<T> found) where T : class
    {
        found.Clear();
        foreach (var component in components)
        {
            if (component.IsLive && component is T match)
                found.Add(match);
        }
    }

    internal void Register(Component component) => components.Add(component);

    internal void DestroyLater(object item) => doomed.Enqueue(item);

    internal bool Postpone(Component component)
    {
        postponed?.Add(component);
        return postponed is not null;
    }

    internal void Run(FramePhase phase)
    {
        // Components made during a round wait for the next one, except that first-frame calls catch up at once.
        var count = components.Count;
        for (var i = 0; i < (phase == FramePhase.FirstFrame ? components.Count : count); i++)
            components[i].Run(phase);
    }

    internal void EndFrame()
    {
        DestroyDoomed();
        if (pendingLoad is { IsActivated: true } load)
        {
            pendingLoad = null;
            DestroyRoots(root => !root.OutlivesScene);
            Build(load.Name);
        }

        components.RemoveAll(static component => component.IsDestroyed);
    }

    internal void Clear()
    {
        DestroyRoots(_ => true);
        components.Clear();
    }

    private void DestroyRoots(Predicate<SceneObject> which)
    {
        foreach (var root in RootList.FindAll(which))
            root.DestroyNow();
        DestroyDoomed();
    }

    private void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var item))
        {
            (item as SceneObject)?.DestroyNow();
            (item as Component)?.DestroyNow();
        }
    }

    private void Build(string name)
    {
        Current = name;
        var built = postponed = [];
        try
        {
            builders[name]();
        }
        catch (Exception fault)
        {
            App.ReportFault(fault, $"The builder of scene '{name}'");
        }

        postponed = null;
        foreach (var component in built)
            component.Refresh();
    }
}
