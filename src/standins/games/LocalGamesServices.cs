namespace Drovanite.StandIns;

/// <summary>
/// Keeps achievements and best scores in the data folder, and toasts each first unlock. The id of one of its
/// achievements is a family, and for most a dash and a figure: "coins-5000".
/// </summary>
internal sealed class LocalGamesServices : IGamesServices
{
    private static readonly string[] Families = ["levels", "races", "league", "coins", "customisation", "upgrade"];

    private readonly StoredJson file = new("games-services.json", "UI:Notice:MedalsDamaged");
    private readonly SortedSet<string> unlocked = new(StringComparer.Ordinal);
    private readonly Dictionary<string, long> scores = [];
    private bool signedIn;

    public void SignIn(Action<bool> done)
    {
        var stored = file.Read();
        // Without the stored unlocks every old one would be toasted as new, and none could be stored.
        if (file.IsUnreadable)
        {
            done(false);
            return;
        }

        unlocked.UnionWith(stored["unlocked"].Items.Select(id => id.AsText()));
        foreach (var (board, score) in stored["scores"].Members)
        {
            if (Invariant.TryLong(score.AsText(), out var best))
                scores[board] = best;
        }

        signedIn = true;
        done(true);
    }

    public void ReportProgress(string achievementId, double percent, Action<bool> done)
    {
        var parts = achievementId.Split('-');
        var accepted = signedIn && Families.Contains(parts[0]);
        if (accepted && percent >= 100)
        {
            if (unlocked.Add(achievementId))
                Platform.Dialogs.Show(
                    new Toast(ToastKind.Achievement, "UI:Games:Unlocked", "UI:Games:" + parts[0])
                    {
                        Parameter = parts[^1],
                    }
                );
            // Saved at each report, so that one that the disk refused is stored by the next; an unchanged file is left.
            accepted = Save();
        }
        done(accepted);
    }

    public void ReportScore(long score, string leaderboardId, Action<bool> done)
    {
        if (signedIn)
            scores[leaderboardId] = Math.Max(score, scores.GetValueOrDefault(leaderboardId, score));
        done(signedIn && Save());
    }

    private bool Save() =>
        file.TryWrite(
            new JsonMap
            {
                ["unlocked"] = JsonList.From(unlocked, id => id),
                ["scores"] = JsonMap.From(scores, score => score.Key, score => score.Value.ToText()),
            }
        );
}
