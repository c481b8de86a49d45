namespace Drovanite.Harness;

public sealed partial class Player
{
    /// <summary>The names of the screens and popups on show, back to front.</summary>
    public string Showing =>
        string.Join(
            ", ",
            UIManager.canvas?.Children.Where(screen => screen.Active).Select(screen => screen.Name) ?? []
        );

    public bool Sees(GameScreenType screen) => UIManager.IsShown(screen);

    public bool Sees(string path) => Matching(path).Count > 0;

    /// <summary>
    /// The front-most shown object whose path holds these names in order and ends with the last, so that
    /// "Settings/MusicToggle" finds "Canvas/Settings/ButtonPanel/MusicToggle".
    /// </summary>
    public SceneObject Find(string path) =>
        Matching(path).LastOrDefault() ?? throw new InvalidOperationException($"No \"{path}\" among {Showing}.");

    /// <summary>The text on the object, or the first one inside it.</summary>
    public string Read(string path) =>
        Find(path).FindBelow<Label>()?.Text ?? throw new InvalidOperationException($"\"{path}\" shows no text.");

    private static List<SceneObject> Matching(string path)
    {
        var names = path.Split('/');
        return
        [
            .. Scene
                .FindAll<Canvas>()
                .OrderBy(canvas => canvas.SortOrder)
                .SelectMany(canvas => canvas.Owner.Tree(includeInactive: false))
                .Where(node => node.Name == names[^1] && LiesUnder(node.Parent, names.AsSpan(..^1))),
        ];
    }

    private static bool LiesUnder(SceneObject? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && LiesUnder(node.Parent, node.Name == names[^1] ? names[..^1] : names));
}
