/*
 * Arranges children in rows, columns and grids, and builds the scrolling areas around them.
 * ScrollList and ScrollRow each wrap a stack named Content in a ScrollArea, which masks it and
 * holds the ScrollView, and then give that area a fixed size. Only ScrollList adds a ScrollTrack
 * and links it to its view.
 */
namespace Drovanite.Templates.Widgets;

public static partial class Kit
{
    private const float ScrollbarWidth = 12;

    public static SceneObject Row(float gap, params IEnumerable<SceneObject> children) =>
        Group("Row", children).With(new StackLayout { Horizontal = true, Spacing = gap });

    public static SceneObject Column(float gap, params IEnumerable<SceneObject> children) =>
        Group("Column", children).With(new StackLayout { Spacing = gap });

    /// <summary>
    /// Only the number of columns is fixed; the rows follow from how many children there are.
    /// </summary>
    public static SceneObject Grid(
        int columns,
        float cellW,
        float cellH,
        float gap,
        params IEnumerable<SceneObject> children
    ) =>
        Group("Grid", children)
            .With(
                new GridLayout
                {
                    Columns = columns,
                    CellSize = new Vector2(cellW, cellH),
                    Spacing = gap,
                }
            );

    /// <summary>A column, "Content", that scrolls. Its bar takes the 24 units at the right edge.</summary>
    public static SceneObject ScrollList(
        string name,
        float width,
        float height,
        float gap,
        params IEnumerable<SceneObject> children
    )
    {
        // Centres the column in what the bar leaves free: in a list 600 wide that is 576, whose
        // middle lies 12 left of the list's own. Children should be at most the width less 24. The
        // top pivot keeps the first entry in place as the column grows downwards.
        var content = Column(gap, children).Named("Content").Pivoted(Anchor.Top).At(Anchor.Top, x: -ScrollbarWidth);
        var bar = ScrollTrack();
        // The bar is held by the masked area, not by Content, so it stays put while the entries
        // move.
        return ScrollArea(name, content)
            .Sized(width, height)
            .Holding(bar)
            .Configure<ScrollView>(view => view.Scrollbar = bar.Get<Scrollbar>());
    }

    /// <summary>A row, "Content", that scrolls sideways.</summary>
    public static SceneObject ScrollRow(
        string name,
        float width,
        float height,
        float gap,
        params IEnumerable<SceneObject> children
    ) =>
        ScrollArea(name, Row(gap, children).Named("Content"))
            .Sized(width, height)
            .Configure<ScrollView>(view => view.Horizontal = true);

    /// <summary>A window, as large as its parent until it is sized, through which the content scrolls up and down.</summary>
    public static SceneObject ScrollArea(string name, SceneObject content) =>
        Layer(name, content).With(new Mask(), new ScrollView { Content = content.Box });

    /// <summary>A scroll bar, "Scrollbar", along the right edge of its parent.</summary>
    public static SceneObject ScrollTrack()
    {
        var handle = Plate("Handle", "Rounded", 0, 0).Stretched().Tinted(Theme.Sky);
        // The height of 0 is relative to the parent, because the anchors set below run from its
        // lower right to its upper right corner. The right pivot keeps the bar's full width inside
        // that edge.
        var track = Plate("Scrollbar", "Rounded", ScrollbarWidth, 0, handle)
            .Tinted(Color.Hex(0x070C1E, 0.6f))
            .Pivoted(Anchor.Right);
        (track.Box.AnchorMin, track.Box.AnchorMax) = (Vector2.UnitX, Vector2.One);
        return track.With(new Scrollbar { Handle = handle.Box });
    }
}
