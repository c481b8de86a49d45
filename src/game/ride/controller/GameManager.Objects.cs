namespace Drovanite.Game.Ride;

public static partial class GameManager
{
    /// <summary>Switches every collider and renderer below the object, but not its own.</summary>
    public static void ShowChildren(SceneObject? t, bool show)
    {
        if (!t.Exists())
            return;

        for (var i = 0; i < t.Children.Count; i++)
        {
            Show(t.Children[i], show);
            ShowChildren(t.Children[i], show);
        }
    }

    /// <summary>Like <see cref="ShowChildren"/> through active children only; hidden parts also stop moving.</summary>
    public static void ActivateRagdollPart(SceneObject? t, bool activate)
    {
        foreach (var part in t?.Children.Where(child => child.Active) ?? [])
        {
            part.TryGet<ParticleEmitter>()?.Clear();
            Show(part, activate);
            part.TryGet<Body>()?.Stop();
            part.TryGet<Body>()?.Kinematic = !activate;
            ActivateRagdollPart(part, activate);
        }
    }

    /// <summary>The extent of the leaves below the object. An object with children counts only through them.</summary>
    public static Rect calculateBounds(SceneObject t) =>
        t
            .Children.Select(child => child.Children.Count == 0 ? OwnBounds(child) : BranchBounds(child))
            .OfType<Rect>()
            .Aggregate(Rect.Around(calculateCenter(t)), (all, part) => all.Union(part));

    public static Vector2 calculateCenter(SceneObject t)
    {
        var centers = t
            .Children.Select(child => child.Children.Count == 0 ? OwnBounds(child)?.Center : BranchCenter(child))
            .OfType<Vector2>()
            .ToList();
        return centers.Count == 0 ? Vector2.Zero : centers.Aggregate(Vector2.Add) / centers.Count;
    }

    private static Rect? OwnBounds(SceneObject leaf) =>
        leaf.TryGet<Renderer>()?.Bounds ?? leaf.TryGet<Collider>()?.Bounds;

    private static Rect? BranchBounds(SceneObject branch) =>
        calculateBounds(branch) is var bounds && bounds.Size != Vector2.Zero ? bounds : null;

    private static Vector2? BranchCenter(SceneObject branch) =>
        calculateCenter(branch) is var center && center != Vector2.Zero ? center : null;

    private static void Show(SceneObject node, bool show)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Collider or Renderer)
                node.Components[i].Enabled = show;
        }
    }

    private static void SwitchCollider(SceneObject? trigger, bool on) => trigger?.TryGet<Collider>()?.Enabled = on;
}
