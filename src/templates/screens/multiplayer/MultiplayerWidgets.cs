namespace Drovanite.Templates.Screens;

/// <summary>What the multiplayer screens have in common.</summary>
internal static class MultiplayerWidgets
{
    public static Sprite OwnPortrait => Essential("OwnPortrait");

    public static Sprite Essential(string name) =>
        SpriteSheet.Get("visuals/Sprites/GUI_sprites/MP/MultiplayerEssentials", name);

    /// <summary>A full menu: the scenery, the way back, the title and the coins, with the content over them.</summary>
    public static SceneObject MenuScreen(
        string titleKey,
        Icon icon,
        GameScreenType back,
        params IEnumerable<SceneObject> content
    ) => Screen("Screen", [Backdrop(), BackButton().Opens(back), TitleBar(titleKey, icon), CoinPanel(), .. content]);

    /// <summary>A framed "Picture", which shows a silhouette until a rider's picture has arrived.</summary>
    public static SceneObject Portrait(float size, Sprite? picture = null) =>
        Picture("Picture", picture ?? Essential("NoPortrait"), size, size)
            .Holding(Layer("Frame").Stretched(-6).With(new Image { Sprite = Essential("PortraitFrame") }));

    /// <summary>The cup counter, whose badge leads to the level info.</summary>
    public static SceneObject CupPanel()
    {
        var badge = LevelShield("Button", "LevelShieldImage", "LevelNumberImage", 92)
            .At(Anchor.Right, -20)
            .Clickable()
            .Opens(GameScreenType.MultiplayerLevelInfo);
        var counter = Counter("CupPanel", Icon.Cup, "Text", 216);
        counter.Child("Text").Stretched(60, 6, 60, 6);
        return counter.Holding(badge).With(new CupDisplayBehaviour());
    }

    public static SceneObject LevelShield(string name, string shield, string number, float size) =>
        Group(name, Picture(shield, size, size), Picture(number, size * 0.48f, size * 0.45f)).Sized(size, size);

    /// <summary>An icon and, as its sibling, the figure beside it; <paramref name="x"/> is where the icon begins.</summary>
    public static SceneObject[] Figure(string imageName, Icon icon, string textName, float size, float x, float y) =>
        [
            Picture(imageName, icon, size * 1.35f).At(x + size * 0.68f, y),
            Number(textName, size)
                .Sized(size * 3, size * 1.25f)
                .Aligned(TextAlign.Left)
                .Pivoted(Anchor.Left)
                .At(x + size * 1.45f, y),
        ];

    /// <summary>Takes the place of a list that the server did not send.</summary>
    public static SceneObject RetryPanel() =>
        Group(
                "RetryPanel",
                Picture("Icon", Icon.Cloud, 112).At(y: 92),
                Body("UI:Multiplayer:NotLoaded").Sized(440, 64).At(y: 4),
                BlueButton("RetryButton", "UI:Multiplayer:Retry", Icon.Restart)
                    .Sized(280, 80)
                    .At(y: -84)
                    .OnKey(Key.Enter)
                    .ShowsKey("Enter")
            )
            .Hidden();

    public static SceneObject RowList(string name, float width, float height) =>
        Group(name, ScrollList("ScrollView", width, height, 8).With(new ScrollViewMoveToTopBehaviour()));

    /// <summary>Makes toggles that are not in one row exclude each other; the first is on.</summary>
    public static SceneObject WithTabs(this SceneObject screen, params string[] toggleNames)
    {
        var group = screen.Add(new ToggleGroup());
        foreach (var name in toggleNames)
            screen.Get<Toggle>(name).Group = group;
        screen.Get<Toggle>(toggleNames[0]).IsOn = true;
        return screen;
    }

    public static SceneObject Commands(this SceneObject button, UIButtonMultiplayerCommand.MPCommands command) =>
        button.With(new UIButtonMultiplayerCommand { MPCommand = command });

    public static SceneObject RestartsRace(this SceneObject button) =>
        button.Runs(GameCommand.Reset).Opens(GameScreenType.MultiplayerPreGame);

    public static SceneObject LeftAt(this SceneObject label, float x, float y, float width, float height) =>
        label.Sized(width, height).Aligned(TextAlign.Left).Pivoted(Anchor.Left).At(x, y);
}
