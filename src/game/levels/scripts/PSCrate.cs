namespace Drovanite.Game.Levels;

/// <summary>Fills a crate.</summary>
public sealed class PSCrate : ObjectScript
{
    public int count = 1;

    public override JsonMap Save() => new() { ["count"] = count };

    protected override void Read(Json node) => count = node["count"].Exists ? node["count"].AsInt() : count;

    protected override void Init() => Owner.FindBelow<CrateBehaviour>(includeInactive: true)?.count = count;
}
