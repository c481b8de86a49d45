namespace Drovanite.Templates.Widgets;

/// <summary>The widgets that every screen is composed of. Each is a draft object with a box, centred in its parent.</summary>
public static partial class Kit
{
    /// <summary>Registers the template of a screen or popup.</summary>
    public static void RegisterScreen(GameScreenType type, Func<SceneObject> build) =>
        Resources.RegisterTemplate(CanvasOneAtATimeBehaviour.TemplateFolder + type, build);

    /// <summary>An invisible box without a size.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).With(new Box()).Containing(children);

    /// <summary>An invisible box that fills its parent.</summary>
    public static SceneObject Layer(string name, params IEnumerable<SceneObject> children) =>
        Group(name, children).Stretched();

    public static SceneObject Screen(string name, params IEnumerable<SceneObject> children) =>
        Layer(name, children).With(new TranslateScreen());

    /// <summary>A screen that dims what is behind it and springs in.</summary>
    public static SceneObject Popup(string name, params IEnumerable<SceneObject> children) =>
        Screen(name, [Dim(), .. children]).With(new Entrance { FromScale = 0.8f });

    /// <summary>Darkens the whole window and keeps the pointer and the keys from what is behind.</summary>
    public static SceneObject Dim() =>
        Group("Dim")
            .Stretched(-Canvas.LeastWidth) // Still covers the window while a popup is scaled down.
            .With(new Swatch { Color = Color.Hex(0x070C20, 0.7f), BlocksPointer = true });

    public static SceneObject Panel(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Plate(name, "Panel", width, height, children).Configure<Image>(image => image.BlocksPointer = true);

    /// <summary>A raised plate for one entry on a panel.</summary>
    public static SceneObject Card(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Plate(name, "Card", width, height, children);

    /// <summary>A sunken area on a panel.</summary>
    public static SceneObject Well(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Plate(name, "Well", width, height, children);

    /// <summary>A white plate, for dark text or for a tint.</summary>
    public static SceneObject Paper(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Plate(name, "Paper", width, height, children);

    /// <summary>A panel with a ribbon, "Title", across its top edge. The ribbon takes the first 48 units.</summary>
    public static SceneObject Dialog(
        string name,
        string? titleKey,
        float width,
        float height,
        params IEnumerable<SceneObject> children
    ) =>
        Panel(
            name,
            width,
            height,
            [Ribbon(titleKey, Math.Min(width - 112, 560)).Named("Title").At(Anchor.Top, y: -8), .. children]
        );

    /// <summary>Any sprite of the kit's sheet, stretched to a size.</summary>
    public static SceneObject Plate(
        string name,
        string sprite,
        float width,
        float height,
        params IEnumerable<SceneObject> children
    ) => Group(name, children).Sized(width, height).With(new Image { Sprite = Art.Kit(sprite) });
}
