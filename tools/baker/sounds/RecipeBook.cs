/*
 * Parses recipe text into three dictionaries by name. Read treats a line that starts in the first
 * column as a heading and passes it to Open, which stores the new entry and returns a function
 * that takes the indented lines below it. The files of a book share the dictionaries, so a name
 * may be defined once per kind across them all.
 */
namespace Drovanite.Baker.Sounds;

/// <summary>The clips, voices and phrases of all recipe files. The format is told in content/sounds/README.md.</summary>
public sealed class RecipeBook
{
    public Dictionary<string, Recipe> Clips { get; } = [];

    public Dictionary<string, Recipe> Voices { get; } = [];

    public Dictionary<string, List<string>> Phrases { get; } = [];

    public static RecipeBook FromFiles(IEnumerable<string> paths)
    {
        var book = new RecipeBook();
        foreach (var path in paths)
            book.Read(path, File.ReadAllText(path));
        return book;
    }

    public void Read(string file, string text)
    {
        // Local to one call, so an indented line cannot continue an entry from the previous file.
        Action<Line>? readIndented = null;
        foreach (var (index, written) in text.ReplaceLineEndings("\n").Split('\n').Index())
        {
            var line = new Line(file, index + 1, written);
            if (written.TrimStart() is "" or ['#', ..])
                continue;
            // Only a space counts as indentation; a line starting with a tab is read as a heading.
            if (written[0] != ' ')
                readIndented = Open(new Stage(written, line));
            else if (readIndented is null)
                throw line.Error("this line belongs to no clip, voice or phrase");
            else
                readIndented(line);
        }
    }

    private Action<Line> Open(Stage heading)
    {
        if (heading.Word == "phrase")
        {
            // This is the very list stored in Phrases, so steps from indented lines extend those
            // on the heading.
            var steps = Define(Phrases, heading, [.. heading.Arguments.Skip(1)]);
            return line => steps.AddRange(line.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }

        var shelf = heading.Word switch
        {
            "clip" => Clips,
            "voice" => Voices,
            _ => throw heading.Error($"expected 'clip', 'voice' or 'phrase', not '{heading.Word}'"),
        };
        var recipe = Define(shelf, heading, new Recipe(heading, []));
        return line => recipe.Layers.Add([.. line.Text.Split('|').Select(step => new Stage(step, line))]);
    }

    private static T Define<T>(Dictionary<string, T> shelf, Stage heading, T value) =>
        shelf.TryAdd(heading.Argument(0), value)
            ? value
            : throw heading.Error($"'{heading.Argument(0)}' is defined twice");
}
