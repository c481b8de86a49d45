/*
 * Shows two rankings fetched from the server, one panel for each. Enabling a panel runs
 * EnableLeaderboardTab, which sends a request or takes up the last one of that type, then lets the
 * shared listWait attend it. The reply arrives later in Fill, which rebuilds the rows through
 * AddRow. Both panels share one ReplyWait, so a reply may only clear it while its own panel is
 * showing.
 */
namespace Drovanite.Game.Multiplayer;

/// <summary>The global and the local leaderboard. Each loads when its tab is shown, at most once a minute.</summary>
public sealed class MultiplayerLeaderboardsBehaviour : Component
{
    private const string ListPath = "LeaderboardEntriesPanel/ScrollView/Content";

    private static readonly TimeSpan ReloadAge = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The last request by type, "global" or "local", so that switching back and forth does not
    /// send again while it is fresh.
    /// </summary>
    private readonly Dictionary<string, ServerRequest> requests = [];
    private SceneObject localPanel = null!;
    private SceneObject globalPanel = null!;
    private ReplyWait listWait = null!;

    protected override void OnCreated()
    {
        globalPanel = Owner.Child("GlobalPanel");
        localPanel = Owner.Child("LocalPanel");
        listWait = new ReplyWait(
            Owner.Child("RetryPanel"),
            Owner.Child("LoadingImage"),
            retry: () => (localPanel.Active ? localPanel : globalPanel).Get<UIEnableDelegate>().enableDelegate?.Invoke()
        );

        globalPanel.Get<UIEnableDelegate>().enableDelegate = () => EnableLeaderboardTab("global", globalPanel);
        localPanel.Get<UIEnableDelegate>().enableDelegate = () => EnableLeaderboardTab("local", localPanel);
    }

    private static void AddRow(Json row, SceneObject panel)
    {
        var rating = MultiplayerManager.CalculatePowerRating(row["player_upgrades"].UpgradeLevels());
        // The reply's "rank" is the place in the list; SetRank below takes the power rating worked
        // out from the upgrades instead.
        var position = row["rank"].AsInt();
        var isMe = row["me"].AsInt() == 1;

        var entry = LeaderboardEntryBehaviour.Create(panel.Child(ListPath));
        entry.SetName(row["name"].Shown());
        entry.SetCups(row["cups"].AsInt());
        entry.SetRank(rating);
        entry.SetPosition(position);
        entry.ShowHighlight(isMe);
        if (isMe)
            panel.Get<Label>("YourPositionPanel/PositionText").Text =
                $"{Lang.Get("Multiplayer:Top:YourPosition:")} {position.ToText()}";
        else
            entry.SetPicture(row["picture"].AsText(), row["fbid"].AsText());
    }

    private void EnableLeaderboardTab(string type, SceneObject panel)
    {
        if (!Startup.Initialized)
            return;

        if (!requests.TryGetValue(type, out var request) || !request.IsFresh(ReloadAge))
        {
            panel.Child(ListPath).DestroyChildren();
            var form = new HttpForm().Add("Type", type);
            // The callback holds its own panel, so a reply that comes after a switch of tabs still
            // fills the right list.
            request = requests[type] = MultiplayerManager.Send("get_leaderboard", form, reply => Fill(panel, reply));
        }

        // The other tab's retry panel is not this one's.
        StopAllRoutines();
        listWait.Hide();
        StartRoutine(listWait.Attend(request));
    }

    private void Fill(SceneObject panel, Json reply)
    {
        // The panel may have been destroyed while the request was under way.
        if (!panel.Exists())
            return;

        var list = panel.Child(ListPath);
        // Clears again, because an earlier request for this panel may have filled it since the
        // send.
        list.DestroyChildren();
        foreach (var row in reply["friends"].Rows())
            AddRow(row, panel);

        list.Parent?.Get<ScrollViewMoveToTopBehaviour>().forceRecalculate = true;
        // A reply for the hidden tab must leave the wait of the visible one alone.
        if (panel.Active)
            listWait.Hide();
    }
}
