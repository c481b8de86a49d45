/*
 * Fills the results screen once for each showing. OnEnabled clears the flags, and the first
 * OnFrame reads the times, derives the outcome from them, writes both riders and, unless the race
 * is still open, adds the callout, coins and cups. That order matters, since ShowRiders and
 * ShowOutcome both read Outcome. ShowOutcome also leaves the coins in coinsShown, which SendButton
 * later pays.
 */
namespace Drovanite.Game.Multiplayer;

/// <summary>The results screen of every kind of race: both times, and the coins and cups that go with the outcome.</summary>
public sealed partial class MultiplayerPostGameBehaviour : Component
{
    private const string PaidReplayKey = "PaidReplay";

    private static readonly Color red = Color.Hex(0xF90202);
    private static readonly Color green = Color.Hex(0x00F708);
    private static readonly Color yellow = Color.Hex(0xFFE400);

    private SceneObject playerPanel = null!;
    private SceneObject opponentPanel = null!;
    private RaceTimes times;
    private bool updated;

    // What the screen showed, which is what the button pays, however long the player reads it.
    private int coinsShown;

    public RaceOutcome Outcome { get; private set; } = RaceOutcome.Open;

    private static MPOpponent Opponent => MultiplayerManager.CurrentOpponent;

    /// <summary>
    /// Names a replay by its pair of rides. A single preference holds one mark, so paying for
    /// another pair overwrites the last.
    /// </summary>
    private static string ReplayMark => Opponent.ReplayMyRide + " " + Opponent.ReplayOppRide;

    /// <summary>A replay stays on offer until the revanche is posted, but its win is paid once.</summary>
    private static bool AlreadyPaid =>
        Opponent.MPType == MPTypes.replay && Preferences.GetText(PaidReplayKey) == ReplayMark;

    protected override void OnCreated()
    {
        playerPanel = Owner.Child("InfoPanelPlayer");
        opponentPanel = Owner.Child("InfoPanelOpponent");
        Owner.Get<UIButtonSimpleDelegate>("LevelButton").buttonDelegate = SendButton;
    }

    /// <summary>
    /// The coins must be cleared here because an open race skips ShowOutcome, the only other place
    /// that sets them; otherwise SendButton would pass on the amount of the previous showing.
    /// </summary>
    protected override void OnEnabled() => (updated, sent, coinsShown) = (false, false, 0);

    protected override void OnFrame()
    {
        if (updated)
            return;

        updated = true;
        times = ReadTimes();
        // A first race stays open even when the player did not finish, and ShowRiders takes that
        // as its cue for the pending text.
        Outcome = Opponent.MPType == MPTypes.first ? RaceOutcome.Open : times.Outcome;
        ShowRiders();
        if (Outcome != RaceOutcome.Open)
            ShowOutcome();
    }

    private static RaceTimes ReadTimes()
    {
        if (Opponent.MPType == MPTypes.replay)
            return new RaceTimes(Opponent.ReplayMyTime, Opponent.ReplayOppTime);

        // The pattern also fails when there is no player state, so that case counts as not
        // finished and gives a time of -1.
        var finished = GameManager.playerState is { finished: true };
        return new RaceTimes(finished ? GameManager.TimeElapsed : RaceTimes.NotFinished, Opponent.Time);
    }

    private static string TimeText(bool finished, float seconds) =>
        finished ? RaceTimes.Text(seconds) : Lang.Get("MP:Time:DNF");

    /// <summary>Shows a rider's gain or loss of cups; nothing when there is none.</summary>
    private static Label ShowCups(SceneObject panel, int change)
    {
        var label = panel.Get<Label>("CupText");
        label.Text = SignedNumber.Text(change);
        label.Owner.Active = panel.Child("CupImage").Active = change != 0;
        return label;
    }

    private void ShowRiders()
    {
        playerPanel.Get<Label>("NameText").Text = MultiplayerManager.DisplayName;
        playerPanel.Get<Label>("TimeText").Text = TimeText(times.IFinished, times.Mine);

        opponentPanel.Get<Label>("NameText").Text = Opponent.Name;
        opponentPanel.Get<Label>("TimeText").Text =
            Outcome == RaceOutcome.Open ? Lang.Get("MP:Time:Pending") : TimeText(times.TheyFinished, times.Theirs);
        MultiplayerManager.GetPicture(Opponent.Picture, Opponent.FBID, opponentPanel.Get<Image>("Picture"));
    }

    private void ShowOutcome()
    {
        // Cups are counted from the player's side, so a defeat negates the stake. A replay that
        // was already paid still shows its victory and cups, but no coins.
        var (calloutKey, coins, cups) = Outcome switch
        {
            RaceOutcome.Victory => (
                "MP:FinishCallout:Victory",
                AlreadyPaid ? 0 : MultiplayerManager.VictoryCoins,
                Opponent.CupsTrackWin
            ),
            RaceOutcome.Defeat => ("MP:FinishCallout:Defeat", 0, -Opponent.CupsTrackLose),
            _ => ("MP:FinishCallout:Tie", 0, 0),
        };

        var callout = Owner.Get<Label>("FinishCallout/Text");
        callout.Text = Lang.Get(calloutKey);
        callout.Color = Outcome == RaceOutcome.Defeat ? red : yellow;
        Owner.Child("BigCupImage").Active = Outcome == RaceOutcome.Victory;

        coinsShown = coins;
        var gain = Owner.Child("CoinGain");
        gain.Active = coins != 0;
        gain.Get<Label>("CoinText").Text = SignedNumber.Text(coins);
        // The opponent's panel gets the same figure with its sign turned. A win worth 12 cups
        // gives the player 12 in green and the opponent -12 in red; a defeat swaps the colours. At
        // a tie both are 0 and ShowCups hides them, so the colour does not matter.
        ShowCups(playerPanel, cups).Color = cups > 0 ? green : red;
        ShowCups(opponentPanel, -cups).Color = cups > 0 ? red : green;

        // The counter runs ahead to what the button is about to pay.
        var counter = Owner.Get<CoinDisplayBehaviour>("CoinPanel");
        counter.auto = false;
        counter.coinsTo = DataManager.Coins + coins;
    }
}
