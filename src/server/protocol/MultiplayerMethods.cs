/*
 * Checks a form's signature, then signs its sender in and runs the requested method inside one
 * transaction. Dispatch maps the method's name to a reply object. Changes go through Once or
 * PayWheelPrize, which ask for a receipt so that a repeated request does not act twice; the invite
 * bonus relies instead on the mark that Invites stores.
 */
using Microsoft.AspNetCore.Http;

namespace Drovanite.Backend;

/// <summary>Answers the signed methods of the multiplayer script, each in one transaction.</summary>
internal sealed class MultiplayerMethods(
    Runs runs,
    Signature signature,
    Receipts receipts,
    Accounts accounts,
    Friends friends,
    Duels duels,
    League league,
    Leaderboards leaderboards,
    Invites invites,
    Pokes pokes
)
{
    private const int MaxWheelCups = 200;
    /// <summary>
    /// Bounds the indexes read, IDs[0] to IDs[99]; later ones are ignored, not refused.
    /// </summary>
    private const int MaxInvites = 100;
    /// <summary>
    /// A longer message is cut to fit, but one beyond the form's own text limit is refused before
    /// it gets that far.
    /// </summary>
    private const int MaxMessageLength = 60;

    public async Task<IResult> Answer(string method, RequestForm form)
    {
        signature.Check(form);
        var reply = await runs.Transact(() => Dispatch(method, form, accounts.SignIn(form)));
        // The reply is typed as object, so its runtime type is passed to find the generated shape
        // in Wire; a new kind of reply must be registered there.
        return Results.Json(reply, reply.GetType(), Wire.Default);
    }

    private object Dispatch(string method, RequestForm form, Account me)
    {
        return method switch
        {
            "login" => new LoginReply(me.Name, me.Picture, me.Cups, Raced: accounts.HasRaced(me)),
            "get_friends" => friends.List(me),
            "get_league_game" => league.Offer(me),
            "get_leaderboard" => leaderboards.List(me, form.Text("Type")),
            "get_news" => News(me, form.Integer("LastID")),
            "get_invite_bonus" => invites.CollectBonus(me, form.Text("Mark")),
            "post_a_game" => Once(() => PostGame(me, form)),
            "post_" => PayWheelPrize(me, form),
            "post_invites" => Once(() => invites.Send(me, form.List("IDs", MaxInvites))),
            "poke" => Once(() => duels.Poke(me, friends.Find(me, form.Text("ReceiverFBID")))),
            "remove_challenge" => Once(() => duels.Remove(me, friends.Find(me, form.Text("FriendID")))),
            _ => throw new Refusal(StatusCodes.Status404NotFound, "There is no such method."),
        };

        // The lambda delays everything inside it, so a repeated request neither looks up the
        // friend nor parses the race again.
        object Once(Action change)
        {
            if (receipts.IsNew(me, method, form))
                change();
            // The account is read again because me was loaded before the change and may hold the
            // old cups.
            return new CupsReply(accounts.Get(me.Id).Cups);
        }
    }

    private object PayWheelPrize(Account me, RequestForm form)
    {
        // A prize out of range is refused before its mark is looked at: 201 is not lowered to 200.
        var cups = form.Integer("WonCups", 1, MaxWheelCups);
        if (receipts.IsNewWheelPrize(me, form.Text("Mark")))
            accounts.AddCups(me.Id, cups);
        return new CupsReply(accounts.Get(me.Id).Cups);
    }

    private NewsReply News(Account me, int lastId) =>
        new(
            ActiveRides: friends.CountChallenges(me),
            Pokes: pokes.After(me, lastId),
            LeagueContributionGames: me.LeagueGames
        );

    /// <summary>The outcome and the stakes in the form are ignored: the server knows both times and its own offer.</summary>
    private void PostGame(Account me, RequestForm form)
    {
        // These fields are parsed before the first write below, and RaceTime and Upgrades signal
        // bad text with null, which becomes a refusal.
        var result = new RaceResult(
            form.Text("Track"),
            RaceTime.Parse(form.Text("Time")) ?? throw Refusal.BadField("Time"),
            Upgrades.Parse(form.Text("Upgrades")) ?? throw Refusal.BadField("Upgrades")
        );
        accounts.SetUpgrades(me.Id, result.Upgrades);

        // An id of 0 means a duel with a friend. The field must still be present, and a negative
        // number is refused by Integer's lower bound.
        if (form.Integer("LeagueChallengeId") is > 0 and var challengeId)
            league.Settle(me, Digest.Sha256(form.Text("UID")), challengeId, result);
        else
            duels.Post(
                me,
                friends.Find(me, form.Text("FriendID")),
                result,
                PlainText.Clean(form.Optional("Message"), MaxMessageLength)
            );
    }
}
