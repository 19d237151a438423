namespace Trundale.Platform.Scenes;

/// <summary>
/// A behaviour on a node. The host calls the hooks that a component overrides; an exception in one is logged with
/// the component, and the frame goes on.
/// </summary>
public abstract partial class Component : SceneObject
{
    private Node? node;
    private bool enabled = true;
    private bool isCreated;
    private bool isRetiring;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>The component's own switch. A disabled component gets no frames or steps, but its routines run on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshEnabled();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Lower goes first, in creation, start and every recurring hook. See <see cref="Priorities"/>.</summary>
    public virtual int Priority => Priorities.Normal;

    internal bool HasStarted { get; private set; }

    /// <summary>The hook lists that hold this component at present.</summary>
    internal Hooks ListedIn { get; set; }

    public override void DestroyNow()
    {
        Retire();
        Node.Remove(this);
    }

    public override string ToString() => node is null ? GetType().Name : $"{GetType().Name} on {node.Path}";

    /// <summary>Once, when the node first becomes active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component becomes enabled on an active node, after all that came alive with it were created.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame or physics step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, for a component that had been created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The node, or one above it, got another parent.</summary>
    protected virtual void OnReparented() { }

    /// <summary>The window gained or lost the focus; the desktop's form of being sent to the background.</summary>
    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>The game is about to close; the whole scene is still there.</summary>
    protected virtual void OnQuit() { }

    internal void AttachTo(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"{this} cannot be added to {owner.Path} as well.");
        node = owner;
    }

    internal void EnsureCreated()
    {
        if (isCreated || isRetiring || !Node.IsActiveInHierarchy)
            return;
        isCreated = true;
        Call(Hooks.Create);
    }

    internal void RefreshEnabled()
    {
        var shouldRun = isCreated && enabled && !isRetiring && Node.IsActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
            Host.Current.Scene.Enlist(this);
        Call(shouldRun ? Hooks.Enable : Hooks.Disable);
    }

    internal void EnsureStarted()
    {
        if (HasStarted || !IsActiveAndEnabled)
            return;
        HasStarted = true;
        Call(Hooks.Start);
    }

    internal void NotifyReparented()
    {
        if (isCreated && !isRetiring)
            Call(Hooks.Reparented);
    }

    internal void Retire()
    {
        if (isRetiring)
            return;
        isRetiring = true;
        RefreshEnabled();
        if (isCreated)
            Call(Hooks.Destroy);
        StopAllRoutines();
        IsDestroyed = true;
    }

    internal void Call(Hooks hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private void Dispatch(Hooks hook)
    {
        // csharpier-ignore
        switch (hook)
        {
            case Hooks.Create: OnCreate(); break;
            case Hooks.Enable: OnEnable(); break;
            case Hooks.Start: OnStart(); break;
            case Hooks.PhysicsStep: OnPhysicsStep(); break;
            case Hooks.Frame: OnFrame(); break;
            case Hooks.AfterFrame: OnAfterFrame(); break;
            case Hooks.Disable: OnDisable(); break;
            case Hooks.Destroy: OnDestroy(); break;
            case Hooks.Reparented: OnReparented(); break;
            case Hooks.FocusChanged: OnFocusChanged(Screen.HasFocus); break;
            case Hooks.Quit: OnQuit(); break;
        }
    }
}
