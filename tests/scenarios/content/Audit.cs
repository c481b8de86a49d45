using System.Text.RegularExpressions;
using Drovanite.Baker;

namespace Drovanite.Scenarios;

/// <summary>Goes through the content of a running game and notes all that is wrong, without stopping at the first.</summary>
internal sealed partial class Audit
{
    private readonly Player player;
    private string subject = "Start-up";

    // Many names are only looked up when something happens in the game, so they are taken from the code itself.
    private readonly string code = string.Join('\n', Sources.Locate().Files("src", "*.cs").Select(File.ReadAllText));

    /// <param name="player">One who has not played a frame yet, so that a fault at the start hides no other.</param>
    public Audit(Player player)
    {
        this.player = player.Expect<Exception>();
        Faults.Reported += fault => Note(fault.Message);
        Faults.Contain(() => player.WaitFor(GameScreenType.Levels));

        // The loaders skip what they cannot find, and say so only in the log.
        EngineLog.Enabled = true;
        EngineLog.Written += line =>
            Expect(!line.StartsWith(nameof(Utils.LogType.ERROR), StringComparison.Ordinal), line);
    }

    public SortedSet<string> Findings { get; } = new(StringComparer.Ordinal);

    private void Each<T>(string kind, IEnumerable<T> items, Action<T> check)
    {
        var count = 0;
        foreach (var item in items)
        {
            subject = $"{kind} {item}";
            Faults.Contain(item, check);
            count++;
        }

        subject = kind;
        Expect(count > 0, "none was found to check");
    }

    private void Expect(bool holds, string otherwise)
    {
        if (!holds)
            Note(otherwise);
    }

    private void Note(string finding) => Findings.Add($"{subject}: {finding}");

    /// <summary>What the pattern's group captures in the game's code.</summary>
    private HashSet<string> InCode(string pattern) =>
        [.. Regex.Matches(code, pattern).Select(match => match.Groups[1].Value)];
}
