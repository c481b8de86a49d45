/*
 * Runs a single-player ride for as long as its screen is enabled. Enabling starts the game and
 * lays out the coin and time panels; after a few frames OnFrame lifts the pause, and from then on
 * it checks the bike's state each frame and switches to the crash, restart or results screen.
 * Disabling hides the panels and resets the counters for the next attempt.
 */
namespace Drovanite.Game.Ride;

/// <summary>The screen of a single-player ride: it starts the ride, watches for its end, and counts the coins.</summary>
public sealed class GameBehaviour : Component
{
    private const int FramesBeforeStart = 3;
    private const float ShortTimeLimit = 60;
    private const float LongTimeLimit = 360;
    private const string PanelSuffix = "_SP";

    private float secondsSinceFinish;
    /// <summary>
    /// Differs from any count of 0 or more, so the first ShowCoins writes the label.
    /// </summary>
    private int coins = -1;
    private int frame;
    private Label coinText = null!;
    private SceneObject skipButton = null!;
    private Box coinDisplayPanel = null!;
    private Box timeDisplayPanel = null!;
    private (Vector2 Anchor, Vector2 Position) coinPlace;

    public float waitAfterFinish { get; init; } = 2;

    public static float TimeLimit => GameManager.longLevel ? LongTimeLimit : ShortTimeLimit;

    /// <summary>The limit ends a stretch in which the rider is stuck, so each restart from a checkpoint has its own.</summary>
    public static bool IsTimeUp => GameManager.StretchElapsed > TimeLimit;

    private static GameScreenType ResultsScreen =>
        GameManager.longLevel ? GameScreenType.PostGameLong : GameScreenType.PostGame;

    public void Reset()
    {
        (frame, secondsSinceFinish) = (0, 0);
        skipButton.Active = false;
    }

    protected override void OnCreated()
    {
        var canvas = Scene.Find("CanvasDynamic") ?? throw new InvalidOperationException("The ride has no canvas.");
        canvas.Get<Canvas>().Enabled = true;
        coinText = Owner.Get<Label>("LevelCoinPanel/CoinText");
        coinText.Text = "0";
        coinDisplayPanel = MovePanel("LevelCoinPanel", canvas);
        timeDisplayPanel = MovePanel("TimeDisplay", canvas);
        // Remembered before OnEnabled can move the panel, so that a short level can put it back.
        coinPlace = PlaceOf(coinDisplayPanel);
        skipButton = Owner.Child("SkipButton");
        skipButton.Active = false;
    }

    protected override void OnEnabled()
    {
        if (!Startup.Initialized)
            return;

        GameManager.StartGame();
        TelemetryManager.EventLevelstart(LevelManager.CurrentLevelName);

        // A long level hides the time display, and the coins take its place.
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

        // The panels hang under the canvas, not under this screen, so they have to be hidden by
        // hand.
        Utils.Active(coinDisplayPanel.Owner, false);
        Utils.Active(timeDisplayPanel.Owner, false);
        Reset();
    }

    protected override void OnFrame()
    {
        // Three frames only count up, and the work below begins with the fourth. OnDisabled sets
        // the count back to 0, so each new ride waits again.
        if (frame < FramesBeforeStart)
        {
            frame++;
            return;
        }

        // Tested each frame, so a level that finishes loading late is started as soon as it is
        // ready.
        if (GameManager.initialized && LevelManager.loadedLevel && GameManager.gamePaused)
            GameManager.ExecuteCommand(GameCommand.PauseOff);
        if (GameManager.playerState is { } state && state.Exists())
            Supervise(state);
        ShowCoins();
    }

    private static (Vector2, Vector2) PlaceOf(Box panel) => (panel.AnchorMin, panel.Position);

    private Box MovePanel(string name, SceneObject canvas)
    {
        // Removes a panel of the same name that an earlier screen left on the canvas; otherwise
        // there would be two.
        canvas.Find(name + PanelSuffix)?.DestroyNow();
        var panel = Owner.Child(name);
        (panel.Name, panel.Active) = (name + PanelSuffix, false);
        panel.SetParent(canvas);
        return panel.Box;
    }

    /// <summary>No test stops the others: of several screen switches the last one holds.</summary>
    private void Supervise(BikeStateData state)
    {
        // The finish is tested first, so a rider who dies after crossing the line still gets the
        // results and not the crash screen.
        if (state.finished)
            AwaitResults();
        else if (state.dead)
            UIManager.SwitchScreen(GameScreenType.Crash);

        // Comes after the switches above, so a restart overrides them.
        if (GameManager.lastCommand == GameCommand.Reset)
            UIManager.SwitchScreen(GameScreenType.PreGame);
        if (!state.dead)
            GameManager.CheckBikeAgainstBounds();
        if (IsTimeUp)
            GameManager.ExecuteCommand(GameCommand.KillBike);
    }

    private void AwaitResults()
    {
        // With the default of 2, the results open by themselves two seconds of Clock.Delta after
        // the finish; until then the skip button leads to the same screen.
        if (secondsSinceFinish >= waitAfterFinish)
        {
            UIManager.SwitchScreen(ResultsScreen);
            return;
        }

        // Set up only once, on the first frame after the finish.
        if (!skipButton.Active)
            (skipButton.Active, skipButton.Get<UIButtonSwitchScreen>().screen) = (true, ResultsScreen);
        secondsSinceFinish += Clock.Delta;
    }

    private void ShowCoins()
    {
        // Rewrites the text only when the count has changed.
        if (coins != PickupManager.CoinsCollected)
            coinText.Text = (coins = PickupManager.CoinsCollected).ToText();
    }
}
