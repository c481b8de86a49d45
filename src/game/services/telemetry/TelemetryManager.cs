namespace Drovanite.Game.Services;

/// <summary>Reports what the player does to the statistics server. Nothing waits for a reply, and nothing is retried.</summary>
public static partial class TelemetryManager
{
    private const string EventPath = "/proc/velkor_stats.php";
    private const string SysInfoSentKey = "sysInfoSent";
    private const double SysInfoInterval = 86000;
    private const float TokenDelay = 0.5f;

    /// <summary>Stands for a figure that a desktop's graphics driver does not tell.</summary>
    private const int Unknown = -1;

    private static readonly HashSet<string> FirstLevels =
    [
        .. Enumerable.Range(1, 25).Select(n => "a___" + n.ToText("000")),
    ];
    private static readonly OrderedDictionary<string, int> Levelstarts = [];
    private static Component mb = null!;

    public static void Init() => mb = Startup.MB;

    /// <summary>Sends nothing itself: the count goes out with the next event.</summary>
    public static void EventLevelstart(string levelName) =>
        Levelstarts[levelName] = Levelstarts.GetValueOrDefault(levelName) + 1;

    private static void InformServer(string eventType, HttpForm? ownFields = null)
    {
        var form = ownFields ?? new HttpForm();
        var now = (Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        var sinceLastBlock = now - Invariant.ToDouble(Preferences.GetText(SysInfoSentKey));
        // A last block ahead of now was sent by a clock that has since been set back, which must not hold off the
        // next block, and with it the request for a push token, until it catches up.
        if (sinceLastBlock > SysInfoInterval || sinceLastBlock < 0)
        {
            AddDeviceInformation(form);
            Preferences.Set(SysInfoSentKey, now.ToText());
        }

        form.Add("UID", Device.Id)
            .Add("FBID", MultiplayerManager.FBID)
            .Add("EventType", eventType)
            .Add("Version", GameVersionManager.V)
            .Add("NumCoins", DataManager.Coins)
            .Add("NumStars", DataManager.Stars);

        foreach (var (level, starts) in Levelstarts)
        {
            if (FirstLevels.Contains(level) || LevelNames.KindOf(level) != LevelButtonType.Regular)
                form.Add($"Levelstarts[{level}]", starts);
        }
        Levelstarts.Clear();

        mb.StartRoutine(SendInfo(form));
    }

    private static void AddDeviceInformation(HttpForm form)
    {
        var token = Preferences.GetText(PushRegistrationManager.TokenKey);
        if (token.Length == 0)
            mb.StartRoutine(GetAndSendNotificationToken());

        form.Add("token", token)
            .Add("SysInfo", 1)
            .Add("SysInfo_deviceModel", Device.Model)
            .Add("SysInfo_graphicsDeviceName", Device.GraphicsName)
            .Add("SysInfo_graphicsDeviceVendor", Device.GraphicsVendor)
            .Add("SysInfo_graphicsMemorySize", Unknown)
            .Add("SysInfo_graphicsPixelFillrate", Unknown)
            .Add("SysInfo_operatingSystem", Device.OperatingSystem)
            .Add("SysInfo_processorCount", Device.ProcessorCount)
            .Add("SysInfo_processorType", Device.Processor)
            .Add("SysInfo_systemMemorySize", Device.MemoryMegabytes)
            .Add("SysInfo_systemLanguage", Device.Language)
            .Add("SysInfo_preferedLanguage", Lang.PreferedLanguage)
            .Add("SysInfo_tzOffsetMinutes", Device.UtcOffsetMinutes);
    }

    private static IEnumerable<Wait> SendInfo(HttpForm form)
    {
        MultiplayerManager.SignRequest(form);
        var call = Server.Statistics.Post(EventPath, form);
        yield return call.Done;
        if (App.IsDebug)
            Utils.Log("got:" + (call.Error ?? call.Text));
    }

    private static IEnumerable<Wait> GetAndSendNotificationToken()
    {
        yield return Wait.Seconds(TokenDelay);
        Scene.Find(nameof(PushRegistrationManager))?.Get<PushRegistrationManager>().RequestDeviceToken();
    }
}
