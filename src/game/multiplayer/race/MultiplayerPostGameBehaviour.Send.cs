/*
 * Settles a race when the results button is pressed, then leads the player on by the kind of race.
 * A replay is not posted and goes on to the revanche; a revanche is posted while the next first
 * race starts; any other kind is posted behind the loading screen before the map opens. SendButton
 * needs OnFrame to have set the outcome, the times and the coins for this showing.
 */
namespace Drovanite.Game.Multiplayer;

public sealed partial class MultiplayerPostGameBehaviour
{
    private bool sent;

    /// <summary>Settles the race, sends its result and moves on. It acts once for each showing.</summary>
    public void SendButton()
    {
        // Before the first OnFrame the outcome and times may still be those of the last showing,
        // and a second press would count the race twice.
        if (sent || !updated)
            return;

        sent = true;
        if (!AlreadyPaid)
        {
            // Once the mark is stored AlreadyPaid turns true for this replay, so the payment below
            // uses the remembered coinsShown.
            if (Opponent.MPType == MPTypes.replay)
                Preferences.Set(PaidReplayKey, ReplayMark);
            MultiplayerManager.CountGame(Outcome, coinsShown);
        }

        var opponent = Opponent;
        var (track, kind) = (opponent.RaceTrack, opponent.MPType);
        // A replay or an unfinished ride is reported as "-1", any other in the same two-decimal
        // text that the screen shows.
        var time = kind != MPTypes.replay && times.IFinished ? RaceTimes.Text(times.Mine) : "-1";
        var (win, lose) =
            kind == MPTypes.first
                ? (opponent.CupsNextTrackWin, opponent.CupsNextTrackLose)
                : (opponent.CupsTrackWin, opponent.CupsTrackLose);
        TelemetryManager.EventFinishedMP(
            opponent.LeagueChallengeId,
            track,
            Outcome == RaceOutcome.Victory,
            time,
            win,
            lose
        );

        switch (kind)
        {
            case MPTypes.replay:
                PlayNext(MPTypes.revanche);
                break;
            case MPTypes.revanche:
                var revanche = Post("");
                revanche.Then(_ => ShowLostResult(revanche, opponent));
                PlayNext(MPTypes.first);
                break;
            default:
                MultiplayerLoadingBehaviour.Show();
                StartRoutine(LeaveAfter(Post(Owner.Find("InputField/Text")?.Get<Label>().Text ?? "")));
                break;
        }

        ServerRequest Post(string message) =>
            MultiplayerManager.MPPostGame(opponent.LeagueChallengeId, track, time, win, lose, Outcome, message);
    }

    private static void PlayNext(MPTypes kind)
    {
        Opponent.MPType = kind;
        // When no race can be started, the player goes to the map instead of staying on settled
        // results.
        if (!Opponent.Play())
            Leave();
    }

    /// <summary>The player leaves whatever becomes of the post; an error then stays in front of the map.</summary>
    private static IEnumerable<Wait> LeaveAfter(ServerRequest post)
    {
        foreach (var wait in post.Attend(gaveUp: Leave))
            yield return wait;

        // Only an answered post leaves from here; otherwise leaving is up to the gaveUp callback.
        if (post.State == RequestState.Answered)
        {
            MultiplayerLoadingBehaviour.Hide();
            Leave();
        }
    }

    private static void Leave()
    {
        LevelManager.KillLevel();
        UIManager.SwitchScreen(GameScreenType.Levels);
    }

    /// <summary>A revanche is posted behind the next race, which has to stop for the error.</summary>
    private static void ShowLostResult(ServerRequest post, MPOpponent opponent)
    {
        // A lost result is reported while its own duel is still loaded, or while no game is
        // initialized. During a ride against another opponent or on another track it is dropped
        // without a message.
        var stillInDuel = opponent == Opponent && opponent.RaceTrack == LevelManager.CurrentLevelName;
        if (post.State == RequestState.Answered || (GameManager.initialized && !stillInDuel))
            return;

        if (UIManager.currentScreenType == GameScreenType.MultiplayerGame)
        {
            GameManager.ExecuteCommand(GameCommand.PauseOn);
            UIManager.SwitchScreen(GameScreenType.MultiplayerPause);
        }
        MultiplayerLoadingBehaviour.ShowError(post.Error);
    }
}
