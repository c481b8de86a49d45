namespace Drovanite.Game.Multiplayer;

public enum RequestState
{
    Pending,
    Answered,
    BadReply,
    Failed,
}

/// <summary>
/// A multiplayer request on its way, for whoever waits for it. The player is kept waiting for it no longer than
/// <see cref="MultiplayerLoadingBehaviour.Patience"/>: past that it is abandoned, and fails.
/// </summary>
public sealed class ServerRequest
{
    private readonly DateTime sentAt = Clock.Now;

    // On game time, as are the retries: a request sent as a ride waits at its start line or in a pause is not given up
    // while its next attempt is held back. A player waiting behind the loading popup runs the clock at full speed.
    private readonly double deadline = Clock.Time + MultiplayerLoadingBehaviour.Patience;
    private Action<RequestState>? ended;

    public RequestState State { get; private set; }

    /// <summary>Why it failed, in the player's words; empty while it is on its way and once it is answered.</summary>
    public string Error { get; private set; } = "";

    /// <summary>Whether asking again so soon would be needless. After an error it never is.</summary>
    public bool IsFresh(TimeSpan span) =>
        State is RequestState.Pending or RequestState.Answered && Clock.IsRecent(sentAt, span);

    /// <summary>Runs the action when the request has ended, or at once if it already has.</summary>
    public ServerRequest Then(Action<RequestState> action)
    {
        if (State == RequestState.Pending)
            ended += action;
        else
            action(State);
        return this;
    }

    /// <summary>
    /// A routine for the screen that needs the reply. When the request fails it shows the error, once; and since it
    /// stops with its screen, a player who has left is not told.
    /// </summary>
    public IEnumerable<Wait> Attend(Action gaveUp)
    {
        yield return Wait.Until(() => State != RequestState.Pending);
        if (State == RequestState.Answered)
            yield break;

        gaveUp();
        MultiplayerLoadingBehaviour.ShowError(Error);
    }

    /// <summary>The routine that abandons the request at its deadline.</summary>
    internal IEnumerable<Wait> Expire()
    {
        yield return Wait.Until(() => State != RequestState.Pending || Clock.Time > deadline);
        End(RequestState.Failed, Lang.Get("UI:MultiplayerPopupLoading:Fail"));
    }

    /// <summary>Only the first end counts: what comes for an abandoned request comes too late.</summary>
    internal void End(RequestState state, string error = "")
    {
        if (State != RequestState.Pending)
            return;

        (State, Error) = (state, error);
        ended?.Invoke(state);
        ended = null;
    }
}
