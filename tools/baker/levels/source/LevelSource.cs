/*
 * Parses a level's text once, in the constructor. Statements cuts the text into statements lazily
 * and sets Idea on the way; the constructor reads the header words from them and keeps the rest as
 * the line-up, in source order.
 */
namespace Drovanite.Baker.Levels;

/// <summary>A level's source text, cut into its header and the statements of its line-up.</summary>
public sealed class LevelSource
{
    private readonly List<Statement> lineUp = [];

    public LevelSource(string file, string text)
    {
        // Must come before the loop, as Statements hands File to each statement for its errors.
        File = file;
        World? world = null;
        foreach (var statement in Statements(text))
        {
            switch (statement.Word)
            {
                case "world":
                    world = statement.Choice<World>();
                    break;
                case "boosts":
                    // The boosts follow the order of BoostNames, not that of the line.
                    Boosts = [.. BoostLineupManager.BoostNames.Where(statement.Flag)];
                    break;
                case "restarts":
                    Restarts = statement.Count(0, "a number of restarts", 99);
                    break;
                default:
                    lineUp.Add(statement);
                    // Skips the check below: nobody has read the arguments of a line-up statement
                    // yet, so each would be rejected.
                    continue;
            }
            statement.RejectUnread();
        }

        World = world ?? throw new SourceException(file, 1, "the header needs a 'world' line");
        // Idea is only known once the loop has run through all lines.
        if (Idea.Length == 0)
            throw new SourceException(file, 1, "the header needs an 'idea' line");
    }

    public string File { get; }
    public string Name => Path.GetFileNameWithoutExtension(File);
    public World World { get; }
    public string Idea { get; private set; } = "";
    public IReadOnlyList<string> Boosts { get; } = [];

    /// <summary>Restarts from a checkpoint.</summary>
    public int Restarts { get; } = LevelInfo.UnlimitedRestarts;

    public IReadOnlyList<Statement> LineUp => lineUp;

    public static LevelSource Read(string file) => new(file, System.IO.File.ReadAllText(file));

    private IEnumerable<Statement> Statements(string text)
    {
        const string IdeaPrefix = "idea ";
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            var line = raw.Split('#')[0].Trim();
            // Taken whole before the line is split, so a plus within an idea separates nothing.
            if (line.StartsWith(IdeaPrefix, StringComparison.Ordinal))
            {
                Idea = line[IdeaPrefix.Length..].Trim();
                continue;
            }

            // Only a plus that stands alone separates statements, so "+3" is still a number.
            var tokens = new List<string>();
            // The added plus ends the line's last statement: "a 1 + b 2" gives two statements with
            // the same line number, and an empty line none.
            foreach (var token in line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries).Append("+"))
            {
                if (token != "+")
                    tokens.Add(token);
                else if (tokens.Count > 0)
                {
                    // The tokens are copied, so clearing the list leaves the statement intact.
                    yield return new Statement(File, index + 1, [.. tokens]);
                    tokens.Clear();
                }
            }
        }
    }
}
