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

    /// <summary>Why what the popup waits for failed; empty for a wait that merely took too long.</summary>
    public static string ErrorMessage { get; private set; } = "";

    /// <summary>Whether the popup is up and has not yet told the player that what it waits for failed.</summary>
    public static bool IsWaiting { get; private set; }

    /// <summary>Real seconds from being shown to showing the error, or <see cref="Never"/>.</summary>
    public float timeout { get; set; } = 1;

    /// <summary>Starts a wait afresh, whatever the popup showed before.</summary>
    public static void Show(float timeout = Patience)
    {
        Hide();
        ErrorMessage = "";
        Open(timeout);
    }

    /// <summary>Shows the error at once, with the reason of the failure that it is about, if it has one.</summary>
    public static void ShowError(string reason = "")
    {
        ErrorMessage = reason;
        Open(timeout: 0);
    }

    public static void Hide() => UIManager.ToggleScreen(Popup, false);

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
        IsWaiting = true;
    }

    protected override void OnDisabled() => IsWaiting = false;

    protected override void OnFrame()
    {
        if (errorPanel.Active || timeout < 0 || Clock.RealTime - start < timeout)
            return;

        progressTextBottom.Active = false;
        errorPanel.Active = true;
        IsWaiting = false;
        errorPanel.Get<Label>("InfoText").Text =
            ErrorMessage.Length > 0 ? ErrorMessage : Lang.Get("UI:MultiplayerPopupLoading:Fail");
    }

    private static void Open(float timeout)
    {
        UIManager.SetScreenTimeout(Popup, timeout);
        UIManager.ToggleScreen(Popup, true);
    }
}
