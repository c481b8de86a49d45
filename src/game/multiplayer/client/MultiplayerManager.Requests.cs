namespace Drovanite.Game.Multiplayer;

public static partial class MultiplayerManager
{
    /// <summary>The path of the multiplayer script, up to the name of the method.</summary>
    public const string MethodPath = "/newmp/velkor_mp.php?method=";

    private const int Attempts = 5;
    private const int PostGameAttempts = 7;
    private const float RetryDelay = 0.5f;
    private const float ServerErrorDelay = 0.7f;
    private const string ServerError = "Internal Server Error";

    /// <summary>
    /// Posts a signed form, and tries again a few times when that fails. Once <paramref name="abandoned"/> says so, it
    /// sends nothing more and calls neither handler. A request that repeats one whose reply was lost gives its
    /// <paramref name="mark"/>, by which the server knows it.
    /// </summary>
    public static IEnumerable<Wait> MPRequest(
        string method,
        HttpForm data,
        Action<HttpCall> SuccessCallback,
        Action<HttpCall> FailureCallback,
        Func<bool>? abandoned = null,
        string? mark = null
    )
    {
        abandoned ??= static () => false;
        data.Add("UID", Device.Id)
            .Add("MPID", MPID)
            .Add("FBID", FBID)
            .Add("Token", HasFB ? Platform.Social.AccessToken?.Text : "")
            .Add("NumSP", NumSP)
            .Add("Version", GameVersionManager.V)
            .Add("OSType", "0");

        // A log-in between two attempts must not make the signature disagree with the form.
        var signer = FBID;
        SignRequest(data, signer, mark);
        Utils.Log($"::: MPRequest -- {method} :::");

        for (var left = method == PostGameMethod ? PostGameAttempts : Attempts; ; )
        {
            var call = Server.Game.Post(MethodPath + method, data);
            yield return Wait.Until(() => call.IsDone || abandoned());
            if (abandoned())
                yield break;
            if (call.Error is null)
            {
                SuccessCallback(call);
                yield break;
            }

            if (call.Error.Contains(ServerError))
            {
                SignRequest(data, signer);
                yield return Wait.Seconds(ServerErrorDelay);
            }
            if (App.IsDebug)
                Utils.Log($"{method}: {call.Error}");
            yield return Wait.Seconds(RetryDelay);
            if (abandoned())
                yield break;
            if (--left == 0)
            {
                FailureCallback(call);
                yield break;
            }
        }
    }

    /// <summary>Appends "Mark" and "MarkIV".</summary>
    public static void SignRequest(HttpForm form) => SignRequest(form, FBID);

    /// <summary>
    /// Queues a request. <paramref name="read"/> gets the reply's object, and throws
    /// <see cref="InvalidDataException"/> at what it cannot read. A failure keeps its text for the loading popup.
    /// </summary>
    internal static ServerRequest Send(string method, HttpForm form, Action<Json>? read = null, string? mark = null)
    {
        var request = new ServerRequest();
        // A slow reply may be about whoever the player was before a log-in or a log-out, and is not theirs to read.
        var account = FBID;
        Queue(
            MPRequest(
                method,
                form,
                call => Read(request, call, account == FBID ? read : null),
                call => request.End(RequestState.Failed, FailureText(call.Reached)),
                abandoned: () => request.State != RequestState.Pending,
                mark
            )
        );
        // A server that never answers would otherwise keep the request, and whoever waits for it, for minutes.
        Queue(request.Expire());
        return request;
    }

    private static void SignRequest(HttpForm form, string socialId, string? mark = null)
    {
        mark ??= RequestMark.At(Clock.UtcNow);
        form.Add("Mark", mark).Add("MarkIV", Sha1.Sha1Sum(mark + Device.Id + socialId + Settings.Get("SigningSuffix")));
    }

    private static void Read(ServerRequest request, HttpCall call, Action<Json>? read)
    {
        try
        {
            // Every method answers with an object, so a page in its place is no answer even where nothing is read.
            var reply = Json.Parse(call.Bytes).Object();
            read?.Invoke(reply);
        }
        catch (InvalidDataException)
        {
            request.End(RequestState.BadReply, BadConnection);
            return;
        }
        request.End(RequestState.Answered);
    }

    /// <summary>
    /// A server that answered, whatever it sent, is in trouble; one that never did may be out of reach of this
    /// connection, or may not have started.
    /// </summary>
    private static string FailureText(bool reached) =>
        Server.Game.FailedToStart ? Lang.Get("UI:MultiplayerPopupLoading:FailNoServer")
        : reached ? BadConnection
        : Lang.Get("UI:MultiplayerPopupLoading:FailNoInternet");

    private static string BadConnection => Lang.Get("UI:MultiplayerPopupLoading:FailBadConnection");

    /// <summary>For requests that the player did not ask for: their errors never interrupt a ride.</summary>
    private static ServerRequest ShowBadReply(ServerRequest request) =>
        request.Then(state =>
        {
            if (state == RequestState.BadReply && !GameManager.initialized)
                MultiplayerLoadingBehaviour.ShowError(request.Error);
        });
}
