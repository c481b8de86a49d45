namespace Drovanite.Engine.Scenes;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>. What a notification throws is contained.</summary>
public abstract partial class Component
{
    [Transient]
    private bool created;

    [Transient]
    private bool started;

    [field: Transient]
    public SceneObject Owner { get; private set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                SyncState();
        }
    } = true;

    /// <summary>Enabled and on an active object: between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    [field: Transient]
    public bool IsRunning { get; private set; }

    [field: Transient]
    public bool IsDestroyed { get; private set; }

    internal bool IsReady => IsRunning && started;

    /// <summary>The per-frame lists that still hold this component.</summary>
    [field: Transient]
    internal FrameHooks ListedFor { get; set; }

    /// <summary>Removes the component at the end of the frame.</summary>
    public void Destroy() => Scene.Condemn(DestroyNow);

    public void DestroyNow()
    {
        Dismantle();
        Owner.Remove(this);
    }

    /// <summary>Once, when the object first becomes active, even if this component is not enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame or physics step in which the component runs.</summary>
    protected virtual void OnStarted() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/>, routine and animation of the frame.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnLayerChanged() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    internal void AttachTo(SceneObject owner) =>
        Owner = Owner is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already attached.");

    /// <summary>Sends whichever notifications the state of the component and its object now call for.</summary>
    internal void SyncState()
    {
        if (!created && Owner.IsActive && !IsDestroyed)
        {
            created = true;
            Faults.Contain(this, static self => self.OnCreated());
        }

        if (!Owner.IsActive)
            StopAllRoutines();

        if (IsRunning == (Enabled && Owner.IsActive && !IsDestroyed))
            return;

        IsRunning = !IsRunning;
        Owner.ForgetDrawnArea();
        if (IsRunning)
        {
            Notifications.Enlist(this, isNewcomer: !started);
            Faults.Contain(this, static self => self.OnEnabled());
        }
        else
        {
            Faults.Contain(this, static self => self.OnDisabled());
        }
    }

    internal void SendStarted()
    {
        if (started || !IsRunning)
            return;

        started = true;
        Faults.Contain(this, static self => self.OnStarted());
    }

    internal void Dismantle()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        HookList.Forget(this);
        SyncState();
        StopAllRoutines();
        CancelCalls();
        if (created)
            Faults.Contain(this, static self => self.OnDestroyed());
    }
}
