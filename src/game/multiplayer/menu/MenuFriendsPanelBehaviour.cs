namespace Drovanite.Game.Multiplayer;

/// <summary>The list of friends and their challenges, kept fresh while it is open; a log-in button without an account.</summary>
public sealed class MenuFriendsPanelBehaviour : Component
{
    private const float CheckPeriod = 2;

    private static readonly TimeSpan RefreshAge = TimeSpan.FromSeconds(60);

    private SceneObject loadingImageGo = null!;
    private SceneObject loginButtonGo = null!;
    private SceneObject inviteButtonGo = null!;
    private SceneObject retryPanel = null!;
    private SceneObject friendsContainer = null!;
    private DateTime lastTimeFriendsChecked;
    private int lastDataID_friends;

    protected override void OnCreated()
    {
        loadingImageGo = Owner.Child("LoadingImage");
        loginButtonGo = Owner.Child("LogInButton");
        inviteButtonGo = Owner.Child("InviteButton");
        retryPanel = Owner.Child("RetryPanel");
        friendsContainer = Owner.Child("FriendGamesPanel/ScrollView/Content");
        retryPanel.Get<Button>("RetryButton").Clicked += Load;
    }

    protected override void OnEnabled()
    {
        if (!Startup.Initialized)
            return;

        loadingImageGo.Active = inviteButtonGo.Active = retryPanel.Active = false;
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
        loginButtonGo.Active = retryPanel.Active = false;
        var request = Ask();
        if (MultiplayerManager.FBFriendsDownloaded)
            return;

        loadingImageGo.Active = true;
        MultiplayerLoadingBehaviour.Show();
        StartRoutine(request.Attend(gaveUp: () => (loadingImageGo.Active, retryPanel.Active) = (false, true)));
    }

    private ServerRequest Ask()
    {
        lastTimeFriendsChecked = Clock.Now;
        return MultiplayerManager.MPGetFriends();
    }

    private void Rebuild()
    {
        // A refresh must leave alone a popup that is up for something else, such as an invitation.
        if (loadingImageGo.Active || retryPanel.Active)
            MultiplayerLoadingBehaviour.Hide();
        loadingImageGo.Active = retryPanel.Active = false;
        lastDataID_friends = MultiplayerManager.DataID_friends;

        friendsContainer.DestroyChildren();
        foreach (var friend in MultiplayerManager.OpponentsStarted)
            FriendGameEntryBehaviour.Create(friendsContainer).SetData(friend);
        inviteButtonGo.Active = MultiplayerManager.OpponentsStarted.Count == 0;
        friendsContainer.Parent?.Get<ScrollViewMoveToTopBehaviour>().forceRecalculate = true;
    }
}
