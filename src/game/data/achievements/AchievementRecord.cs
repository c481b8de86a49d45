namespace Drovanite.Game.Data;

/// <summary>One tier of an achievement, with the player's progress towards it.</summary>
public sealed class AchievementRecord(string name, float target, int rewardCoins, int rewardPoints, bool multiplayer)
{
    private const float UntouchedRank = 1000;
    private const float ClaimedRank = 2000;

    public string Name => name;
    public float Target => target;
    public int RewardCoins => rewardCoins;
    public int RewardPoints => rewardPoints;

    /// <summary>The tier also counts during multiplayer races.</summary>
    public bool MP => multiplayer;

    public float Progress { get; set; }
    public bool Claimed { get; set; }

    public bool Done => Progress >= Target;

    public bool CanBeClaimed => Done && !Claimed;

    /// <summary>The list's sort key: claimable tiers first, then the nearest to done, the untouched and the claimed.</summary>
    public float Percentage =>
        Claimed ? ClaimedRank
        : Progress > 0 ? 100 - Math.Min(100, Progress / Target * 100)
        : UntouchedRank;
}
