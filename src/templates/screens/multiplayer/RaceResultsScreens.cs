/*
 * Builds four result screens on one common layout. Decided makes three of them, which differ only
 * in the caption and icon of their button, and First makes the one for a friend, with a field for
 * a message. Both hand their own parts to Results, which adds the riders, the cup and the
 * behaviour that all four share. The cup, the coin gain and the riders' cup changes start hidden.
 */
using static Drovanite.Templates.Screens.MultiplayerWidgets;

namespace Drovanite.Templates.Screens;

/// <summary>
/// The results of a race: the two riders face to face, the coins that were won, and one button that sends the result
/// and moves on.
/// </summary>
internal static class RaceResultsScreens
{
    /// <summary>
    /// Limits what can be typed into the message field, not what is sent by other ways.
    /// </summary>
    private const int MaxMessageLength = 40;
    private const float RidersY = -4;
    private const float ButtonY = -280;
    private const float GainY = -184;

    public static void Register()
    {
        // Wrapped in a lambda because Decided takes arguments, so the tree is built when the
        // lambda is called and not at registration.
        RegisterScreen(GameScreenType.MultiplayerPostGameLeague, () => Decided("UI:Race:Continue", Icon.Next));
        RegisterScreen(GameScreenType.MultiplayerPostGameReplay, () => Decided("UI:Race:Revanche", Icon.Versus));
        RegisterScreen(GameScreenType.MultiplayerPostGameRevanche, () => Decided("UI:Race:NextRace", Icon.Flag));
        RegisterScreen(GameScreenType.MultiplayerPostGameFriend, First);
    }

    private static SceneObject Decided(string buttonKey, Icon icon) =>
        Results(
            ridersHeight: 376,
            Group("FinishCallout", Caption(size: 96).Sized(480, 120)).At(y: 260).PopsIn(0.1f),
            // Between the riders and over the button that pays it.
            Counter("CoinGain", Icon.Coin, "CoinText").At(y: GainY).Hidden().PopsIn(0.3f),
            MainButton("LevelButton", buttonKey, icon).Sized(360, 92).At(y: ButtonY).Delegated()
        );

    /// <summary>
    /// Uses lower rider panels to make room for the message. At 312 their bottom edge is at -4 -
    /// 156 = -160, above the field's centre at -196; at 376 it would reach -192 and run into the
    /// field.
    /// </summary>
    private static SceneObject First() =>
        Results(
            ridersHeight: 312,
            Heading("UI:Race:Challenge", 60).Sized(480, 80).At(y: 240).Tinted(Theme.Gold),
            TextBox("InputField", 640, "UI:Race:Message")
                .At(y: -196)
                .Configure<TextField>(field => field.MaxLength = MaxMessageLength),
            MainButton("LevelButton", "UI:Race:Send", Icon.Mail).Sized(360, 92).At(y: ButtonY - 8).Delegated()
        );

    /// <summary>
    /// Adds the caller's parts last, after the riders. The opponent gets no portrait, so Portrait
    /// falls back to the silhouette.
    /// </summary>
    private static SceneObject Results(float ridersHeight, params IEnumerable<SceneObject> content) =>
        Screen(
                "Screen",
                [
                    Dim().FadesIn(),
                    CoinPanel(),
                    Picture("Versus", Essential("Versus"), 120, 120).At(y: RidersY + 24),
                    Group("BigCupImage", Rays(520).Tinted(Theme.Gold), Picture("Cup", Essential("BigCup"), 256, 256))
                        .At(y: RidersY)
                        .Hidden()
                        .PopsIn(0.35f),
                    Rider("InfoPanelPlayer", ridersHeight, OwnPortrait).At(-288, RidersY).PopsIn(),
                    Rider("InfoPanelOpponent", ridersHeight, null).At(288, RidersY).PopsIn(0.08f),
                    .. content,
                ]
            )
            .With(new MultiplayerPostGameBehaviour());

    private static SceneObject Rider(string name, float height, Sprite? portrait)
    {
        // Measures every row from the top edge, since the panel comes in two heights. At 376 the
        // top is 188, which puts the portrait at 92, the name at -6, the time at -64 and the cups
        // at -134.
        var top = height / 2;
        // Figure returns the icon and the number as two siblings, so each has to be hidden on its
        // own below. In the panel of 312 this line would lie at -166, past the bottom edge at
        // -156.
        var change = Figure("CupImage", Icon.Cup, "CupText", 36, -60, top - 322);
        return Panel(
            name,
            304,
            height,
            [
                Portrait(132, portrait).At(y: top - 96),
                Caption(size: 30).Named("NameText").Sized(256, 40).At(y: top - 194),
                Well("TimeWell", 248, 64, Picture("Icon", Icon.Clock, 48).At(Anchor.Left, 36)).At(y: top - 252),
                Number("TimeText", 42).Sized(168, 52).At(28, top - 252),
                .. change.Select(part => part.Hidden()),
            ]
        );
    }
}
