/*
 * Shares a link to the social feed in up to three steps: initialise, log in, post. Each step
 * starts from the callback of the one before, and a step already done is skipped. IsPosted then
 * judges the response, and only a post that counts pays out and moves FacebookShareCount on to the
 * next link. A failed login ends the flow with a log line and no telemetry.
 */
using System.Text.RegularExpressions;

namespace Drovanite.Game.Services;

public static partial class ShareManager
{
    /// <summary>The link changes from post to post, as a feed would fold equal ones into one.</summary>
    private static readonly string[] LinkPostfixes = ["", "fba/", "fbb/"];

    /// <summary>The successful feed shares, modulo the number of links.</summary>
    public static int FacebookShareCount { get; set; }

    // Whole words, or the "id" in "invalid" would count.
    [GeneratedRegex(@"\b(id|post_id|posted)\b")]
    private static partial Regex SuccessMark { get; }

    /// <summary>
    /// Only the front of "error" is bounded, so "errors" and "error_code" match too.
    /// </summary>
    [GeneratedRegex(@"cancelled|\berror", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex FailureMark { get; }

    public static void ShareToFacebook()
    {
        // Read now, as the answer comes later, when another level may be selected.
        var level = GameManager.SelectedLevelName;
        LogInAndShare(response => FBDone(level, response));
    }

    public static void ShareToFacebookForFreeCoins() => LogInAndShare(FBDoneForFreeCoins);

    /// <summary>
    /// A raw text with "post_id" counts, but not if it also holds "cancelled".
    /// </summary>
    public static bool IsPosted(SocialResult response) =>
        string.IsNullOrEmpty(response.Error) && SuccessMark.IsMatch(response.Raw) && !FailureMark.IsMatch(response.Raw);

    /// <summary>
    /// A count outside the array, which the public setter allows, gives no postfix instead of
    /// throwing.
    /// </summary>
    public static string GetFBLinkPostfix() => LinkPostfixes.ElementAtOrDefault(FacebookShareCount) ?? "";

    private static void LogInAndShare(Action<SocialResult> done)
    {
        var network = Platform.Social;
        if (network.IsInitialized)
            FBInitCallback();
        else
            network.Initialize(FBInitCallback);

        void FBInitCallback()
        {
            if (network.IsLoggedIn)
                Share(done);
            else
                network.LogIn([""], FBLoginCallback);
        }

        void FBLoginCallback(SocialResult result)
        {
            // Having no error is not enough: a login the player cancels may bring none, and the
            // fallback text is logged.
            if (string.IsNullOrEmpty(result.Error) && network.IsLoggedIn)
                Share(done);
            else
                Utils.Log(result.Error ?? "++Login cancelled by Player");
        }
    }

    private static void Share(Action<SocialResult> done) =>
        Platform.Social.Share(
            new FeedPost(
                Link(GetFBLinkPostfix()),
                Lang.Get("Share:FB:Line1"),
                Lang.Get("Share:FB:Line2"),
                Lang.Get("Share:FB:Line3")
            ),
            done
        );

    private static void FBDone(string level, SocialResult response)
    {
        var posted = IsPosted(response);
        if (posted)
        {
            OpenBonusLevel(level);
            IncrementShareCount();
        }
        TelemetryManager.EventSharedFB(posted ? "ok" : "notok");
    }

    private static void FBDoneForFreeCoins(SocialResult response)
    {
        var posted = IsPosted(response);
        if (posted)
        {
            AwardFreeCoins();
            IncrementShareCount();
        }
        TelemetryManager.EventSharedFB(posted ? "coins-ok" : "coins-notok");
    }

    private static void IncrementShareCount()
    {
        // With three links the count runs 0, 1, 2 and back to 0.
        FacebookShareCount = (FacebookShareCount + 1) % LinkPostfixes.Length;
        DataManager.Flush();
    }
}
