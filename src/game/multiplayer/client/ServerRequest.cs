namespace Drovanite.Game.Multiplayer;

public enum RequestState
{
    Pending,
    Answered,
    BadReply,
    Failed,
}

/// <summary>A multiplayer request on its way, for whoever waits for it.</summary>
public sealed class ServerRequest
{
    private readonly DateTime sentAt = Clock.Now;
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
    /// A routine for the screen that needs the reply. When the request fails or takes too long it shows the error,
    /// once; and since it stops with its screen, a player who has left is not told.
    /// </summary>
    public IEnumerable<Wait> Attend(Action gaveUp)
    {
        var deadline = Clock.RealTime + MultiplayerLoadingBehaviour.Patience;
        yield return Wait.Until(() => State != RequestState.Pending || Clock.RealTime > deadline);
        if (State == RequestState.Answered)
            yield break;

        gaveUp();
        MultiplayerLoadingBehaviour.ShowError(Error);
    }

    internal void End(RequestState state, string error = "")
    {
        (State, Error) = (state, error);
        ended?.Invoke(state);
        ended = null;
    }
}
