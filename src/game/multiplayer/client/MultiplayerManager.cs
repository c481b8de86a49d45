namespace Drovanite.Game.Multiplayer;

/// <summary>The multiplayer client: who the player is, how they stand, and every exchange with the game server.</summary>
public static partial class MultiplayerManager
{
    private const string VersionFile = "/newmp/v_android.txt";
    private const float AnonymousNewsPeriod = 1800;
    private const float SocialNewsPeriod = 60;

    /// <summary>How many single-player levels the player had finished at start-up.</summary>
    public static int NumSP { get; private set; }

    /// <summary>Whether the server speaks this game's multiplayer version; null while that is not known.</summary>
    public static bool? AppVersionOk { get; private set; }

    public static void Init()
    {
        RecalculateMyPowerRating();
        LoadIdentity();
        if (HasFB)
            GetInviteBonus();
        ReportOwedCups();
        Queue(CheckMPNews(HasFB ? SocialNewsPeriod : AnonymousNewsPeriod));

        LoadStanding();
        RecalculateLevel();
        Queue(checkAppVersion());
        NumSP = DataManager.GetNumSP(false);

        if (HasFB)
            FBConnect();
        else
            MPConnect();
    }

    /// <summary>A failed check leaves the player where they are: by then they may be in a ride.</summary>
    private static IEnumerable<Wait> checkAppVersion()
    {
        var call = Server.Game.Get(VersionFile);
        yield return call.Done;
        if (call.Error is not null)
            yield break;

        AppVersionOk = call.Text == GameVersionManager.VMP;
        yield return Wait.Until(() => !GameManager.initialized);
        UIManager.ToggleScreen(GameScreenType.PopupDownloadLatestVersion, AppVersionOk == false);
    }

    /// <summary>Runs a routine on the application's own host, where no change of screen can stop it.</summary>
    private static void Queue(IEnumerable<Wait> routine) =>
        Startup.MB.MoveToMainThread(() => Startup.MB.StartRoutine(routine));
}
