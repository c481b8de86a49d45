namespace Drovanite.Game.Progression;

/// <summary>
/// Decides when a spin of the wheel is due, and draws and pays its prize. Spins come in sessions, each of which walks
/// through ever longer waits; ten minutes away from the game begin a new one.
/// </summary>
public static partial class SpinManager
{
    private const string SessionKey = "SpinSession";
    private const string ProgressKey = "SpinProgress";
    private const string SpinTimeKey = "SpinTimestamp";
    private const string QuitTimeKey = "QuitTimestamp";
    private const string PauseTimeKey = "PauseTimestamp";
    private const string TillSkipKey = "SpinTillSkip";
    private const string IntroducingLevel = "a___002";
    private const int ClaimsBetweenSkips = 2;
    private const int MINUTES_TO_KEEP_PROGRESS_IF_INACTIVE = 10;

    private static SpinEntity[] activeProgression = SpinEntity.firstSpinProgression;
    private static DateTime lastSpinTimestamp;
    private static bool saveQuitTimestamp = true;

    public static bool initialized { get; private set; }

    public static int spinSession { get; private set; }

    /// <summary>True while the wheel's popup is open.</summary>
    public static bool spinInProgress { get; set; }

    /// <summary>The step in the session. The last step repeats.</summary>
    public static int spinProgress
    {
        get => Math.Clamp(field, 0, activeProgression.Length - 1);
        private set;
    }

    /// <summary>The wheel stays out of sight until the player has got the hang of riding.</summary>
    public static bool IsIntroduced => DataManager.HasTried(IntroducingLevel);

    private static SpinEntity Step => activeProgression[spinProgress];

    public static void Init()
    {
        spinSession = Preferences.GetInt(SessionKey);

        // A run that was killed left no quit time. The later of its last pause and its last spin stands in, or killing
        // the game would earn a spin: a pause that a spin came after is old news of a player who was still there.
        if (!Preferences.Has(QuitTimeKey))
            ReturnAfter(LastSign(PauseTimeKey, SpinTimeKey));

        // A session that the quit time closes still plays the progression of the one before.
        activeProgression = spinSession < 1 ? SpinEntity.firstSpinProgression : SpinEntity.defaultSpinProgression;
        ReturnAfter(QuitTimeKey);
        initialized = true;

        // Still there only when the last run ended between the draw and the claim. Paid in a new session, it does not
        // take the spin that the session begins with.
        if (UnpaidPrize is { } owed)
        {
            prize = owed;
            GivePrize();
        }
    }

    public static void OnPause(bool paused)
    {
        // Before its start the wheel holds defaults, which must not replace the session and progress on disk.
        if (!initialized)
            return;

        if (paused)
            Leave(PauseTimeKey);
        else
            ReturnAfter(PauseTimeKey);
    }

    public static void OnQuit()
    {
        // Nor pay a prize that it has not read yet: the next start pays it.
        if (!initialized)
            return;

        // Cups need a request to the server, for which it is too late now; the next start pays them.
        if (prize.Cups == 0)
            GivePrize();
        if (!saveQuitTimestamp)
            return;

        Preferences.Delete(PauseTimeKey);
        Leave(QuitTimeKey);
    }

    /// <summary>For testing: forgets every session, so that the next start plays the first one.</summary>
    public static void Reset()
    {
        (spinProgress, lastSpinTimestamp, saveQuitTimestamp) = (0, Clock.Now, false);
        foreach (var key in (string[])[ProgressKey, SessionKey, SpinTimeKey, QuitTimeKey, PauseTimeKey])
            Preferences.Delete(key);
        Preferences.Save();
    }

    public static bool CanHazSpin() => initialized && GetTimeTillSpin() == TimeSpan.Zero;

    public static TimeSpan GetTimeSinceSpin()
    {
        // A clock that is set back starts the wait anew, instead of adding its whole jump to it.
        if (Clock.Since(lastSpinTimestamp) < TimeSpan.Zero)
            Preferences.Set(SpinTimeKey, lastSpinTimestamp = Clock.Now);
        return Clock.Since(lastSpinTimestamp);
    }

    public static TimeSpan GetTimeTillSpin()
    {
        var left = TimeSpan.FromMinutes(Step.Minutes) - GetTimeSinceSpin();
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    /// <summary>A routine that shows the wait for the next spin once a second, and calls back when the spin is due.</summary>
    public static IEnumerable<Wait> CountDownToSpin(Label timeText, Action whenDue)
    {
        while (!CanHazSpin())
        {
            timeText.Text = Countdown.Minutes(GetTimeTillSpin());
            yield return Wait.Seconds(1);
        }

        whenDue();
    }

    /// <summary>Makes a spin due now, as the reward for a video.</summary>
    public static void CancelWaiting()
    {
        // Told back from an instant, since a local time an hour before may be one that the clocks skipped.
        lastSpinTimestamp = Clock.LocalOf(Clock.UtcNow - TimeSpan.FromMinutes(Step.Minutes));
        Preferences.Set(SpinTimeKey, lastSpinTimestamp);
        Preferences.Set(TillSkipKey, ClaimsBetweenSkips);
        Preferences.Save();
    }

    /// <summary>The claims still needed before a video may cancel a wait again.</summary>
    public static int GetSpinsTillSkip() => Preferences.GetInt(TillSkipKey, max: ClaimsBetweenSkips);

    public static string GetTelemetryMessage() =>
        $"Spin completed with prize {prize} session: {spinSession} spin progress in session: {spinProgress}";

    private static void Leave(string timeKey)
    {
        Preferences.Set(timeKey, Clock.Now);
        StoreSession();
    }

    private static string LastSign(string pauseKey, string spinKey) =>
        !Preferences.Has(pauseKey)
        || (
            Preferences.GetDate(pauseKey) is { } pause
            && Preferences.GetDate(spinKey) is { } spin
            && Clock.Between(pause, spin) > TimeSpan.Zero
        )
            ? spinKey
            : pauseKey;

    private static void ReturnAfter(string timeKey)
    {
        if (!Preferences.Has(timeKey))
            return;

        var sameSession = Clock.IsRecent(
            Preferences.GetDate(timeKey),
            TimeSpan.FromMinutes(MINUTES_TO_KEEP_PROGRESS_IF_INACTIVE)
        );
        if (!sameSession)
            Preferences.Delete(SpinTimeKey);

        spinSession = Preferences.GetInt(SessionKey) + (sameSession ? 0 : 1);
        spinProgress = sameSession ? Preferences.GetInt(ProgressKey) : 0;
        lastSpinTimestamp = Preferences.GetDate(SpinTimeKey) ?? Clock.Now;
        if (timeKey == QuitTimeKey)
            Preferences.Delete(timeKey);
        StoreSession();
    }

    private static void StoreSession()
    {
        Preferences.Set(ProgressKey, spinProgress);
        Preferences.Set(SessionKey, spinSession);
        Preferences.Save();
    }
}
