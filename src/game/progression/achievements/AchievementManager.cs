namespace Drovanite.Game.Progression;

/// <summary>Collects progress from all over the game, and pays claimed achievements and the levels that they reach.</summary>
public static class AchievementManager
{
    private static bool IsRacing =>
        UIManager.currentScreenType
            is >= GameScreenType.MultiplayerPreGame
                and <= GameScreenType.MultiplayerPostGameReplay;

    /// <summary>Reports the same progress to every tier of a family.</summary>
    public static void ReportTiers(string family, float plusProgress)
    {
        foreach (var name in AchievementLineupManager.TiersOf(family))
            AchievementProgress(name, plusProgress);
    }

    public static void AchievementProgress(string name, float plusProgress)
    {
        if (!DataManager.Achievements.TryGetValue(name, out var tier))
        {
            Utils.LogError($"Neeksisteejosha achiivmenta progress \"{name}\" ");
            return;
        }

        if (tier.Done || (IsRacing && !tier.MP))
            return;

        tier.Progress = Math.Min(tier.Progress + plusProgress, tier.Target);
        if (tier.Done)
        {
            var news = Lang.Get("News:Achievement |param| ready", tier.Name);
            NewsListManager.Push(news, NewsListItemType.achievement, GameScreenType.Achievements);
        }
    }

    /// <summary>
    /// Pays a tier that is due, with the reward of every player level that its XP reaches. The XP panel only shows
    /// those levels: paying there would lose the coins when the player leaves during the count.
    /// </summary>
    public static bool ClaimReward(string name)
    {
        var tier = DataManager.Achievements[name];
        if (!tier.CanBeClaimed)
            return false;

        tier.Claimed = true;
        DataManager.Coins += tier.RewardCoins;
        for (var points = tier.RewardPoints; DataManager.IncrementPlayerXP(points); points = 0)
            DataManager.Coins += DataManager.PlayerXPLevels[DataManager.PlayerXPLevel].Reward.Coin;
        return true;
    }
}
