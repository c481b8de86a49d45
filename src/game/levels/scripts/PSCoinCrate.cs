namespace Drovanite.Game.Levels;

/// <summary>Notes a coin count on a coin crate.</summary>
public sealed class PSCoinCrate : ObjectScript
{
    public int coinCount = 1;

    public override JsonMap Save() => new() { ["coinCount"] = coinCount };

    protected override void Read(Json node) => coinCount = node["coinCount"].AsInt();

    protected override void Init() => Owner.Get<CoinCrateBehaviour>("CoinCrate").coinCount = coinCount;
}
