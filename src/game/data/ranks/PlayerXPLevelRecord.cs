namespace Drovanite.Game.Data;

/// <summary>One player level: the XP at which it is reached and what reaching it pays.</summary>
public sealed record PlayerXPLevelRecord(string Title, int XP, RewardRecord Reward);

/// <summary>What a player level pays.</summary>
public sealed record RewardRecord(int Coin);
