/*
 * Turns the requests of service clients into objects in the scene. Ask builds a dialog from the
 * parts that the request names and hands its controls to a PlatformDialogBehaviour, which passes
 * the answer to the caller's callback. ShowAd gives its callback to an AdCard instead. Show has no
 * callback and posts to the toast canvas, which must already be in the scene.
 */
namespace Drovanite.Templates.Screens;

/// <summary>Shows the dialogs of service clients, each on a canvas of its own in front of every screen.</summary>
public sealed class PlatformDialogs : IPlatformDialogs
{
    private const int SortOrder = 5;
    private const float Width = 704;
    private const float InnerWidth = 616;
    private const float ListColumn = 304;
    private const float ListRow = 64;
    private const float Gap = 16;

    public void Ask(DialogRequest request, Action<DialogAnswer> answered)
    {
        var field = request.Field is { } wanted ? Field(wanted) : null;
        var entries = request.CheckList.Select(ListEntry).ToArray();
        var confirm = MainButton("ConfirmButton", KeyOf(request.Confirm), Icon.Tick).Says(request.Confirm);
        var cancel = BlueButton("CancelButton", KeyOf(request.Cancel), Icon.Close).Says(request.Cancel).OnBack();

        SceneObject?[] parts =
        [
            Body(KeyOf(request.Text)).Says(request.Text).Sized(InnerWidth, 96),
            request.Quote is { } quote ? Quote(quote) : null,
            field,
            entries.Length > 0 ? List(entries) : null,
            Row(24, cancel, confirm).Sized(InnerWidth, 80),
        ];
        // Drops the nulls of parts the request lacks, so that they take neither a place nor a gap
        // in the column.
        var content = parts.OfType<SceneObject>().ToArray();
        // A request with just its text and buttons gives (96 + 16) + (80 + 16) + 80 = 288. The
        // parts need their final size before this sum.
        var height = content.Sum(part => part.Box.Size.Y + Gap) + 80;
        var dialog = Dialog("Dialog", KeyOf(request.Title), Width, height, Column(Gap, content).At(y: -14));
        dialog.Child("Title").Says(request.Title);

        // The ticks keep the order of the check list, so the indexes in the answer point into the
        // request's CheckList.
        var behaviour = new PlatformDialogBehaviour
        {
            Confirm = confirm.Get<Button>(),
            Cancel = cancel.Get<Button>(),
            Field = field?.Get<TextField>(),
            Ticks = [.. entries.Select(entry => entry.Get<Toggle>())],
            Answered = answered,
        };
        Scene.Add(
            new SceneObject("PlatformDialog")
                .With(new Canvas { SortOrder = SortOrder }, behaviour)
                .Containing(Popup("Popup", dialog))
        );
    }

    public void ShowAd(TimeSpan? videoLength, Action<bool> closed) =>
        Scene.Add(videoLength is { } length ? AdCard.Video(length, closed) : AdCard.Still(closed));

    /// <summary>
    /// Without a canvas of that name in the scene, the toast is dropped.
    /// </summary>
    public void Show(Toast toast) => Scene.Find(ToastCanvas.Name)?.Get<ToastBehaviour>().Post(toast);

    /// <summary>
    /// Null means that the text is shown as it stands. The case of the prefix matters, and
    /// ToastBehaviour translates by the same test.
    /// </summary>
    internal static string? KeyOf(string text) => text.StartsWith("UI:", StringComparison.Ordinal) ? text : null;

    private static SceneObject Field(DialogField field) =>
        TextBox("Field", 440, field.Placeholder).Configure<TextField>(box => box.MaxLength = field.MaxLength);

    private static SceneObject Quote(string text) =>
        Paper(
            "Quote",
            InnerWidth,
            168,
            Body(size: 22).Says(text).Tinted(Theme.Navy).Aligned(TextAlign.Left).Stretched(24, 14, 24, 18)
        );

    /// <summary>
    /// An odd last entry still takes a whole row: three entries give (3 + 1) / 2 = 2 rows, and 2 *
    /// 72 - 8 = 136, as no gap follows the last row.
    /// </summary>
    private static SceneObject List(SceneObject[] entries) =>
        Grid(2, ListColumn, ListRow, 8, entries)
            .Named("List")
            .Sized(InnerWidth, (entries.Length + 1) / 2 * (ListRow + 8) - 8);

    private static SceneObject ListEntry(string text, int index)
    {
        var tick = Picture("Tick", Icon.Tick).Stretched().Tinted(Theme.Green);
        return Card(
                $"Entry{index}",
                ListColumn,
                ListRow,
                Well("Box", 40, 40, tick).At(Anchor.Left, 34, 2),
                Caption(size: 24).Says(text).Aligned(TextAlign.Left).Stretched(66, 6, 12, 10)
            )
            .Selectable(tick);
    }
}
