namespace Drovanite.Game.Levels;

/// <summary>Fills a crate.</summary>
public sealed class PSCrate : ObjectScript
{
    public int count = 1;

    public override JsonMap Save() => new() { ["count"] = count };

    // A count below nothing would take coins or boosts away at the finish, and a huge one overflow the balance.
    protected override void Read(Json node) =>
        count = node["count"].Exists ? Math.Clamp(node["count"].AsInt(), 0, LevelLimits.MaxCrateCount) : count;

    protected override void Init() => Owner.FindBelow<CrateBehaviour>(includeInactive: true)?.count = count;
}
