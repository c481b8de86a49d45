/*
 * Carries the blast settings of a radial bomb between the level file and the BombRadialBehaviour
 * on its "BombRadial" child.
 */
namespace Drovanite.Game.Levels;

/// <summary>Charges a radial bomb.</summary>
public sealed class PSBombRadial : ObjectScript
{
    public float radius = 10;
    public float force = 100;
    public float lifeAfterExplosion;
    public bool isKinematic;

    public override JsonMap Save() =>
        new()
        {
            ["radius"] = radius,
            ["force"] = force,
            ["lifeAfterExplosion"] = lifeAfterExplosion,
            ["isKinematic"] = isKinematic,
        };

    protected override void Read(Json node)
    {
        radius = node["radius"].AsFloat();
        force = node["force"].AsFloat();
        lifeAfterExplosion = node["lifeAfterExplosion"].AsFloat();
        isKinematic = node["isKinematic"].AsBool(isKinematic);
    }

    /// <summary>
    /// Enabling the script also leads here, so without an earlier Load the bomb gets whatever the
    /// fields hold, by default radius 10, force 100, no fuse and not kinematic.
    /// </summary>
    protected override void Init()
    {
        var bomb = Owner.Get<BombRadialBehaviour>("BombRadial");
        bomb.radius = radius;
        bomb.force = force;
        bomb.lifeAfterExplosion = lifeAfterExplosion;
        bomb.isKinematic = isKinematic;
    }
}
