/*
 * Shows the league's candidates as cards and starts the race against the selected one. Enabling
 * the screen asks for the list, OnCandidatesReady fills the cards and picks a default, and a click
 * on a toggle moves the selection. Each candidate also gets a FriendGameEntryBehaviour under
 * hiddenRows, which fetches the rides and starts the race once the play button asks for it. The
 * waiting flag is up while the list is awaited, and a reply that finds it down is ignored.
 */
namespace Drovanite.Game.Multiplayer;

/// <summary>Offers the league's candidates, and starts the race against the chosen one once its ride has arrived.</summary>
public sealed class MultiplayerLeagueDifficultyBehaviour : Component
{
    /// <summary>The candidates' toggles, by difficulty.</summary>
    public static readonly string[] ToggleNames = ["EasyTeamToggle", "NormalTeamToggle", "HardTeamToggle"];

    private const int Normal = 1;

    /// <summary>
    /// Indexed by difficulty, as are ToggleNames and LeagueCandidateOpponents; the three must keep
    /// the same order.
    /// </summary>
    private Toggle[] toggles = [];
    private Button playButton = null!;
    private ReplyWait listWait = null!;
    private SceneObject hiddenRows = null!;
    /// <summary>
    /// -1 stands for no choice, for which Selected gives null.
    /// </summary>
    private int selectedDifficulty = -1;
    private bool waiting;

    private MPOpponent? Selected => MultiplayerManager.LeagueCandidateOpponents.ElementAtOrDefault(selectedDifficulty);

    protected override void OnCreated()
    {
        playButton = Owner.Get<Button>("PlayButton");
        playButton.Owner.Get<UIButtonSimpleDelegate>().buttonDelegate = OnSelectClick;
        listWait = new ReplyWait(Owner.Child("RetryPanel"), loadingImage: null, retry: AskForCandidates);
        hiddenRows = Owner.Child("HiddenRows");

        toggles = [.. ToggleNames.Select(name => Owner.Get<Toggle>("DifficultyScrollView/Content/" + name))];
        foreach (var (difficulty, toggle) in toggles.Index())
            toggle.Clicked += () => OnDifficultyCheckboxClick(difficulty);
    }

    protected override void OnEnabled()
    {
        if (!Startup.Initialized)
            return;

        Owner.Get<Label>("PowerText").Text = MultiplayerManager.PermanentPowerRating.ToText();
        AskForCandidates();
    }

    protected override void OnDisabled()
    {
        // The popup is hidden only if the list is still awaited. Clearing the flag then makes
        // OnCandidatesReady drop a reply that comes after the screen has closed.
        if (waiting)
            MultiplayerLoadingBehaviour.Hide();
        waiting = false;
    }

    private void AskForCandidates()
    {
        foreach (var toggle in toggles)
            toggle.Owner.Active = false;
        hiddenRows.DestroyChildren();
        OnDifficultyCheckboxClick(-1);
        // The flag and the popup come before the request, because an answer already at hand runs
        // OnCandidatesReady within the call. Set later, they would have it ignored and leave the
        // popup up.
        waiting = true;

        MultiplayerLoadingBehaviour.Show();
        var request = MultiplayerManager.GetLeagueGameCandidates(OnCandidatesReady);
        StartRoutine(listWait.Attend(request));
    }

    private void OnCandidatesReady()
    {
        if (!waiting)
            return;

        waiting = false;
        MultiplayerLoadingBehaviour.Hide();
        var candidates = MultiplayerManager.LeagueCandidateOpponents;
        foreach (var (toggle, candidate) in toggles.Zip(candidates))
        {
            if (candidate is not null)
                Present(candidate, toggle.Owner);
        }

        // The normal candidate is preferred, then the first card that was filled: with only a hard
        // one the choice is 2. With none it is -1, which brings up the retry panel and clears the
        // selection.
        var choice = candidates[Normal] is null ? Array.FindIndex(toggles, toggle => toggle.Owner.Active) : Normal;
        listWait.ShowRetry(choice < 0);
        OnDifficultyCheckboxClick(choice);
    }

    private void Present(MPOpponent candidate, SceneObject card)
    {
        card.Active = true;
        card.Get<Label>("Off/NameText").Text = candidate.Name;
        card.Get<Label>("Off/RankText").Text = candidate.PowerRating.ToText();
        MultiplayerManager.GetPicture(candidate.Picture, candidate.FBID, card.Get<Image>("Off/Picture"));

        var row = FriendGameEntryBehaviour.Create(hiddenRows);
        // Must come before SetData, which would otherwise fetch the rides of every candidate and
        // not just the chosen one's.
        row.AutoDownload = false;
        row.SetData(candidate);
    }

    private void OnDifficultyCheckboxClick(int index)
    {
        selectedDifficulty = index;
        toggles.ElementAtOrDefault(index)?.IsOn = true;
        playButton.Interactable = Selected is not null;
        ShowStakes("WinInfoPanel", Selected?.CupsTrackWin, MultiplayerManager.VictoryCoins);
        // The loss is negated for display, so 12 cups show as -12. Without a selection the value
        // stays null, which hides the panel.
        ShowStakes("LoseInfoPanel", -Selected?.CupsTrackLose, 0);
    }

    private void ShowStakes(string panelName, int? cups, int coins)
    {
        var panel = Owner.Get<MultiplayerDifficultyInfoPanelBehaviour>(panelName);
        panel.Owner.Active = cups is not null;
        panel.SetCups(cups ?? 0);
        panel.SetCoins(coins);
    }

    private void OnSelectClick()
    {
        if (Selected?.UIEntry is not { } row)
            return;

        // The popup must be up before the row plays by itself: its OnFrame drops AutoPlay when
        // nobody is waiting.
        MultiplayerLoadingBehaviour.Show();
        row.AutoPlay = true;
        row.DownloadData();
    }
}
