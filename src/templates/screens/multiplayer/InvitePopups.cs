/*
 * Builds three popups and registers each under its own screen type: inviting for coins, inviting
 * for power, and logging in to see friends. The first lays out its own dialog with a row of reward
 * cards, while the other two fill in the common Notice from MultiplayerPopups. The two invitations
 * share InviteButton, which sends the FBInvite command; the login popup sends FBLogin.
 */
namespace Drovanite.Templates.Screens;

/// <summary>The popups that ask the player to log in, or to invite friends.</summary>
internal static class InvitePopups
{
    public static void Register()
    {
        RegisterScreen(GameScreenType.PopupInviteFriends, ForCoins);
        RegisterScreen(GameScreenType.PopupInviteFriendsForPower, ForPower);
        RegisterScreen(GameScreenType.PopupMultiplayerFriends, Friends);
    }

    /// <summary>
    /// It makes a new button at each call, so ForCoins can add closing and a size without affecting
    /// ForPower.
    /// </summary>
    private static SceneObject InviteButton() =>
        MainButton("InviteButton", "UI:Invite:Button", Icon.Invite)
            .Commands(UIButtonMultiplayerCommand.MPCommands.FBInvite);

    /// <summary>
    /// The cards follow the dialog in the list and so lie over it. They are its siblings, placed
    /// from the middle of the popup, and would not move along with the dialog.
    /// </summary>
    private static SceneObject ForCoins() =>
        Popup(
                "Popup",
                [
                    Dialog(
                        "Dialog",
                        "UI:Invite:Title",
                        864,
                        520,
                        Body("UI:Invite:Text").Sized(740, 64).At(y: 164),
                        InviteButton().Closes().Sized(320, 84).At(y: -184),
                        CloseButton().Closes()
                    ),
                    .. Enumerable.Range(1, MultiplayerManager.InvBonusNum).Select(BonusStep),
                ]
            )
            .With(new PopupInviteFriendsBehaviour());

    /// <summary>
    /// The count starts at 1, and the third card is in the middle: friends = 1 gives x = -320, 3
    /// gives 0 and 5 gives 320. The row is therefore centred when InvBonusNum is 5. The picture
    /// grows with the reward, from 64 for one friend to 112 for five.
    /// </summary>
    private static SceneObject BonusStep(int friends) =>
        Card(
                $"Panel{friends}",
                152,
                232,
                Picture("Friend", Icon.Player, 48).At(-22, 80),
                Caption(size: 30).Says($"x{friends}").Sized(56, 40).At(26, 80),
                Glow(110 + 14 * friends).Tinted(Theme.Gold.WithAlpha(0.5f)),
                Picture("Coins", friends == 1 ? Icon.Coin : Icon.Coins, 52 + 12 * friends),
                Number("CoinText", 30).Sized(132, 40).At(y: -78).Tinted(Theme.Gold)
            )
            .At((friends - 3) * 160, -2);

    /// <summary>
    /// The "+100" is fixed text, so it does not follow a change of the reward itself.
    /// </summary>
    private static SceneObject ForPower() =>
        MultiplayerPopups.Notice(
            "UI:InviteForPower:Title",
            MultiplayerPopups.Shining(
                Group(
                    "Boost",
                    Picture("Icon", Icon.Bolt, 152).At(x: -76),
                    Heading(size: 72).Says("+100").Sized(190, 90).At(x: 68).Tinted(Theme.Gold)
                )
            ),
            "UI:InviteForPower:Text",
            InviteButton()
        );

    /// <summary>
    /// One click closes the popup, turns the multiplayer menu to its "Friends" tab and starts the
    /// login. LeagueScreen passes the same tab name, so the two must change together.
    /// </summary>
    private static SceneObject Friends() =>
        MultiplayerPopups.Notice(
            "UI:Friends:PopupTitle",
            FriendsPage.Duel(),
            "UI:Friends:LogInText",
            MainButton("LogInButton", "UI:LogIn", Icon.LogIn)
                .Closes()
                .Calls(() => UIManager.SwitchScreenTab(GameScreenType.MultiplayerMenu, "Friends", ""))
                .Commands(UIButtonMultiplayerCommand.MPCommands.FBLogin)
        );
}
