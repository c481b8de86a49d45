namespace Drovanite.Game.Multiplayer;

public static partial class MultiplayerManager
{
    /// <summary>While this preference is missing, the multiplayer menu shows its introduction.</summary>
    public const string HadIntroKey = "HadIntroGame";

    private const string NoAccount = "0";

    /// <summary>From the start of a social log-in until the game server has answered it, or either has failed.</summary>
    private static bool connecting;

    /// <summary>The last log-in, whose failure the invite dialog reports when it waited for it in vain.</summary>
    private static ServerRequest? login;

    /// <summary>The anonymous multiplayer id.</summary>
    public static string MPID { get; private set; } = "";

    /// <summary>Whether a social-network account is connected.</summary>
    public static bool HasFB { get; private set; }

    public static string FBID { get; private set; } = NoAccount;

    /// <summary>Whether the game server has answered a log-in in this run.</summary>
    public static bool LoggedIn { get; private set; }

    public static string PlayerName { get; private set; } = "";

    /// <summary>The player's name, or a word for them while the server has given none.</summary>
    public static string DisplayName => PlayerName.Length > 0 ? PlayerName : Lang.Get("MP:You");

    /// <summary>Connects the social-network account, then logs in to the game server with it.</summary>
    public static void FBConnect()
    {
        connecting = true;
        if (Platform.Social.IsInitialized)
            FBInitCallback();
        else
            Platform.Social.Initialize(FBInitCallback);
    }

    /// <summary>Forgets the account and the standing kept on this device. The anonymous id changes at the next start.</summary>
    public static void FBLogOut()
    {
        SetAccount(null);
        (NumWins, NumGames, MPLevel, Cups) = (0, 0, 1, 0);
        (LoggedIn, PlayerName) = (false, "");
        ForgetOpponents();

        Preferences.Delete("MPID");
        Preferences.Delete(HadIntroKey);
        Preferences.Set("MPNumReset", Preferences.GetInt("MPNumReset") + 1);
        SaveStanding();
        // The races of the rest of this run belong to the guest that the next start comes back as, not to the one
        // that the profile took over, which the server has let go.
        UpdateMPID();
    }

    private static void LoadIdentity()
    {
        HasFB = Preferences.GetInt("HasFB") == 1;
        if (HasFB)
            FBID = Preferences.GetText("FBID", NoAccount);
        UpdateMPID();
    }

    private static void UpdateMPID() =>
        MPID = Preferences.GetText("MPID", $"AN-{Preferences.GetInt("MPNumReset").ToText()}-{Device.Id}");

    private static void FBInitCallback()
    {
        if (Platform.Social.AccessToken is { } token)
            FinishConnection(token);
        else
            Platform.Social.LogIn(["email", "user_friends"], FBLoginCallback);
    }

    private static void FBLoginCallback(SocialResult result)
    {
        if (result.Error is null && Platform.Social.AccessToken is { } token)
            FinishConnection(token);
        else
            connecting = false;
    }

    private static void FinishConnection(AccessToken token)
    {
        SetAccount(token.UserId);
        MPConnect().Then(_ => connecting = false);
    }

    private static void SetAccount(string? userId)
    {
        (HasFB, FBID) = (userId is not null, userId ?? NoAccount);
        Preferences.Set("HasFB", HasFB ? 1 : 0);
        Preferences.Set("FBID", FBID);
    }

    private static ServerRequest MPConnect()
    {
        var request = Send(
            "login",
            new HttpForm(),
            reply =>
            {
                // The server owns the count, but one that falls to nothing at a log-in without a race on record
                // means that it took the player for someone new, which the player has to hear of.
                var cups = reply["cups"].Cups();
                // Only a server that tells the races can say that none are on record.
                if (cups == 0 && Cups > 0 && reply["raced"] is { Exists: true } raced && !raced.AsBool())
                    Shell.ShowNotice("UI:Notice:CupsUnknown");
                Cups = cups;
                PlayerName = reply["name"].Shown();
                LoggedIn = true;
            }
        );
        Preferences.Save();
        return login = ShowBadReply(request);
    }
}
