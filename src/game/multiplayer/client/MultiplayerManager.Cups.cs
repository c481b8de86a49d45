namespace Drovanite.Game.Multiplayer;

public static partial class MultiplayerManager
{
    private const string OwedCupsKey = "OwedCups";

    // A few at most, and none older than a month: the server knows a report's mark again for longer.
    private const int MostOwedReports = 8;
    private static readonly TimeSpan OwedReportLife = TimeSpan.FromDays(30);

    /// <summary>
    /// Reports cups won on the wheel. They show with the next reply that tells the cups. The report is kept under its
    /// mark until the server has answered it, and sent again at the next start if it has not; the server counts a mark
    /// once, so cups whose reply was lost are not paid twice.
    /// </summary>
    public static ServerRequest GiveCups(int number)
    {
        var owed = new OwedCups(Account, RequestMark.At(Clock.UtcNow), number, Clock.UtcNow);
        StoreOwedCups([.. ReadOwedCups().TakeLast(MostOwedReports - 1), owed]);
        return Report(owed);
    }

    /// <summary>Sends again the wheel's cups of this player whose reports the server has not answered.</summary>
    private static void ReportOwedCups()
    {
        var owed = ReadOwedCups();
        var kept = owed.Where(report => Clock.UtcNow - report.Won < OwedReportLife).ToList();
        if (kept.Count < owed.Count)
            StoreOwedCups(kept);
        foreach (var report in kept.Where(report => IsOwedNow(report.Account)))
            Report(report);
    }

    private static ServerRequest Report(OwedCups owed) =>
        Send("post_", new HttpForm().Add("WonCups", owed.Cups), mark: owed.Mark)
            .Then(state =>
            {
                if (state == RequestState.Answered)
                    StoreOwedCups([.. ReadOwedCups().Where(other => other.Mark != owed.Mark)]);
            });

    /// <summary>Whom the server pays: the social account, or the guest, whose id changes at a log-out.</summary>
    private static string Account => $"{FBID} {MPID}";

    /// <summary>A profile is paid under its own id, beside whichever guest id it was won: a log-out changes that one.</summary>
    private static bool IsOwedNow(string account) =>
        FBID == NoAccount ? account == Account : account.StartsWith(FBID + " ", StringComparison.Ordinal);

    private static List<OwedCups> ReadOwedCups() =>
        [
            .. Preferences
                .GetText(OwedCupsKey)
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(OwedCups.Read)
                .OfType<OwedCups>(),
        ];

    private static void StoreOwedCups(IEnumerable<OwedCups> reports)
    {
        var text = string.Join('\n', reports.Select(owed => owed.Write()));
        if (text.Length > 0)
            Preferences.Set(OwedCupsKey, text);
        else
            Preferences.Delete(OwedCupsKey);
        Preferences.Save();
    }

    private sealed record OwedCups(string Account, string Mark, int Cups, DateTime Won)
    {
        public string Write() => string.Join('\t', Account, Mark, Cups.ToText(), Won.Ticks.ToText());

        /// <summary>Null for a line that is damaged.</summary>
        public static OwedCups? Read(string line) =>
            line.Split('\t') is [var account, { Length: > 0 } mark, var cups, var ticks]
            && Invariant.TryInt(cups, out var number)
            && number > 0
            && Invariant.TryLong(ticks, out var won)
            && won is >= 0
            && won <= DateTime.MaxValue.Ticks
                ? new OwedCups(account, mark, number, new DateTime(won, DateTimeKind.Utc))
                : null;
    }
}
