namespace Drovanite.Game.Multiplayer;

/// <summary>The list of friends and their challenges, kept fresh while it is open; a log-in button without an account.</summary>
public sealed class MenuFriendsPanelBehaviour : Component
{
    private const float CheckPeriod = 2;

    private static readonly TimeSpan RefreshAge = TimeSpan.FromSeconds(60);

    private SceneObject loginButtonGo = null!;
    private SceneObject inviteButtonGo = null!;
    private ReplyWait listWait = null!;
    private SceneObject friendsContainer = null!;
    private DateTime lastTimeFriendsChecked;
    private int lastDataID_friends;

    protected override void OnCreated()
    {
        loginButtonGo = Owner.Child("LogInButton");
        inviteButtonGo = Owner.Child("InviteButton");
        listWait = new ReplyWait(Owner.Child("RetryPanel"), Owner.Child("LoadingImage"), retry: Load);
        friendsContainer = Owner.Child("FriendGamesPanel/ScrollView/Content");
    }

    protected override void OnEnabled()
    {
        if (!Startup.Initialized)
            return;

        inviteButtonGo.Active = false;
        listWait.Hide();
        loginButtonGo.Active = !MultiplayerManager.HasFB;
        lastDataID_friends = 0;
        friendsContainer.DestroyChildren();
        StartRoutine(KeepFresh());
    }

    protected override void OnFrame()
    {
        if (MultiplayerManager.FBFriendsDownloaded && MultiplayerManager.DataID_friends != lastDataID_friends)
            Rebuild();
        NewsListManager.LastShownActiveRides = NewsListManager.ActiveRides;
    }

    private IEnumerable<Wait> KeepFresh()
    {
        if (!MultiplayerManager.HasFB)
            yield return Wait.Until(() => MultiplayerManager.HasFB);
        Load();

        while (true)
        {
            yield return Wait.Seconds(CheckPeriod);
            if (!Clock.IsRecent(lastTimeFriendsChecked, RefreshAge))
                Ask();
        }
    }

    private void Load()
    {
        loginButtonGo.Active = false;
        listWait.Hide();
        var request = Ask();
        if (MultiplayerManager.FBFriendsDownloaded)
            return;

        MultiplayerLoadingBehaviour.Show();
        StartRoutine(listWait.Attend(request));
    }

    private ServerRequest Ask()
    {
        lastTimeFriendsChecked = Clock.Now;
        return MultiplayerManager.MPGetFriends();
    }

    private void Rebuild()
    {
        // A refresh must leave alone a popup that is up for something else, such as an invitation.
        if (listWait.IsShowing)
            MultiplayerLoadingBehaviour.Hide();
        listWait.Hide();
        lastDataID_friends = MultiplayerManager.DataID_friends;

        // The list is asked for again every minute; as many rows as before keep the place that the player scrolled
        // to, or a click as the list jumped back to its top would land on another duel.
        var isSameLength = friendsContainer.Children.Count == MultiplayerManager.OpponentsStarted.Count;
        friendsContainer.DestroyChildren();
        foreach (var friend in MultiplayerManager.OpponentsStarted)
            FriendGameEntryBehaviour.Create(friendsContainer).SetData(friend);
        inviteButtonGo.Active = MultiplayerManager.OpponentsStarted.Count == 0;
        if (!isSameLength)
            friendsContainer.Parent?.Get<ScrollViewMoveToTopBehaviour>().forceRecalculate = true;
    }
}
