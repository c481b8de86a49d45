namespace Drovanite.Game.Services;

/// <summary>Shows one news item each time that its screen is shown. On the map it takes the info panel's place.</summary>
public sealed class NewsListPanelBehaviour : Component
{
    public const int MapPanel = 0;

    /// <summary>By <see cref="NewsListItemType"/> value.</summary>
    private static readonly string[] Icons =
    [
        "IcoCoins",
        "IcoMP",
        "IcoMP",
        "IcoGarage",
        "IcoAchievements",
        "IcoBoosts",
    ];

    /// <summary><see cref="MapPanel"/>, or the multiplayer category that the panel's screen is about.</summary>
    public int Type { get; init; }

    protected override void OnEnabled()
    {
        // A screen that is shown only to be set up must not use up an item.
        var item = Startup.Initialized ? NewsListManager.Pop(Type) : null;
        var insides = Owner.Child("Insides");
        insides.Active = item is not null;
        if (Type == MapPanel)
            Utils.Active(Owner.Parent?.Find("InfoPanel"), item is null);
        if (item is not null)
            Show(item, insides);
    }

    private static void Show(NewsListItem item, SceneObject insides)
    {
        foreach (var icon in Icons)
            insides.Child(icon).Active = icon == Icons[(int)item.Type];
        insides.Get<Label>("MainText").Text = item.Text;

        var button = insides.Get<UIButtonSwitchScreenTab>("Button");
        (button.screen, button.tab, button.subTab) = (item.GotoScreen, item.GotoTab, item.GotoSubTab);

        // A tab may lead on from its screen, as the league screen's friends tab does to the multiplayer menu.
        var alreadyThere = item.GotoScreen == UIManager.currentScreenType && item.GotoTab.Length == 0;
        insides.Child("ImageButtonOk").Active = !alreadyThere;
        insides.Child("ImageButtonCancel").Active = alreadyThere;
    }
}
