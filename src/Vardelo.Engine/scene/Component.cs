namespace Vardelo.Engine;

/// <summary>A behaviour attached to a <see cref="SceneObject"/>. Override the hooks it needs.</summary>
public abstract class Component : IHandle
{
    private bool created;
    private bool started;

    /// <summary>The object this is attached to; set when it is added to one.</summary>
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>The component's own switch. A disabled component gets no frames, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created)
                Refresh();
        }
    } = true;

    /// <summary>Enabled and on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Raised to end all of this component's routines at once.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Tells this spell of running from earlier ones in the frame's lists.</summary>
    internal int RunEpoch { get; private set; }

    /// <summary>Runs a routine up to its first wait. It ends when the object is deactivated; on an inactive one it never starts.</summary>
    public Routine Run(IEnumerable<Wait> routine) => World.Current.Routines.Start(this, routine);

    /// <summary>Runs <paramref name="action"/> after one wait, as a routine.</summary>
    public Routine RunAfter(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Scenes.DestroyAtEndOfFrame(this);

    /// <summary>Once, when the object first becomes active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component starts running.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the rules and routines have had their frame: the time to pose what they decided.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnAfterFrame() { }

    /// <summary>Each time the component stops running, also just before it is destroyed.</summary>
    protected virtual void OnDisable() { }

    /// <summary>When a component that was created is destroyed.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>After a scene has been loaded and woken, before its start hooks.</summary>
    protected virtual void OnSceneLoaded() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>Brings the component in line with its switch and its object's state.</summary>
    internal void Refresh()
    {
        if (IsDestroyed)
            return;

        if (!created && Object.IsActive)
        {
            created = true;
            Call(Hook.Create);
        }

        SetRunning(Enabled && Object.IsActive && !IsDestroyed);
        if (!Object.IsActive)
            StopRoutines();
    }

    internal void StartOnce()
    {
        if (started || !IsRunning)
            return;

        started = true;
        Call(Hook.Start);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetRunning(false);
        if (created)
            Call(Hook.Destroy);
        StopRoutines();
        IsDestroyed = true;
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            World.Current.ReportFault(exception, Object);
        }
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;

        IsRunning = running;
        RunEpoch++;
        if (running)
            World.Current.Components.Add(this, needsStart: !started);
        else
            World.Current.Components.Remove(this);
        Call(running ? Hook.Enable : Hook.Disable);
    }

    private void Dispatch(Hook hook)
    {
        // csharpier-ignore
        switch (hook)
        {
            case Hook.PhysicsStep: OnPhysicsStep(); break;
            case Hook.Frame: OnFrame(); break;
            case Hook.Animate: OnAnimate(); break;
            case Hook.AfterFrame: OnAfterFrame(); break;
            case Hook.Create: OnCreate(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Start: OnStart(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
            case Hook.SceneLoaded: OnSceneLoaded(); break;
            case Hook.FocusGained: OnFocus(true); break;
            case Hook.FocusLost: OnFocus(false); break;
            case Hook.Quit: OnQuit(); break;
        }
    }
}
