namespace Drovanite.Game.Ride;

/// <summary>The screen of a single-player ride: it starts the ride, watches for its end, and counts the coins.</summary>
public sealed class GameBehaviour : RideWatchBehaviour
{
    private const float ShortTimeLimit = 60;
    private const float LongTimeLimit = 360;
    private const string PanelSuffix = "_SP";

    private int coins = -1;
    private Label coinText = null!;
    private Box coinDisplayPanel = null!;
    private Box timeDisplayPanel = null!;
    private (Vector2 Anchor, Vector2 Position) coinPlace;

    public static float TimeLimit => GameManager.longLevel ? LongTimeLimit : ShortTimeLimit;

    /// <summary>The limit ends a stretch in which the rider is stuck, so each restart from a checkpoint has its own.</summary>
    public static bool IsTimeUp => GameManager.StretchElapsed > TimeLimit;

    protected override GameScreenType CrashScreen => GameScreenType.Crash;

    protected override GameScreenType RestartScreen => GameScreenType.PreGame;

    protected override GameScreenType ResultsScreen =>
        GameManager.longLevel ? GameScreenType.PostGameLong : GameScreenType.PostGame;

    protected override bool IsOutOfTime => IsTimeUp;

    protected override void OnCreated()
    {
        base.OnCreated();
        var canvas = Scene.Find("CanvasDynamic") ?? throw new InvalidOperationException("The ride has no canvas.");
        canvas.Get<Canvas>().Enabled = true;
        coinText = Owner.Get<Label>("LevelCoinPanel/CoinText");
        coinText.Text = "0";
        coinDisplayPanel = MovePanel("LevelCoinPanel", canvas);
        timeDisplayPanel = MovePanel("TimeDisplay", canvas);
        coinPlace = PlaceOf(coinDisplayPanel);
    }

    protected override void OnEnabled()
    {
        if (!Startup.Initialized)
            return;

        GameManager.StartGame();
        TelemetryManager.EventLevelstart(LevelManager.CurrentLevelName);

        var (anchor, position) = GameManager.longLevel ? PlaceOf(timeDisplayPanel) : coinPlace;
        coinDisplayPanel.AnchorMin = coinDisplayPanel.AnchorMax = anchor;
        coinDisplayPanel.Position = position;
        timeDisplayPanel.Owner.Active = !GameManager.longLevel;
        coinDisplayPanel.Owner.Active = true;
        ShowCoins();
    }

    protected override void OnDisabled()
    {
        if (!Startup.Initialized)
            return;

        Utils.Active(coinDisplayPanel.Owner, false);
        Utils.Active(timeDisplayPanel.Owner, false);
        Reset();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        ShowCoins();
    }

    private static (Vector2, Vector2) PlaceOf(Box panel) => (panel.AnchorMin, panel.Position);

    private Box MovePanel(string name, SceneObject canvas)
    {
        canvas.Find(name + PanelSuffix)?.DestroyNow();
        var panel = Owner.Child(name);
        (panel.Name, panel.Active) = (name + PanelSuffix, false);
        panel.SetParent(canvas);
        return panel.Box;
    }

    private void ShowCoins()
    {
        if (coins != PickupManager.CoinsCollected)
            coinText.Text = (coins = PickupManager.CoinsCollected).ToText();
    }
}
