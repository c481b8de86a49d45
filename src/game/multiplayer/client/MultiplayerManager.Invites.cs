namespace Drovanite.Game.Multiplayer;

public static partial class MultiplayerManager
{
    public const string LAST_INVITE_TIMESTAMP_KEY = "LastInviteTimestamp";

    /// <summary>How many invited friends earn a bonus, and how many invited at once earn the power boost.</summary>
    public const int InvBonusNum = 5;

    private const string HasInvitedKey = "HasInvited";
    private const string InvitedEveryoneKey = "HasInvitedEveryone";
    private const string InviteBonusMarkKey = "InviteBonusMark";
    private const int MaxRecipients = 100;
    private const float LoginPollDelay = 0.3f;

    /// <summary>The coins for the first to the fifth invited friend who joins.</summary>
    private static readonly int[] InvBonusAmmount = [0, 20000, 30000, 45000, 55000, 100000];

    private static int asapCounter;

    public static bool HasInvitedEveryone => Preferences.GetInt(InvitedEveryoneKey) != 0;

    /// <summary>The coins for the friends who joined after the first <paramref name="paid"/>.</summary>
    public static int InviteBonus(int paid, int joined) =>
        InvBonusAmmount.Skip(Math.Clamp(paid, 0, InvBonusNum) + 1).Take(joined).Sum();

    /// <summary>Opens the invite dialog, after a social log-in if one is needed.</summary>
    public static void ButtonFBInvite()
    {
        MultiplayerLoadingBehaviour.Show(MultiplayerLoadingBehaviour.Never);
        if (HasFB && Platform.Social is { IsInitialized: true, IsLoggedIn: true })
        {
            var title = Lang.Get("FBFriendSelectorTitle");
            Platform.Social.Invite(new(title, Lang.Get("FBInviteTitle"), FBFriendsPlaying, MaxRecipients), OnInvited);
        }
        else
        {
            FBConnect();
            Queue(OpenInvitePopupASAP());
        }
    }

    private static IEnumerable<Wait> OpenInvitePopupASAP()
    {
        if (asapCounter > 0)
            yield break;

        asapCounter++;
        while (connecting && !Platform.Social.IsLoggedIn)
            yield return Wait.RealSeconds(LoginPollDelay);

        // From here on it is the server that is waited for, and no longer the player.
        var deadline = Clock.RealTime + MultiplayerLoadingBehaviour.Patience;
        while (connecting && Clock.RealTime < deadline)
            yield return Wait.RealSeconds(LoginPollDelay);
        asapCounter--;

        if (!HasFB || !Platform.Social.IsLoggedIn)
            MultiplayerLoadingBehaviour.Hide();
        else if (LoggedIn)
            ButtonFBInvite();
        else
            MultiplayerLoadingBehaviour.ShowError(login?.Error ?? "");
    }

    private static void OnInvited(SocialResult result)
    {
        if (result.Recipients is not { } invited)
        {
            MultiplayerLoadingBehaviour.ShowError();
            return;
        }

        MultiplayerLoadingBehaviour.Hide();
        if (invited.Count == 0)
            return;

        Preferences.Set(HasInvitedKey, 1);
        Preferences.Set(LAST_INVITE_TIMESTAMP_KEY, Clock.Now);
        Preferences.Save();
        if (invited.Count >= InvBonusNum)
            GrantPowerBoost();

        var form = new HttpForm();
        foreach (var (index, id) in invited.Index())
            form.Add($"IDs[{index.ToText()}]", id);
        Send("post_invites", form);
    }

    private static void GrantPowerBoost()
    {
        DataManager.GiveTemporaryPowerBoost();
        DataManager.SetupTemporaryBoostExpirationCheck();
        RecalculateMyPowerRating();
        UIManager.ToggleScreen(GameScreenType.PopupInviteFriendsForPower, false);
        TelemetryManager.EventPowerBoostEnabled();
    }

    private static void GetInviteBonus()
    {
        if (HasInvitedEveryone || Preferences.GetInt(HasInvitedKey) != 1)
            return;

        // The server pays a bonus once, to the mark of the request that asked for it, so a request whose reply never
        // came is asked again under its mark at the next start.
        var mark = Preferences.GetText(InviteBonusMarkKey);
        // A mark that the save file already holds was paid by a run that died before it could let the mark go.
        if (mark.Length == 0 || mark == DataManager.InviteBonusPaidMark)
        {
            mark = RequestMark.At(Clock.UtcNow);
            Preferences.Set(InviteBonusMarkKey, mark);
            Preferences.Save();
        }
        ShowBadReply(Send("get_invite_bonus", new HttpForm(), reply => PayInviteBonus(reply, mark), mark));
    }

    private static void PayInviteBonus(Json reply, string mark)
    {
        var paid = Math.Clamp(reply["bonus_received"].AsInt(), 0, InvBonusNum);
        var joined = Math.Clamp(reply["bonus_new"].AsInt(), 0, MaxRecipients);
        if (joined == 0)
        {
            ForgetInviteBonusMark();
            return;
        }

        var coins = InviteBonus(paid, joined);
        NewsListManager.Push(
            Lang.Get("News:Invite bonus |param| coins ", coins),
            NewsListItemType.prize,
            GameScreenType.Levels
        );
        if (paid + joined >= InvBonusNum)
            Preferences.Set(InvitedEveryoneKey, 1);

        DataManager.Coins += coins;
        DataManager.InviteBonusPaidMark = mark;
        DataManager.Flush();
        ForgetInviteBonusMark();
        TelemetryManager.EventInviting(joined);
    }

    private static void ForgetInviteBonusMark()
    {
        Preferences.Delete(InviteBonusMarkKey);
        Preferences.Save();
    }
}
