namespace Drovanite.Harness;

public sealed partial class Player
{
    public Player AcceptPrivacy() =>
        Sees(GameScreenType.PopupPrivacyPolicy) ? Click("PopupPrivacyPolicy/AcceptButton") : this;

    /// <summary>Whether the map lets the player into the level.</summary>
    public bool CanOpen(string level) =>
        Find("Levels/" + level).Get<UIButtonLevelCommand>().mode != LevelButtonMode.locked;

    /// <summary>Clicks the level on the map, and waits on its start line.</summary>
    public Player OpenLevel(string level)
    {
        AcceptPrivacy().Click("Levels/" + level);
        if (Sees(GameScreenType.PopupLongLevel))
            Press(Key.Enter);
        return WaitForStartLine();
    }

    public Player WaitForStartLine() =>
        WaitFor(GameScreenType.PreGame)
            .WaitUntil(() => !LevelManager.IsLoading && GameManager.commandQueue.Count == 0)
            .Frames();

    /// <summary>Starts the ride with no key held, and returns after the frame that lifted the pause.</summary>
    public Player StartRide() => Press(Key.Enter).WaitUntil(() => !GameManager.gamePaused, ReachSeconds);

    public Player Restart() => Press(Key.R).WaitForStartLine();

    /// <summary>Goes back to the map from any screen of a ride.</summary>
    public Player LeaveRide()
    {
        if (Screen is GameScreenType.PreGame or GameScreenType.Game)
            Press(Key.Escape);
        return Press(Key.M).WaitFor(GameScreenType.Levels, ReachSeconds).WaitUntil(() => !GameManager.initialized);
    }

    /// <summary>Skips the riding: books every level before this one as finished, and shows the map afresh.</summary>
    public Player Unlock(string level)
    {
        foreach (var (_, record) in DataManager.Levels.TakeWhile(earlier => earlier.Key != level))
            (record.Tried, record.BestTime) = (true, record.BestTime > 0 ? record.BestTime : 59);

        AcceptPrivacy();
        UIManager.SwitchScreen(GameScreenType.Levels);
        return Frames();
    }

    /// <summary>Books weeks of play: all but the last world finished, coins, boosts, and rewards to claim.</summary>
    public Player GetRich()
    {
        Unlock("a___071");
        foreach (var (index, level) in DataManager.Levels.Values.Where(level => level.Tried).Index())
            (level.BestStars, level.BestCoins) = (1 + index % LevelRecord.MaxStars, 40);
        foreach (var boost in DataManager.Boosts.Values)
            (boost.Number, boost.Discovered) = (5, true);
        foreach (var tier in DataManager.Achievements.Values)
            tier.Progress = 100;

        DataManager.Stars = DataManager.Levels.Values.Sum(level => level.BestStars);
        DataManager.Coins = 150_000;
        return this;
    }
}
