namespace Drovanite.Game.Levels;

/// <summary>The coin count that a level file may note on a coin crate. It pays its <see cref="CrateBehaviour.count"/>.</summary>
public sealed class CoinCrateBehaviour : Component
{
    public int coinCount = 10;
}
