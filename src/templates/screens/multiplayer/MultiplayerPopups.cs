/*
 * Builds five multiplayer popups as trees of scene objects and ties each to its screen type.
 * Register hands the builder methods to RegisterScreen, and the builders take no arguments.
 * Locked, Unlocked and DownloadLatestVersion only choose a title, picture, text and button, and
 * Notice places them in its dialog. Loading and LevelUp lay out their own trees and attach a
 * behaviour to the root.
 */
using static Drovanite.Templates.Screens.MultiplayerWidgets;

namespace Drovanite.Templates.Screens;

/// <summary>The popups about the server, about unlocking multiplayer and about its levels.</summary>
internal static class MultiplayerPopups
{
    /// <summary>
    /// Passes the builders as methods, not as finished trees, so a new popup needs both a builder
    /// without parameters and a line here.
    /// </summary>
    public static void Register()
    {
        RegisterScreen(GameScreenType.PopupMultiplayerLoading, Loading);
        RegisterScreen(GameScreenType.PopupMultiplayerLevelUp, LevelUp);
        RegisterScreen(GameScreenType.PopupMultiplayerLocked, Locked);
        RegisterScreen(GameScreenType.PopupMultiplayerUnlocked, Unlocked);
        RegisterScreen(GameScreenType.PopupDownloadLatestVersion, DownloadLatestVersion);
    }

    /// <summary>A popup with a picture, a few sentences and one button, which closes it before it does its own work.</summary>
    public static SceneObject Notice(string titleKey, SceneObject picture, string textKey, SceneObject button) =>
        Popup(
            "Popup",
            Dialog(
                "Dialog",
                titleKey,
                640,
                496,
                picture.At(y: 92),
                Body(textKey).Sized(540, 96).At(y: -56),
                button.Sized(320, 84).At(y: -168),
                CloseButton().Closes()
            )
        );

    /// <summary>
    /// Puts the rays and the prize in one group, so that Notice can place both with its single call
    /// of At.
    /// </summary>
    public static SceneObject Shining(SceneObject prize) => Group("Prize", Rays(300), prize);

    /// <summary>It fades in late, so that a quick reply never makes the screen flash.</summary>
    private static SceneObject Loading() =>
        Screen(
                "Popup",
                Dim().FadesIn(0.15f),
                Group(
                        "ProgressTextBottom",
                        Spinner(112).At(y: 32),
                        Caption("UI:MultiplayerPopupLoading:Progress", 34).At(y: -64)
                    )
                    .FadesIn(0.15f),
                Dialog(
                        "ErrorPanel",
                        "UI:MultiplayerPopupLoading:Title",
                        600,
                        432,
                        Picture("Icon", Icon.Warning, 112).At(y: 96),
                        Body().Named("InfoText").Sized(510, 100).At(y: -20),
                        MainButton("OkButton", "UI:Ok", Icon.Tick).At(y: -136).Closes().OnBack()
                    )
                    .PopsIn()
            )
            .With(new MultiplayerLoadingBehaviour());

    /// <summary>
    /// Lays the content beside the dialog, not inside it, so the offsets are the popup's and moving
    /// the dialog would leave them behind. The dialog gets no close button; OkButton closes the
    /// popup and also answers the back key. At size 232 the shield's number picture measures about
    /// 111 by 104.
    /// </summary>
    private static SceneObject LevelUp() =>
        Popup(
                "Popup",
                Dialog("Dialog", "UI:MultiplayerLevelUp:Title", 560, 528),
                Rays(380).Tinted(Theme.Gold).At(y: 84),
                LevelShield("BadgePanel", "IconImage", "NumberImage", 232).At(y: 92).PopsIn(0.15f),
                Body("UI:MultiplayerLevelUp:Text").Sized(480, 36).At(y: -44),
                Counter("InfoPanel", Icon.Coins, "CoinText", 240).At(y: -104),
                MainButton("OkButton", "UI:MultiplayerLevelUp:Ok", Icon.Tick).At(y: -192).Closes().OnBack()
            )
            .With(new MultiplayerLevelUpBehaviour());

    /// <summary>
    /// Makes the lock a child of the arena picture, so it moves along when Notice shifts the
    /// picture up by 92. The button only closes, and its size and place come from Notice.
    /// </summary>
    private static SceneObject Locked() =>
        Notice(
            "UI:Multiplayer:Title",
            Picture("Arena", Essential("Arena"), 380, 190)
                .Tinted(Color.Hex(0x8089B0))
                .Holding(Picture("Lock", Icon.Lock, 128)),
            "UI:Multiplayer:Locked",
            MainButton("OkButton", "UI:Ok", Icon.Tick).Closes()
        );

    /// <summary>
    /// Chains Closes before Opens, which keeps the order that Notice describes: the popup goes
    /// first, and then the menu opens.
    /// </summary>
    private static SceneObject Unlocked() =>
        Notice(
            "UI:Multiplayer:Title",
            Picture("Arena", Essential("Arena"), 380, 190),
            "UI:Multiplayer:Unlocked",
            MainButton("PlayButton", "UI:Multiplayer:Intro:Go", Icon.Play)
                .Closes()
                .Opens(GameScreenType.MultiplayerMenu)
        );

    /// <summary>
    /// Wraps the cloud in Shining first, so Notice moves the rays with it. Closes again stands
    /// before the button's own work, here a game command in place of a screen.
    /// </summary>
    private static SceneObject DownloadLatestVersion() =>
        Notice(
            "UI:NewVersion:Title",
            Shining(Picture("Icon", Icon.Cloud, 160)),
            "UI:NewVersion:Text",
            MainButton("DownloadButton", "UI:NewVersion:Button", Icon.Download)
                .Closes()
                .Runs(GameCommand.DownloadLatestVersion)
        );
}
