/*
 * Builds the friends' half of the multiplayer menu and the template for one friend's row. The page
 * holds a list, a spinner, a retry panel and two offers, to log in or to invite, in one place;
 * MenuFriendsPanelBehaviour is attached to the whole. Register files the row under the path that
 * FriendGameEntryBehaviour names, while MultiplayerMenuScreen calls Build for the page. Duel is
 * also used by the login popup in InvitePopups.
 */
using static Drovanite.Templates.Screens.MultiplayerWidgets;

namespace Drovanite.Templates.Screens;

/// <summary>The friends' page of the multiplayer menu, and its rows.</summary>
internal static class FriendsPage
{
    /// <summary>
    /// The portrait ends at -216 + 38 = -178, which leaves 18 before the texts.
    /// </summary>
    private const float TextLeft = -160;

    public static void Register() => Resources.RegisterTemplate(FriendGameEntryBehaviour.TemplatePath, Entry);

    /// <summary>
    /// "LogInButton" and "InviteButton" name the whole offers, picture and text included; the
    /// button inside each is just "Button".
    /// </summary>
    public static SceneObject Build() =>
        Panel(
                "FriendsPanel",
                MultiplayerMenuScreen.PageWidth,
                MultiplayerMenuScreen.PageHeight,
                RowList("FriendGamesPanel", 568, 460).At(y: 2),
                Spinner().Named("LoadingImage").Hidden(),
                Offer(
                    "LogInButton",
                    "UI:Friends:LogInText",
                    GreenButton("Button", "UI:LogIn", Icon.LogIn)
                        .Commands(UIButtonMultiplayerCommand.MPCommands.FBLogin)
                ),
                Offer(
                    "InviteButton",
                    "UI:Friends:Nobody",
                    GreenButton("Button", "UI:Invite:Button", Icon.Invite)
                        .Commands(UIButtonMultiplayerCommand.MPCommands.FBInvite)
                ),
                RetryPanel()
            )
            .With(new MenuFriendsPanelBehaviour());

    /// <summary>Two riders face to face, for whatever invites the player to a duel.</summary>
    public static SceneObject Duel() =>
        Group(
            "Duel",
            Glow(340),
            Portrait(128, OwnPortrait).At(x: -128).Turned(6),
            Portrait(128).At(x: 128).Turned(-6),
            Picture("Versus", Essential("Versus"), 128, 128)
        );

    /// <summary>
    /// An offer starts hidden. Both offers fill the same place and bind Enter, so they would
    /// overlap if shown together.
    /// </summary>
    private static SceneObject Offer(string name, string textKey, SceneObject button) =>
        Group(
                name,
                Duel().At(y: 112),
                Body(textKey).Sized(500, 96).At(y: -32),
                button.Sized(320, 88).At(y: -152).OnKey(Key.Enter).ShowsKey("Enter")
            )
            .Hidden();

    /// <summary>
    /// Play and poke share one spot, so a row has room for one of them at a time. The name ends at
    /// -160 + 270 = 110, short of the remove button, which starts at 120. The message may run on to
    /// 164 because it lies below that button.
    /// </summary>
    private static SceneObject Entry() =>
        Card(
                "FriendGameEntry",
                540,
                108,
                [
                    Group("PicturePanel", Portrait(76)).At(-216, 2),
                    Caption(size: 26).Named("NameText").LeftAt(TextLeft, 30, 270, 34),
                    .. Figure("RankImage", Icon.Bolt, "RankText", 20, TextLeft, 0),
                    .. Figure("ScoreImage", Icon.Cup, "ScoreText", 20, TextLeft + 100, 0),
                    Body(size: 18).Named("MessageText").Tinted(Theme.Muted).LeftAt(TextLeft, -28, 324, 26),
                    RoundButton("RemoveButton", Icon.Close, Tone.Navy, 44).At(142, 22).Delegated(),
                    RoundButton("PlayButton", Icon.Play, Tone.Green, 84).At(216, 1).Delegated(),
                    RoundButton("PokeButton", Icon.Bell, Tone.Blue, 84).At(216, 1).Delegated(),
                ]
            )
            .With(new FriendGameEntryBehaviour());
}
