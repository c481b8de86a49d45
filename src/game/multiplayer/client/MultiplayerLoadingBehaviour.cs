namespace Drovanite.Game.Multiplayer;

/// <summary>The popup behind which the player waits for the game server, and which tells them when that failed.</summary>
public sealed class MultiplayerLoadingBehaviour : Component
{
    /// <summary>The seconds that a player is kept waiting for a reply.</summary>
    public const float Patience = 10;

    public const float Never = -1;

    private const GameScreenType Popup = GameScreenType.PopupMultiplayerLoading;

    private SceneObject errorPanel = null!;
    private SceneObject progressTextBottom = null!;
    private double start;

    /// <summary>Why the last failed request failed.</summary>
    public static string ErrorMessage { get; set; } = "";

    /// <summary>Real seconds from being shown to showing the error, or <see cref="Never"/>.</summary>
    public float timeout { get; set; } = 1;

    /// <summary>Starts a wait afresh, whatever the popup showed before.</summary>
    public static void Show(float timeout = Patience)
    {
        Hide();
        Open(timeout);
    }

    public static void ShowError() => Open(timeout: 0);

    public static void Hide() => UIManager.ToggleScreen(Popup, false);

    internal static void NoteBadConnection() => ErrorMessage = Lang.Get("UI:MultiplayerPopupLoading:FailBadConnection");

    internal static void NoteNoServer() => ErrorMessage = Lang.Get("UI:MultiplayerPopupLoading:FailNoServer");

    internal static void NoteNoInternet() => ErrorMessage = Lang.Get("UI:MultiplayerPopupLoading:FailNoInternet");

    protected override void OnCreated()
    {
        errorPanel = Owner.Child("ErrorPanel");
        progressTextBottom = Owner.Child("ProgressTextBottom");
    }

    protected override void OnEnabled()
    {
        start = Clock.RealTime;
        errorPanel.Active = false;
        progressTextBottom.Active = true;
    }

    protected override void OnFrame()
    {
        if (errorPanel.Active || timeout < 0 || Clock.RealTime - start < timeout)
            return;

        progressTextBottom.Active = false;
        errorPanel.Active = true;
        errorPanel.Get<Label>("InfoText").Text =
            ErrorMessage.Length > 0 ? ErrorMessage : Lang.Get("UI:MultiplayerPopupLoading:Fail");
    }

    private static void Open(float timeout)
    {
        UIManager.SetScreenTimeout(Popup, timeout);
        UIManager.ToggleScreen(Popup, true);
    }
}
