namespace Drovanite.Game.Progression;

/// <summary>An endless row of toggles that keeps the chosen one in the middle.</summary>
public abstract class CarouselPicker : Component
{
    private const int GlideFrames = 16;
    private const float GlideShare = 0.25f;

    private SceneObject? chosen;
    private int glideFramesLeft;

    protected InfiniteScrollBehaviour Carousel => field ??= Owner.Get<InfiniteScrollBehaviour>("ScrollView");

    private ScrollView scrollRect => field ??= Owner.Get<ScrollView>("ScrollView");
    private SceneObject container => scrollRect.Content.Owner;

    protected override void OnEnabled() => glideFramesLeft = 1;

    protected override void OnLateFrame()
    {
        if (glideFramesLeft == 0 || !chosen.Exists())
            return;

        if (scrollRect.Velocity != Vector2.Zero)
        {
            // The player has taken hold of the row, which picks an entry by itself when it comes to rest.
            glideFramesLeft = 0;
            return;
        }

        if (--glideFramesLeft == 0)
        {
            Carousel.Init();
            scrollRect.CenterOn(chosen.Box);
        }
        else
            scrollRect.Content.Position -= new Vector2(Carousel.CenterOnItem(chosen) * GlideShare, 0);
        scrollRect.Content.Arrange();
        Carousel.ScrollLeft();
        Carousel.ScrollRight();
    }

    protected void ClearEntries() => container.DestroyChildren();

    protected Toggle AddEntry(string template, string name, int index, Action<int> clicked)
    {
        var entry = Resources.Create("Prefabs/UI/" + template, container);
        entry.Name = name;
        var click = entry.Get<UIClickIndexDelegate>();
        (click.index, click.indexDelegate) = (index, clicked);
        return entry.Get<Toggle>();
    }

    /// <summary>Brings an entry to the middle: gliding there after a tap, and at once when the row was filled anew.</summary>
    protected void CenterOnItem(SceneObject entry, bool glide) =>
        (chosen, glideFramesLeft) = (entry, glide ? GlideFrames : 1);
}
