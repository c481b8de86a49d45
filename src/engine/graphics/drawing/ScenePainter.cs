namespace Drovanite.Engine.Graphics;

/// <summary>Turns the scene into a draw list: what the main camera sees, in sorting order, and then the overlays.</summary>
public sealed class ScenePainter
{
    /// <summary>Where a tree that draws nothing lies: it overlaps no area.</summary>
    private static readonly Rect Nowhere = new(float.NaN, float.NaN, 0, 0);

    // Shared by all painters, as the areas that they remember are kept on the objects.
    private static int stamp = 1;
    private static int meshEdits;

    private readonly DrawList list = new();
    private readonly List<Entry> visible = [];
    private readonly List<IOverlay> overlays = [];
    private Rect area;
    private bool isSurvey;

    /// <summary>The list stays valid until the next call.</summary>
    public DrawList Paint()
    {
        Display.PictureCount++;
        var camera = Camera.Main;
        list.Reset(Display.Size, camera?.Background ?? Color.Black);
        // Without a camera the world is not drawn, but the overlays are still found.
        area = camera?.View ?? default;
        visible.Clear();
        overlays.Clear();
        if (Mesh.Edits != meshEdits)
        {
            meshEdits = Mesh.Edits;
            stamp = stamp == int.MaxValue ? 1 : stamp + 1;
        }
        foreach (var root in Scene.RootList)
            Cull(root);

        if (camera is not null)
            DrawWorld(list, camera.WorldToPixels);
        foreach (var overlay in overlays)
            Faults.Contain((overlay, list), static job => job.overlay.Draw(job.list));
        return list;
    }

    /// <summary>
    /// What a camera as near as <see cref="Display.ToPrepare"/> says would see of its area on a display large enough for
    /// all of it, or null when nothing waits, and whether it was asked for aside. It is for its textures and their
    /// levels, and is never shown.
    /// </summary>
    public (DrawList List, bool IsAside)? Survey()
    {
        if (Display.TakeToPrepare() is not var (area, cameraSize, drafts))
            return null;

        // A list of its own, for one as large as a whole level is best let go of at once.
        var survey = new DrawList();
        var scale = Display.Height / (2 * cameraSize);
        survey.Reset(area.Size * scale, Color.Black);
        (this.area, isSurvey) = (area, true);
        visible.Clear();
        overlays.Clear();
        foreach (var root in drafts ?? Scene.RootList)
            Collect(root, isDraft: drafts is not null);
        DrawWorld(survey, Matrix4x4.CreateTranslation(new(-area.Min, 0)) * Matrix4x4.CreateScale(scale));
        isSurvey = false;
        return (survey, drafts is not null);
    }

    /// <summary>
    /// Collects what overlaps the area at and below the node, and works out where the node's tree draws on the way. A
    /// tree whose steady area lies elsewhere is passed over without a look inside.
    /// </summary>
    private void Cull(SceneObject node)
    {
        if (!node.IsActive || (node.DrawnStamp == stamp && !node.DrawnArea.Overlaps(area)))
            return;

        var (drawn, isSteady) = (Nowhere, true);
        foreach (var component in node.ComponentSpan)
        {
            if (component is Renderer renderer)
            {
                if (!renderer.IsRunning)
                    continue;

                var bounds = renderer.Bounds;
                if (bounds.Overlaps(area))
                    visible.Add(new Entry(renderer, visible.Count));
                drawn = Include(drawn, bounds);
                isSteady &= renderer.HasSteadyBounds;
            }
            else if (component is IOverlay overlay)
            {
                // An overlay draws wherever it likes, so its tree is never passed over.
                if (component.IsRunning)
                    AddInOrder(overlay);
                node.DrawnStamp = 0;
                return;
            }
        }

        foreach (var child in node.ChildSpan)
        {
            if (!child.IsActive)
                continue;

            Cull(child);
            isSteady &= child.DrawnStamp == stamp;
            drawn = Include(drawn, child.DrawnArea);
        }

        (node.DrawnArea, node.DrawnStamp) = (drawn, isSteady ? stamp : 0);
    }

    private static Rect Include(Rect drawn, Rect more) =>
        float.IsNaN(more.X) ? drawn
        : float.IsNaN(drawn.X) ? more
        : drawn.Union(more);

    /// <param name="isDraft">Outside the scene, where what is switched on counts as it will once the tree enters it.</param>
    private void Collect(SceneObject node, bool isDraft)
    {
        if (!(isDraft ? node.Active : node.IsActive))
            return;

        foreach (var component in node.ComponentSpan)
        {
            if (component is Renderer renderer)
            {
                if ((isDraft ? renderer.Enabled : renderer.IsRunning) && renderer.SurveyBounds.Overlaps(area))
                    visible.Add(new Entry(renderer, visible.Count));
            }
            else if (component is IOverlay overlay)
            {
                if (component.IsRunning)
                    AddInOrder(overlay);
                return;
            }
        }

        foreach (var child in node.ChildSpan)
            Collect(child, isDraft);
    }

    private void AddInOrder(IOverlay overlay)
    {
        var index = overlays.Count;
        while (index > 0 && overlays[index - 1].SortOrder > overlay.SortOrder)
            index--;
        overlays.Insert(index, overlay);
    }

    private void DrawWorld(DrawList target, Matrix4x4 worldToPixels)
    {
        visible.Sort();
        foreach (var entry in visible)
            Faults.Contain((entry.Renderer, target, worldToPixels, isSurvey), static job => Draw(job));
    }

    private static void Draw((Renderer Renderer, DrawList Target, Matrix4x4 ToPixels, bool IsSurvey) job)
    {
        if (job.IsSurvey)
            job.Renderer.Survey(job.Target, job.ToPixels);
        else
            job.Renderer.Draw(job.Target, job.ToPixels);
    }

    private readonly struct Entry(Renderer renderer, int placeInTree) : IComparable<Entry>
    {
        private readonly (int, int, float, int) key = (
            renderer.SortingLayer,
            renderer.SortingOrder,
            -renderer.Owner.Position.Z,
            placeInTree
        );

        public Renderer Renderer => renderer;

        public int CompareTo(Entry other) => key.CompareTo(other.key);
    }
}
