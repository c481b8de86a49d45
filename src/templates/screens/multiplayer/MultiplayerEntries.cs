namespace Drovanite.Templates.Screens;

/// <summary>The multiplayer widgets that stand on other screens, above all on the level map.</summary>
public static class MultiplayerEntries
{
    /// <summary>A tile that leads to the multiplayer menu, or tells how to unlock it.</summary>
    public static SceneObject MultiplayerButton()
    {
        var open = TileButton("MultiplayerButton", "UI:Multiplayer:Title", Icon.Versus, Tone.Orange)
            .Opens(GameScreenType.MultiplayerMenu);
        var locked = TileButton("MultiplayerLockedButton", "UI:Multiplayer:Title", Icon.Lock, Tone.Navy)
            .Toggles(GameScreenType.PopupMultiplayerLocked);
        return Group("MultiplayerPanel", open, locked)
            .Sized(open.Box.Size.X, open.Box.Size.Y)
            .With(new MultiplayerPanelBehaviour { _lockedPanel = locked, _unlockedPanel = open });
    }

    /// <summary>A round button that leads to the invite popup, while inviting makes sense.</summary>
    public static SceneObject InviteButton(float size = 96)
    {
        var button = RoundButton("InviteButton", Icon.Invite, size: size).Toggles(GameScreenType.PopupInviteFriends);
        var pointer = HintPointer("InvitePointer").At(12, -12).Hidden();
        return Group("InvitePanel", button, pointer)
            .Sized(size, size)
            .With(new PushyInviteButtonBehaviour { Visual = button, _tutorialPointer = pointer });
    }

    /// <summary>One news item, if there is one. On the map it hides its sibling "InfoPanel" meanwhile.</summary>
    public static SceneObject NewsPanel(int type = NewsListPanelBehaviour.MapPanel, float width = 440)
    {
        const float height = 76;
        (string Name, Icon Icon)[] kinds =
        [
            ("IcoCoins", Icon.Coins),
            ("IcoMP", Icon.Versus),
            ("IcoGarage", Icon.Garage),
            ("IcoAchievements", Icon.Medal),
            ("IcoBoosts", Icon.Bolt),
        ];

        var insides = Layer(
            "Insides",
            [
                Card("Button", 0, 0).Stretched().Clickable().With(new UIButtonSwitchScreenTab()),
                .. kinds.Select(kind => Picture(kind.Name, kind.Icon, 60).At(Anchor.Left, 44, 2)),
                Body(size: 21).Named("MainText").Aligned(TextAlign.Left).Stretched(80, 8, 52, 12),
                Picture("ImageButtonOk", Icon.Right, 40).At(Anchor.Right, -32, 2),
                Picture("ImageButtonCancel", Icon.Close, 36).At(Anchor.Right, -32, 2),
            ]
        );
        return Group("NewsPanel", insides.Hidden().PopsIn(0.2f))
            .Sized(width, height)
            .With(new NewsListPanelBehaviour { Type = type });
    }
}
