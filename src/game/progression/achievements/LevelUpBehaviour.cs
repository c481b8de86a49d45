namespace Drovanite.Game.Progression;

/// <summary>Names the level that the player has reached, and its reward.</summary>
public sealed class LevelUpBehaviour : Component
{
    protected override void OnEnabled()
    {
        if (!Startup.Initialized)
            return;

        var level = DataManager.PlayerXPLevels[DataManager.PlayerXPLevel];
        var number = (DataManager.PlayerXPLevel + 1).ToText();
        Owner.Get<Label>("Emblem/Text").Text = number;
        Owner.Get<Label>("InfoPanel/CoinText").Text = "+" + level.Reward.Coin.ToText();
        Owner.Get<Label>("LevelText").Text = Lang.Get("LevelUp:Subtitle: LVL |param1| - |param2|")
            .Replace("|param1|", number)
            .Replace("|param2|", level.Title);
    }
}
