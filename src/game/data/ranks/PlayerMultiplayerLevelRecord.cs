namespace Drovanite.Game.Data;

/// <summary>One multiplayer level: the cups at which it is reached, and what a win there and reaching it pay.</summary>
public sealed record PlayerMultiplayerLevelRecord(int Cups, int CoinsPerWin, int CoinsForLevelUp);
