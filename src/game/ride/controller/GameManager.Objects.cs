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
    public static Rect calculateBounds(SceneObject t) => Extent(t).Bounds;

    public static Vector2 calculateCenter(SceneObject t) => Extent(t).Center;

    /// <summary>
    /// The centre of the object's leaves and their bounds, which also take in that centre. Each object is measured once:
    /// measuring a branch's centre apart from its bounds went through the whole tree below it again at every level.
    /// </summary>
    private static (Vector2 Center, Rect Bounds) Extent(SceneObject t)
    {
        var parts = new (Vector2? Center, Rect? Bounds)[t.Children.Count];
        for (var i = 0; i < parts.Length; i++)
        {
            var child = t.Children[i];
            if (child.Children.Count == 0)
            {
                var own = OwnBounds(child);
                parts[i] = (own?.Center, own);
            }
            else
            {
                // A branch that is centred on the origin, or has no size, counts as none.
                var (center, bounds) = Extent(child);
                parts[i] = (center != Vector2.Zero ? center : null, bounds.Size != Vector2.Zero ? bounds : null);
            }
        }

        Vector2? sum = null;
        var count = 0;
        foreach (var (center, _) in parts)
        {
            if (center is { } point)
                (sum, count) = (sum + point ?? point, count + 1);
        }
        var middle = sum / count ?? Vector2.Zero;
        var all = Rect.Around(middle);
        foreach (var (_, bounds) in parts)
        {
            if (bounds is { } part)
                all = all.Union(part);
        }
        return (middle, all);
    }

    private static Rect? OwnBounds(SceneObject leaf) =>
        leaf.TryGet<Renderer>()?.Bounds ?? leaf.TryGet<Collider>()?.Bounds;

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
