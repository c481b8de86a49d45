namespace Drovanite.Game.Progression;

/// <summary>Names the level that the player has reached, and its reward.</summary>
public sealed class LevelUpBehaviour : Component
{
    /// <summary>
    /// The level that the count has passed, which lags the player's own while one claim reaches several.
    /// </summary>
    private static int announced;

    /// <summary>Shows the popup for that level, afresh when it is still open from the one before.</summary>
    public static void Announce(int level)
    {
        announced = level;
        UIManager.ToggleScreen(GameScreenType.PopupLevelUp, false);
        UIManager.ToggleScreen(GameScreenType.PopupLevelUp, true);
    }

    protected override void OnEnabled()
    {
        if (!Startup.Initialized)
            return;

        var level = DataManager.PlayerXPLevels[announced];
        var number = (announced + 1).ToText();
        Owner.Get<Label>("Emblem/Text").Text = number;
        Owner.Get<Label>("InfoPanel/CoinText").Text = "+" + level.Reward.Coin.ToText();
        Owner.Get<Label>("LevelText").Text = Lang.Get("LevelUp:Subtitle: LVL |param1| - |param2|")
            .Replace("|param1|", number)
            .Replace("|param2|", level.Title);
    }
}
