/*
 * Registers four small popups, each with a method that builds it. Three are dialogs made with
 * Popup, while the loading one is a plain screen with its own dimming. Texts that vary are left
 * empty under the name InfoText, on popups that carry a behaviour; the privacy popup takes all its
 * texts from keys and has none.
 */
namespace Drovanite.Templates.Screens;

/// <summary>The popups for waiting, errors, privacy and restoring a backup.</summary>
internal static class SmallPopups
{
    // Most waits last two frames; showing anything for those would only flicker.
    private const float UnseenWait = 0.15f;

    public static void Register()
    {
        RegisterScreen(GameScreenType.PopupLoading, Loading);
        RegisterScreen(GameScreenType.PopupGenericError, Error);
        RegisterScreen(GameScreenType.PopupPrivacyPolicy, Privacy);
        RegisterScreen(GameScreenType.PopupRestoreBackup, Restore);
    }

    /// <summary>
    /// Two frames at 60 a second last about 0.033 s, well within the 0.15 s given to FadesIn.
    /// </summary>
    private static SceneObject Loading() =>
        Screen("PopupLoading", Dim(), Spinner(128).At(0, 32), Caption("UI:Loading", 36).At(0, -72))
            .FadesIn(UnseenWait)
            .With(new PopupLoadingBehaviour());

    /// <summary>
    /// The OK button also answers the back action, so both ways out do the same.
    /// </summary>
    private static SceneObject Error() =>
        Popup(
                "PopupGenericError",
                Dialog(
                    "ErrorPanel",
                    "UI:Error:Title",
                    640,
                    416,
                    Picture("Icon", Icon.Warning, 104).At(0, 96),
                    Body(size: 26).Named("InfoText").Sized(552, 104).At(0, -16),
                    MainButton("OkButton", "UI:Ok", Icon.Tick).At(Anchor.Bottom, y: 76).Closes().OnBack()
                )
            )
            .With(new PopupGenericErrorBehaviour());

    /// <summary>
    /// Only AcceptButton runs AcceptPrivacy, and it closes the popup as well. The close button
    /// leaves without running that command, and PolicyButton leaves the popup open.
    /// </summary>
    private static SceneObject Privacy() =>
        Popup(
            "PopupPrivacyPolicy",
            Dialog(
                    "Panel",
                    "UI:Privacy:Title",
                    800,
                    536,
                    Column(
                            8,
                            Fact(Icon.Home, "UI:Privacy:Stored"),
                            Fact(Icon.Globe, "UI:Privacy:Sent"),
                            Fact(Icon.Shield, "UI:Privacy:Local")
                        )
                        .At(0, 34),
                    Row(
                            24,
                            BlueButton("PolicyButton", "UI:Privacy:Policy", Icon.Info)
                                .Sized(288, 80)
                                .Runs(GameCommand.GoToPrivacy),
                            MainButton("AcceptButton", "UI:Privacy:Accept", Icon.Tick)
                                .Sized(288, 80)
                                .Runs(GameCommand.AcceptPrivacy)
                                .Closes()
                        )
                        .At(Anchor.Bottom, y: 76),
                    CloseButton().Closes()
                )
                .At(0, -12)
        );

    /// <summary>
    /// The icon ends at 56 + 36 = 92 and the text starts at 108. Three cards with gaps of 8 take
    /// 328 of the dialog's 536; a fourth would run into the buttons below.
    /// </summary>
    private static SceneObject Fact(Icon icon, string key) =>
        Card(
            "Fact",
            720,
            104,
            Picture("Icon", icon, 72).At(Anchor.Left, 56, 2),
            Body(key, 23).Aligned(TextAlign.Left).Stretched(108, 10, 20, 14)
        );

    /// <summary>
    /// Text and buttons are siblings of the dialog, so their positions count from the popup's
    /// middle: -144 is 76 above the dialog's lower edge at -220. The back action equals Later.
    /// RestoreButton names no command here, only Delegated, so its action has to be supplied
    /// elsewhere.
    /// </summary>
    private static SceneObject Restore() =>
        Popup(
                "PopupRestoreBackup",
                Dialog(
                    "Panel",
                    "UI:PopupRestoreSave:Title",
                    680,
                    440,
                    Glow(240).At(0, 104),
                    Picture("Icon", Icon.Cloud, 120).At(0, 104)
                ),
                Body(size: 26).Named("InfoText").Sized(580, 104).At(0, -20),
                BlueButton("CloseButton", "UI:PopupRestoreSave:Later", Icon.Close).At(-142, -144).Closes().OnBack(),
                MainButton("RestoreButton", "UI:PopupRestoreSave:Restore", Icon.Download)
                    .At(142, -144)
                    .Delegated()
                    .Closes()
            )
            .With(new PopupRestoreBackupBehaviour());
}
