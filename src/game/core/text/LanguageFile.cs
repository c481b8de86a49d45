namespace Drovanite.Game.Core;

/// <summary>Reads the lines <c>"key" = "text";</c> of a language file, whichever way they end.</summary>
public static class LanguageFile
{
    private const int ShortestEntry = 5;

    /// <summary>The entries in order. A line that cannot be read is logged and skipped.</summary>
    public static IEnumerable<(string Key, string Text)> Read(string content, string language)
    {
        foreach (var (index, line) in content.Split('\n').Index())
        {
            if (line.Length < ShortestEntry)
                continue;

            if (line.Trim().Split(" = ", 2) is [['"', .. var key, '"'], ['"', .. var text, '"', ';']])
                yield return (key, text.Replace("\\n", "\n").Replace("\\\"", "\""));
            else
                Utils.LogError(
                    $"Kreiss Tulkojums {language} failaa, noskipoju, bet, luudzu, salabo! ({index + 1}) {line}"
                );
        }
    }
}
