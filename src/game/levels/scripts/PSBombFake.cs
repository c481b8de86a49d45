/*
 * Carries a decorative bomb's fuse and group between the level file and its "BombFake" child.
 */
namespace Drovanite.Game.Levels;

/// <summary>Gives a decorative bomb its group and its fuse.</summary>
public sealed class PSBombFake : ObjectScript
{
    public float lifeAfterExplosion;
    public BombGroup group;

    public override JsonMap Save() => new() { ["lifeAfterExplosion"] = lifeAfterExplosion, ["group"] = (int)group };

    protected override void Read(Json node)
    {
        lifeAfterExplosion = node["lifeAfterExplosion"].AsFloat();
        group = (BombGroup)node["group"].AsInt();
    }

    /// <summary>
    /// Runs after each Read and again on enabling, so these fields overwrite values set on the
    /// behaviour directly.
    /// </summary>
    protected override void Init()
    {
        var bomb = Owner.Get<BombFakeBehaviour>("BombFake");
        bomb.lifeAfterExplosion = lifeAfterExplosion;
        bomb.group = group;
    }
}
