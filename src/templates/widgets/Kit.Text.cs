/*
 * Builds text widgets whose box heights follow from their font sizes. The public methods go
 * through Outlined or straight to Written, which makes the label and, for a key, adds the
 * component that translates it. Without a key the label starts empty and stays untranslated, ready
 * for Says or a text field to fill.
 */
namespace Drovanite.Templates.Widgets;

public static partial class Kit
{
    /// <summary>
    /// Box height per unit of font size: a heading of 56 gets 70.
    /// </summary>
    private const float LineRoom = 1.25f;

    public static SceneObject Heading(string? key = null, float size = 56) =>
        Outlined("Heading", key, size).Sized(720, size * LineRoom);

    /// <summary>A few words in the style of a heading.</summary>
    public static SceneObject Caption(string? key = null, float size = 28) =>
        Outlined("Text", key, size).Sized(360, size * LineRoom);

    /// <summary>A figure that the screen's code fills in.</summary>
    public static SceneObject Number(string name, float size = 36) =>
        Outlined(name, null, size).Says("0").Sized(size * 4, size * LineRoom);

    /// <summary>Sentences, which wrap.</summary>
    public static SceneObject Body(string? key = null, float size = 24) =>
        Written("Body", key, new Label { FontSize = size, Wraps = true }).Sized(520, size * LineRoom * 3);

    /// <summary>A line for the player to type into.</summary>
    public static SceneObject TextBox(string name, float width, string? placeholderKey = null)
    {
        static SceneObject Line(string? key) =>
            Written("Text", key, new Label { FontSize = 26, Align = TextAlign.Left }).Stretched(20, 8, 20, 8);

        // The caret hangs in the typed line, not in the well, so its place is measured from that
        // line's inset left edge.
        var caret = Group("Caret").Sized(2, 30).Docked(Anchor.Left, 0).With(new Swatch { Color = Theme.Gold });
        var text = Line(null).Holding(caret);
        var placeholder = Line(placeholderKey).Named("Placeholder").Tinted(Theme.Muted.WithAlpha(0.6f));
        return Well(name, width, 60, placeholder, text)
            .With(
                new TextField
                {
                    Label = text.Get<Label>(),
                    Placeholder = placeholder.Get<Label>(),
                    Caret = caret.Get<Swatch>(),
                    Responds = false,
                }
            );
    }

    /// <summary>
    /// The outline is a larger share above small letters: 0.095 at sizes up to 40, 0.075 beyond.
    /// </summary>
    private static SceneObject Outlined(string name, string? key, float size) =>
        Written(
            name,
            key,
            new Label
            {
                Font = Font.Headline,
                FontSize = size,
                Outline = size > 40 ? 0.075f : 0.095f,
                OutlineColor = Theme.Ink,
            }
        );

    private static SceneObject Written(string name, string? key, Label label)
    {
        // The key must stand here as the text, because TranslatedText replaces a label only while
        // it still equals the key. A later Says therefore wins.
        label.Text = key ?? "";
        var text = Group(name).With(label);
        return key is null ? text : text.With(new TranslatedText { Key = key });
    }
}
