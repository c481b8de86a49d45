/*
 * Builds what surrounds the level map: a rail of round buttons down each side, and widgets that
 * place themselves. Build returns a flat array, which MapScreen spreads into its own list, so that
 * these objects become direct children of the screen. The news panel depends on this, because it
 * looks for "InfoPanel" among its siblings. Offers and Shortcuts set the order within the rails,
 * and Rail stacks them.
 */
namespace Drovanite.Templates.Screens;

/// <summary>The buttons around the level map. A feature that is reached from the map adds its entry to a list here.</summary>
public static class MapRails
{
    private const float ButtonSize = 88;
    private const float Gap = 20;
    private const float Top = 108;
    /// <summary>
    /// It bounds the caption, not the button: 128 - 8 = 120 over a button of 88, so a caption
    /// stands out by 16 on either side.
    /// </summary>
    private const float Width = 128;

    /// <summary>A round button with its caption across its lower edge.</summary>
    public static SceneObject RailButton(string name, string key, Icon icon, Tone tone = Tone.Blue) =>
        RoundButton(name, icon, tone, ButtonSize)
            .Holding(Caption(key, 21).Sized(Width - 8, 28).At(Anchor.Bottom, y: 2));

    /// <summary>
    /// The right rail's hint pointer is marked Ignored, or the column would stack it like a button.
    /// It is placed from the rail's top, so it does not move along when a button is added above its
    /// target.
    /// </summary>
    internal static SceneObject[] Build() =>
        [
            Rail("OfferPanel", Offers()).Docked(Anchor.TopLeft, Theme.Margin, Top - 8),
            Rail("ButtonPanel", Shortcuts())
                .Holding(HintPointer().At(Anchor.Top, -32, -160).Turned(-130).With(new LayoutItem { Ignored = true }))
                .Docked(Anchor.TopRight, Theme.Margin, Top - 8)
                .With(new LevelsButtonPanelBehaviour()),
            .. Overlays(),
            HintPointer().At(Anchor.BottomLeft, 88, 112).Turned(130).Hidden(),
        ];

    /// <summary>The left rail, top down.</summary>
    private static SceneObject[] Offers() =>
        [
            RewardButtons.StarButton(ButtonSize),
            ServiceButtons.ShareForCoins(ButtonSize),
            Group(
                    "RestoreBackupButton",
                    RailButton("Visual", "UI:PopupRestoreSave:Restore", Icon.Cloud)
                        .Toggles(GameScreenType.PopupRestoreBackup)
                )
                .Sized(ButtonSize, ButtonSize)
                .With(new RestoreBackupButtonBehaviour()),
        ];

    /// <summary>The right rail, top down.</summary>
    private static SceneObject[] Shortcuts() =>
        [
            RailButton("GarageButton", "UI:Menu:Garage", Icon.Garage).Holding(Notification()).OpensGarage(),
            RailButton("AchievementButton", "UI:Menu:Achievements", Icon.Trophy)
                .Holding(Notification())
                .Opens(GameScreenType.Achievements),
            RailButton("SettingsButton", "UI:Settings:Title", Icon.Settings).Opens(GameScreenType.Settings),
            MultiplayerEntries.InviteButton(ButtonSize),
        ];

    /// <summary>Whatever places itself.</summary>
    private static SceneObject[] Overlays() =>
        [
            RewardButtons.Strip(ButtonSize).Docked(Anchor.BottomLeft),
            MultiplayerEntries.MultiplayerButton().Docked(Anchor.BottomRight, Theme.Margin, 16),
            News().Docked(Anchor.TopLeft, 348, 16),
        ];

    private static SceneObject Notification() =>
        Badge("NotificationImage").With(new ScaleFromBehaviour { time = 0.3f, easeType = Ease.OutBack });

    /// <summary>News takes the place of the whole info panel, so it brings the star count along.</summary>
    private static SceneObject News()
    {
        // The star count goes into "Insides", which NewsPanel hides at first, so news and count
        // appear together; the name must match the one given there. The count's middle is at 348 -
        // 110 = 238 and its width is 196, so it starts at 140, just where the info panel starts.
        var news = MultiplayerEntries.NewsPanel(width: 376);
        news.Child("Insides").Holding(MapScreen.StarCount("StarPanel", 196).At(Anchor.Left, -110));
        return news;
    }

    private static SceneObject Rail(string name, SceneObject[] buttons) =>
        Column(Gap, buttons).Named(name).Configure<StackLayout>(rail => rail.Padding = 12);
}
