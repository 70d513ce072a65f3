namespace Zimbrel.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a scene object, driven by the frame loop through the calls below. A component that is
/// ever copied needs a constructor without arguments.
/// </summary>
public abstract class Component
{
    private bool created;
    private bool hadFirstFrame;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>A disabled component gets no per-frame calls; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled, on an active object, in the running scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Raised whenever the object is switched off, which ends the routines started before.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the steps up to their first wait. They end early when the object is switched off or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps, string? name = null) => App.Scenes.Routines.Start(this, steps, name);

    public void StopRoutines(string name) => Object.Stage?.Routines.Stop(this, name);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Removes the component at the end of the frame. Until then it is still found.</summary>
    public void Destroy() => Object.Stage?.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Object.Detach(this);
        StopAllRoutines();
        Refresh();
        if (created)
            Call(static component => component.OnDestroy());
        ReleaseAssets();
    }

    /// <summary>Once, as soon as the object is active: at attachment, or when its scene or its copy is complete.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first per-frame call.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the routines: the time for animators and particles.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that got its creation call.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>At destruction, created or not: drops meshes and pictures, which stale references must not keep alive.</summary>
    protected virtual void ReleaseAssets() { }

    /// <summary>On a copy, once its fields are filled in and before its creation call.</summary>
    protected internal virtual void OnCopied() { }

    /// <summary>Makes the calls that a change of state has made due.</summary>
    internal void Refresh()
    {
        if (Object.Stage is not { } stage || stage.Postpone(this))
            return;

        if (!Object.IsActive)
            StopAllRoutines();
        else if (!created && !IsDestroyed)
        {
            created = true;
            Call(static component => component.OnCreate());
        }

        var live = Enabled && Object.IsActive && !IsDestroyed;
        if (live == IsLive)
            return;

        IsLive = live;
        Call(live ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void Run(FramePhase phase)
    {
        if (!IsLive)
            return;

        if (!hadFirstFrame)
        {
            hadFirstFrame = true;
            Call(static component => component.OnFirstFrame());
            if (!IsLive)
                return;
        }

        switch (phase)
        {
            case FramePhase.PhysicsStep: Call(static component => component.OnPhysicsStep()); break;
            case FramePhase.Frame: Call(static component => component.OnFrame()); break;
            case FramePhase.Animate: Call(static component => component.OnAnimate()); break;
            case FramePhase.LateFrame: Call(static component => component.OnLateFrame()); break;
        }
    }

    internal void Report(Exception fault) => App.ReportFault(fault, $"{GetType().Name} on '{Object.Name}'");

    private void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }
}
