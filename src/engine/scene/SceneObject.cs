namespace Drovanite.Engine.Scenes;

/// <summary>
/// A named node of the scene, with a transform, children and components. A new object is a draft: its components
/// hear nothing until it is added to the <see cref="Scene"/> or put under an object that is in it.
/// </summary>
public sealed partial class SceneObject(string name = "")
{
    private bool condemned;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The layer that decides what the object's colliders touch.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (var component in components)
                component.OnLayerChanged();
        }
    }

    /// <summary>The object's own switch. It is <see cref="IsActive"/> only if all its ancestors' are on too.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In the scene, and switched on along with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down to this object, separated by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsInScene { get; private set; }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (condemned || IsDestroyed)
            return;

        condemned = true;
        Scene.Condemn(DestroyNow);
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        Dismantle();
        Detach();
    }

    /// <summary>
    /// A deep copy, as a draft. References within the copied tree lead to the copies; fields marked
    /// <see cref="TransientAttribute"/> start afresh.
    /// </summary>
    public SceneObject Copy() => new SceneCopier().Copy(this);

    public override string ToString() => Path;

    internal void EnterScene()
    {
        MarkInScene();
        RefreshActivity();
    }

    private void MarkInScene()
    {
        IsInScene = true;
        foreach (var child in children)
            child.MarkInScene();
    }

    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        // The whole tree changes first, so that no handler sees it half switched.
        List<Component> affected = [];
        SpreadActivity(affected);
        foreach (var component in affected)
            component.SyncState();
    }

    private bool ShouldBeActive => IsInScene && Active && !IsDestroyed && (Parent?.IsActive ?? true);

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        // The painter passes over what is switched off, so its parent may still believe that it draws nothing.
        DrawnStamp = 0;
        Parent?.ForgetDrawnArea();
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    private void Dismantle()
    {
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.Dismantle();
        foreach (var child in children.ToArray())
            child.Dismantle();
    }
}
